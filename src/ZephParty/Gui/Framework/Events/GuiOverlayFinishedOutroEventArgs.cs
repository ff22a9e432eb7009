/*
 * Tells the overlay handler that an outro has ended; the resulting OUT completion removes the
 * overlay's state.
 */
namespace ZephParty.Gui.Framework.Events;

public class GuiOverlayFinishedOutroEventArgs : GuiOverlayAnimationEventArgs
{
    public GuiOverlayFinishedOutroEventArgs(eGuiOverlayType zOverlayType) : base(zOverlayType)
    {
    }

    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
