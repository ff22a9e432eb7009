using ZephParty.Core.Hub;
using ZephParty.Party.Messages;

namespace ZephParty.Link;

/// <summary>
/// The connection to the console is to end: by the phone itself when <see cref="DisconnectSelf"/>, with
/// <see cref="Message"/> as the reason shown to the player.
/// </summary>
public sealed class DisconnectFromServerEventArgs : ConsoleConnectivityEventArgs
{
    public bool DisconnectSelf { get; }
    public NetworkLibrary.eDisconnectDisplayMessage Message { get; }

    public DisconnectFromServerEventArgs(bool zDisconnectSelf, NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        DisconnectSelf = zDisconnectSelf;
        Message = zMessage;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
