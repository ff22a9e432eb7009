/*
 * Turns the console's session messages into connectivity events. HandleJSON tries its message
 * types in turn, and the matching one's private handler raises events on m_connectivityEvent,
 * which listeners reach through either of two properties. Facts about the app, such as whether the
 * link is disconnecting, come from the injected context. The constructor also registers debug
 * cheats that raise the same events, so a cheat reaches listeners the way a console message does.
 */
using System.Globalization;
using ZephParty.Core.Hub;
using ZephParty.Debug;
using ZephParty.Link;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>
/// First handler of the chain: session start, interface version check, player name, player id and slot,
/// console-ordered disconnect, rejoining profile and game id. It holds no state of its own.
/// </summary>
public sealed class ClientGameSessionHandler : IJSONHandler, IConsoleConnectivityEventSource
{
    /// <summary>
    /// Shared by all instances and only ever raised, so a number is not used again when a handler
    /// goes away.
    /// </summary>
    private static int s_instanceCount;

    private readonly IJSONHandlerContext m_context;
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> m_connectivityEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConnectivityEvent => m_connectivityEvent;

    IListenableEvent<ConsoleConnectivityEventArgs> IConsoleConnectivityEventSource.ConsoleConnectivityEvents => m_connectivityEvent;

    public ClientGameSessionHandler(IJSONHandlerContext zContext)
    {
        m_context = zContext;
        // Increment returns the new count, so taking one off numbers the first handler 0 and the
        // second 1; Interlocked keeps numbers distinct if handlers are made on several threads.
        int instance = Interlocked.Increment(ref s_instanceCount) - 1;
        string counter = instance.ToString(CultureInfo.InvariantCulture);
        // The number in the path keeps the cheats of several handlers apart, and the lambda calls
        // this very instance.
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/FakeDCMessage " + counter,
            () => HandleDisconnectCommand(new DisconnectCommandMessage()));
        if (instance == 0)
        {
            // the engine has no keypad keys; the registry ignores keys in this build anyway
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Pause " + counter, () => RaisePauseCheat(ePauseMessageType.PAUSE));
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/UnPause " + counter, () => RaisePauseCheat(ePauseMessageType.UNPAUSE));
        }
    }

    public void Update() { }

    /// <summary>
    /// The ?? chain stops at the first non-null result; null at the end tells the caller that none
    /// of these types took the message.
    /// </summary>
    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp)
        => HandleableJSONMessage.TryHandle<SessionStateMessage>(zMessageType, zJson, HandleSessionState)
           ?? HandleableJSONMessage.TryHandle<InterfaceVersionMessage>(zMessageType, zJson, HandleInterfaceVersion)
           ?? HandleableJSONMessage.TryHandle<PlayerNameQuizStateMessage>(zMessageType, zJson, HandlePlayerName)
           ?? HandleableJSONMessage.TryHandle<AssignPlayerIDAndSlotMessage>(zMessageType, zJson, HandleAssignPlayerIDAndSlot)
           ?? HandleableJSONMessage.TryHandle<DisconnectCommandMessage>(zMessageType, zJson, HandleDisconnectCommand)
           ?? HandleableJSONMessage.TryHandle<RejoiningClientOwnProfileMessage>(zMessageType, zJson, HandleRejoiningProfile)
           ?? HandleableJSONMessage.TryHandle<ClientGameIDMessage>(zMessageType, zJson, HandleGameId);

    private void HandleSessionState(SessionStateMessage zMessage)
        => m_connectivityEvent.Trigger(new GameSessionEventArgs(zMessage.SessionID));

    private void HandleInterfaceVersion(InterfaceVersionMessage zMessage)
    {
        // The match must be exact, character by character: "1.0" and "1.00" would count as
        // different and lead to a disconnect.
        if (string.Equals(zMessage.InterfaceVersion, NetworkLibrary.Version, StringComparison.Ordinal)) return;
        m_connectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity));
    }

    private void HandlePlayerName(PlayerNameQuizStateMessage zMessage)
        => m_connectivityEvent.Trigger(new PlayerNameReceivedEventArgs(zMessage.PlayerID, zMessage.PlayerName));

    private void HandleAssignPlayerIDAndSlot(AssignPlayerIDAndSlotMessage zMessage)
    {
        // While the link is disconnecting the assignment is dropped whole, so neither the start
        // nor the join is raised.
        if (m_context.IsConnectionDisconnecting) return;
        // The start is raised before the join. The join takes its device id from the context, and
        // the rest from the message.
        m_connectivityEvent.Trigger(new GameStartedEventArgs());
        m_connectivityEvent.Trigger(new PlayerJoinedGameEventArgs(zMessage.PlayerID, zMessage.SlotID, zMessage.UDPPortOffset,
            m_context.DeviceUID, zMessage.PLEXAID, zMessage.DisplayName));
    }

    private void HandleDisconnectCommand(DisconnectCommandMessage zMessage)
        => m_connectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, zMessage.Msg));

    private void HandleRejoiningProfile(RejoiningClientOwnProfileMessage zMessage)
        => m_connectivityEvent.Trigger(new PlayerUpdateProfileDataEventArgs(zMessage.Name, zMessage.PortraitGUID, zMessage.AvatarID));

    private void HandleGameId(ClientGameIDMessage zMessage)
        => m_connectivityEvent.Trigger(new PartyGameIdMessageEventArgs(zMessage.GameID));

    private void RaisePauseCheat(ePauseMessageType zType)
    {
        // Outside a party game the pause cheats do nothing.
        if (m_context.IsInPartyGame) m_connectivityEvent.Trigger(new PartyGamePauseEventArgs(zType));
    }
}
