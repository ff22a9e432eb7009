/*
 * Turns the console's session messages into connectivity events. HandleJSON offers each message to
 * a row of typed attempts, and the matching private method raises the events on connectivityEvent,
 * where listeners pick them up. Debug cheats registered in the constructor enter at the same
 * methods or the same event, without any JSON. The context supplies the link state, the device id
 * and whether a game is running.
 */
using System.Globalization;
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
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
    /// Shared by all instances and only ever raised, so a number isn't used again after a handler
    /// is gone.
    /// </summary>
    private static int instanceCount;

    private readonly IJSONHandlerContext context;
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> connectivityEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConnectivityEvent => connectivityEvent;

    IListenableEvent<ConsoleConnectivityEventArgs> IConsoleConnectivityEventSource.ConsoleConnectivityEvents => connectivityEvent;

    public ClientGameSessionHandler(IJSONHandlerContext zContext)
    {
        context = zContext;
        // Increment returns the raised count, so subtracting 1 numbers instances from 0: the first
        // gets 0, the second 1.
        int instance = Interlocked.Increment(ref instanceCount) - 1;
        string counter = instance.ToString(CultureInfo.InvariantCulture);
        // The number in the name keeps one instance's cheat apart from the next.
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/FakeDCMessage " + counter,
            () => HandleDisconnectCommand(new DisconnectCommandMessage()));
        if (instance == 0)
        {
            // the engine has no keypad keys; the registry ignores keys in this build anyway
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Pause " + counter, () => RaisePauseCheat(ePauseMessageType.PAUSE));
            StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/UnPause " + counter, () => RaisePauseCheat(ePauseMessageType.UNPAUSE));
        }
    }

    /// <summary>
    /// Nothing here waits on time; messages are handled as they arrive.
    /// </summary>
    public void Update() { }

    /// <summary>
    /// The first attempt with a non-null result ends the row, and null from all seven tells the
    /// caller that the message wasn't handled here. The timestamp plays no part.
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
        => connectivityEvent.Trigger(new GameSessionEventArgs(zMessage.SessionID));

    private void HandleInterfaceVersion(InterfaceVersionMessage zMessage)
    {
        // The match is exact, character by character: "1.0" and "1.00" would count as different
        // and end the connection.
        if (string.Equals(zMessage.InterfaceVersion, NetworkLibrary.Version, StringComparison.Ordinal)) return;
        connectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity));
    }

    private void HandlePlayerName(PlayerNameQuizStateMessage zMessage)
        => connectivityEvent.Trigger(new PlayerNameReceivedEventArgs(zMessage.PlayerID, zMessage.PlayerName));

    private void HandleAssignPlayerIDAndSlot(AssignPlayerIDAndSlotMessage zMessage)
    {
        // While the link is being closed the assignment is dropped whole, so neither event below
        // starts a game on it.
        if (context.IsConnectionDisconnecting) return;
        // Listeners hear that the game has started before they hear of the player who joined it;
        // keep this order.
        connectivityEvent.Trigger(new GameStartedEventArgs());
        // The device id comes from the context; the other values come from the message.
        connectivityEvent.Trigger(new PlayerJoinedGameEventArgs(zMessage.PlayerID, zMessage.SlotID, zMessage.UDPPortOffset,
            context.DeviceUID, zMessage.PLEXAID, zMessage.DisplayName));
    }

    private void HandleDisconnectCommand(DisconnectCommandMessage zMessage)
        => connectivityEvent.Trigger(new DisconnectFromServerEventArgs(true, zMessage.Msg));

    private void HandleRejoiningProfile(RejoiningClientOwnProfileMessage zMessage)
        => connectivityEvent.Trigger(new PlayerUpdateProfileDataEventArgs(zMessage.Name, zMessage.PortraitGUID, zMessage.AvatarID));

    private void HandleGameId(ClientGameIDMessage zMessage)
        => connectivityEvent.Trigger(new PartyGameIdMessageEventArgs(zMessage.GameID));

    private void RaisePauseCheat(ePauseMessageType zType)
    {
        // A pause outside a game is ignored, as the cheat can be used at any time.
        if (context.IsInPartyGame) connectivityEvent.Trigger(new PartyGamePauseEventArgs(zType));
    }
}
