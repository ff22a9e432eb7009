using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>The link is to end without telling the player: politely when <see cref="DisconnectSelf"/>.</summary>
public sealed class DisconnectWithoutPopupsEventArgs : ConsoleConnectivityEventArgs
{
    public DisconnectWithoutPopupsEventArgs(bool zDisconnectSelf) => DisconnectSelf = zDisconnectSelf;

    public bool DisconnectSelf { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
