/*
 * Carries no data; its type alone selects the handler's address-entry overload.
 */
namespace ZephParty.Link.Screens;

public class ConnectionHelpScreenIpAddressEventArgs : ConnectionHelpScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ConnectionHelpScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
