/*
 * Lets each help-screen event pick its own handler overload: the abstract handshake is overridden
 * per event type, where "this" has the concrete type.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Link.Screens;

public abstract class ConnectionHelpScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConnectionHelpScreenInputHandler zHandler);
}
