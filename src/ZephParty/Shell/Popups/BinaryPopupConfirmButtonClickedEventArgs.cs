/*
 * Carries the intent to be carried out with a confirm click; its handshake selects the input
 * handler's overload for confirming.
 */
namespace ZephParty.Shell.Popups;

public class BinaryPopupConfirmButtonClickedEventArgs : BinaryPopupOverlayUserInputEventArgs
{
    public BinaryPopupConfirmButtonClickedEventArgs(eBinaryPopupIntent zIntent)
    {
        Intent = zIntent;
    }

    public eBinaryPopupIntent Intent { get; }

    public override void PerformInputHandlerHandshake(BinaryPopupOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
