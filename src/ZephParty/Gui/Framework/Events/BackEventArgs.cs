using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of the back events, handled by the back handler.</summary>
public abstract class BackEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiBackEventInputHandler zHandler);
}
