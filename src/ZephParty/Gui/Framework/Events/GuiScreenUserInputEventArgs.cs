using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of every screen's user input events. Each screen's own event base overrides the screen-family
/// handshake to call the <see cref="GuiScreenInputHandler"/> overload for its family, which hands the event on to
/// that screen's input handler.</summary>
public abstract class GuiScreenUserInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler);
}
