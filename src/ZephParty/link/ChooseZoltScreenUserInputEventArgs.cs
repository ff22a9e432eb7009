/*
 * Passes itself to the general input handler, while each concrete event must implement the
 * handshake with this screen's own handler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link;

public abstract class ChooseZoltScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ChooseZoltScreenInputHandler zHandler);
}
