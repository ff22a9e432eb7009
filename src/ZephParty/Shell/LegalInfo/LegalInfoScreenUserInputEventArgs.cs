/*
 * Passes a general screen event on to the legal screen's handler, where each concrete event picks
 * its own HandleEvent overload.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.LegalInfo;

public abstract class LegalInfoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(LegalInfoScreenInputHandler zHandler);
}
