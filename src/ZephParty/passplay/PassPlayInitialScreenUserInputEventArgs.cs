/*
 * Sends initial screen events first to the general screen handler, then through the abstract
 * handshake to the screen's own handler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

public abstract class PassPlayInitialScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayInitialScreenInputHandler zHandler);
}
