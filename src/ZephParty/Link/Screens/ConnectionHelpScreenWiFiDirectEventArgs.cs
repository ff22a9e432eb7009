/*
 * Carries no data; its type alone selects the handler's Wi-Fi Direct overload.
 */
namespace ZephParty.Link.Screens;

public class ConnectionHelpScreenWiFiDirectEventArgs : ConnectionHelpScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ConnectionHelpScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
