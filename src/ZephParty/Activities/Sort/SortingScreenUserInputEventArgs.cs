using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Sort;

/// <summary>Base of the sorting screen's input: the screen handler hands it to the sorting screen's handler.</summary>
public abstract class SortingScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SortingScreenInputHandler zHandler);
}
