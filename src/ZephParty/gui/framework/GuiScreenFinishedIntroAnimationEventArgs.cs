/*
 * Reports a finished screen intro; the handshake selects GuiScreenInputHandler's overload for it.
 */
namespace ZephParty.Gui.Framework;

public class GuiScreenFinishedIntroAnimationEventArgs : GuiScreenAnimationEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
