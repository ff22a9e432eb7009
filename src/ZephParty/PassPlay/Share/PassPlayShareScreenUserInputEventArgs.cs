/*
 * Routes share screen input in two steps: the general handler receives the event first, then the
 * second handshake lets each subclass pick its own HandleEvent overload.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.Share;

public abstract class PassPlayShareScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayShareScreenInputHandler zHandler);
}
