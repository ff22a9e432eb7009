using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Link;

/// <summary>Base of the linking screen's input: the screen handler hands it to the linking screen's handler.</summary>
public abstract class LinkingScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(LinkingScreenInputHandler zHandler);
}
