/*
 * Hands legal info input events to the general screen handler and leaves the handshake with the
 * screen's own handler to concrete events.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public abstract class LegalInfoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(LegalInfoScreenInputHandler zHandler);
}
