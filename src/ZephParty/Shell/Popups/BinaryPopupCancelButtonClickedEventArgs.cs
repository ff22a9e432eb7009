/*
 * Carries the popup's intent with a cancel click and, through its handshake, selects the input
 * handler's overload for cancelling.
 */
namespace ZephParty.Shell.Popups;

public class BinaryPopupCancelButtonClickedEventArgs : BinaryPopupOverlayUserInputEventArgs
{
    public BinaryPopupCancelButtonClickedEventArgs(eBinaryPopupIntent zIntent)
    {
        Intent = zIntent;
    }

    public eBinaryPopupIntent Intent { get; }

    public override void PerformInputHandlerHandshake(BinaryPopupOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
