/*
 * Tells the overlay handler that an intro has ended; the handshake selects the overload requesting
 * an IN completion.
 */
namespace ZephParty.Gui.Framework.Events;

public class GuiOverlayFinishedIntroEventArgs : GuiOverlayAnimationEventArgs
{
    public GuiOverlayFinishedIntroEventArgs(eGuiOverlayType zOverlayType) : base(zOverlayType)
    {
    }

    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
