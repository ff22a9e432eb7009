/*
 * Marks a connect click and carries no address; the handshake selects the handler's connect
 * overload.
 */
namespace ZephParty.Link.Screens;

public class ManualIpEntryScreenConnectButtonClickedEventArgs : ManualIpEntryScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(ManualIpEntryScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
