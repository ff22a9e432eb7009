/*
 * Carries which warning button was pressed, and completes the handshake by giving the input
 * handler this concrete type, so that the matching HandleEvent runs.
 */
namespace ZephParty.Link.Screens;

public class ConnectionWarningButtonEventArgs : ConnectionWarningPopupOverlayUserInputEventArgs
{
    public ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType zButtonType) => ButtonType = zButtonType;

    public ConnectionWarningButton.eButtonType ButtonType { get; }

    public override void PerformInputHandlerHandshake(ConnectionWarningPopupOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
