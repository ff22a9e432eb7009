/*
 * Reports which button of the one-button popup was clicked; its handshake passes it to the popup's
 * input handler as its own type.
 */
namespace ZephParty.Shell.Popups;

public class UnaryPopupOverlayGenericButtonClickedEventArgs : UnaryPopupOverlayUserInputEventArgs
{
    public UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType zType)
    {
        Type = zType;
    }

    public eUnaryPopupOverlayButtonType Type { get; }

    public override void PerformInputHandlerHandshake(UnaryPopupOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
