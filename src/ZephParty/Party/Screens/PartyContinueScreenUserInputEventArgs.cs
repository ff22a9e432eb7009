using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Party.Screens;

/// <summary>Base of the continue screen's touches: the screen handler hands them to the continue screen's handler.</summary>
public abstract class PartyContinueScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zHandler);
}
