using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Screens;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Overlays;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Link;

/// <summary>
/// Owner of the console link: creates and ends connection records, turns the connector's and the keep-alive's
/// results into state changes and events, pumps the transport while a record needs it, enforces the join time
/// limit, and offers one send operation per message the phone sends. Its send operations are the only way to the
/// console. Everything runs on the main thread.
/// </summary>
public class ConsoleConnectivityController : Component
{
    public const float CONNECTION_TIMER_LIMIT = 10.0f;

    /// <summary>The largest offset that keeps both the phone's and the console's port a valid port.</summary>
    public const int MAX_PORT_OFFSET = 65535 - NetworkConfig.UDPClientSendStartPort;

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    // Scene configuration: set these before the component is added; one left unset is found on this object or
    // made there.
    public ConsoleConnector? connector;
    public ConsoleDiscoveryEventRaiser? discoveryEventRaiser;
    public ConsoleConnectivitySenderReceiver? senderReceiver;
    public ConsoleConnectivityHeartbeat? heartbeat;

    private float connectionTimer;
    private bool awake;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public ConsoleConnector? Connector => connector;
    public ConsoleConnectivitySenderReceiver? SenderReceiver => senderReceiver;
    public ConsoleConnectivityHeartbeat? Heartbeat => heartbeat;
    public ConsoleDiscoveryEventRaiser? DiscoveryEventRaiser => discoveryEventRaiser;

    /// <summary>Time spent in the current join attempt.</summary>
    public float ConnectionTimer => connectionTimer;

    /// <summary>The console connectivity state (read view); none before the state owner exists.</summary>
    public virtual DebugConsoleConnectivityState? State => StateManager.Instance?.ConsoleConnectivityState;

    protected virtual IWritableDebugConsoleConnectivityState? WritableState => StateManager.Instance?.WritableConsoleConnectivityState;

    protected override void Awake()
    {
        connector ??= GetComponent<ConsoleConnector>() ?? SceneObject.AddComponent<ConsoleConnector>();
        discoveryEventRaiser ??= GetComponent<ConsoleDiscoveryEventRaiser>() ?? SceneObject.AddComponent<ConsoleDiscoveryEventRaiser>();
        senderReceiver ??= GetComponent<ConsoleConnectivitySenderReceiver>() ?? SceneObject.AddComponent<ConsoleConnectivitySenderReceiver>();
        heartbeat ??= GetComponent<ConsoleConnectivityHeartbeat>() ?? SceneObject.AddComponent<ConsoleConnectivityHeartbeat>();

        senderReceiver.Initialise(this, heartbeat);
        discoveryEventRaiser.ConsolesDiscoveredEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        connector.OnConnectionFailed.RegisterListener(OnConnectionFailed);
        connector.OnConnected.RegisterListener(OnConnected);
        connector.OnConnectionRefused.RegisterListener(OnConnectionRefused);
        connector.Initialise(senderReceiver);
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/OneRPC_ShowBadConnection",
            () => consoleConnectivityEvent.Trigger(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.BAD)));
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/OneRPC_ShowGoodConnection",
            () => consoleConnectivityEvent.Trigger(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.GOOD)));
        heartbeat.HeartbeatStopped.RegisterListener(OnHeartbeatStopped);
        heartbeat.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        awake = true;
    }

    protected override void OnDestroy() => senderReceiver?.Quit();

    /// <summary>Raises an event on the controller's list (which the worker relays to the hub).</summary>
    public void RaiseConsoleConnectivityEvent(ConsoleConnectivityEventArgs zE) => consoleConnectivityEvent.Trigger(zE);

    /// <summary>The per-frame step, run by the worker after the discovery sub-worker.</summary>
    public virtual void DoUpdate()
    {
        var state = State;
        var record = state?.ConnectionState;
        if (!awake || state == null || record == null)
        {
            return;
        }
        switch (record.Status)
        {
            case eConnectionStatus.CONNECTED:
            case eConnectionStatus.DISCONNECTING:
            case eConnectionStatus.REJECT_CONNECTION:
                senderReceiver!.UpdateTransfers();
                break;
            case eConnectionStatus.TRYING_TO_CONNECT:
                UpdateConnectionTimeoutTimer();
                // The limit may have ended the attempt and its record.
                if (state.ConnectionState == null)
                {
                    return;
                }
                senderReceiver!.UpdateTransfers();
                break;
        }
        if (state.ConnectionState == null)
        {
            return;
        }
        var session = PartyStateObtainer.ObtainSessionState(false);
        if (session != null)
        {
            if (state.activeServer == GameServer.STANDALONE_SERVER)
            {
                if (session.ConnectionState.Status == ePartyGameConnectionStatus.NONE)
                {
                    consoleConnectivityEvent.Trigger(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.GOOD));
                }
                return;
            }
            heartbeat!.RunHeartbeatUpdate();
        }
        else if (heartbeat!.HeartbeatRunning)
        {
            heartbeat.RunHeartbeatUpdate();
        }
    }

    private void UpdateConnectionTimeoutTimer()
    {
        // Real frame time, so a time scale of 0 cannot hold a join open for ever.
        connectionTimer += EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
        if (connectionTimer >= CONNECTION_TIMER_LIMIT)
        {
            OnDisconnected();
            connector?.HeartbeatStopped();
        }
    }

    /// <summary>Starts afresh to the state's console address; an invalid address clears the record and stops.</summary>
    public void Connect(eStartedConnection zFrom)
    {
        ClearConnection();
        var state = State;
        if (state == null)
        {
            return;
        }
        string ip = state.Ip;
        if (!IPUtil.IsIPAddressValid(ip) || IPUtil.GetIPType(ip) != eIpAddressType.IPV4)
        {
            return;
        }
        var rejoin = DebugGameDataSaveAndLoad.Instance;
        rejoin?.SaveServerIP(ip);
        rejoin?.SaveServerName(state.ServerId);
        Connect(IPUtil.NormaliseIPv4(ip), state.Port, state.Password, zFrom);
        SetServerObservanceState(eServerObservanceState.CONNECTING);
    }

    /// <summary>Ignored while a record exists.</summary>
    public void Connect(string zIp, int zPort, string zPassword, eStartedConnection zFrom)
    {
        var writable = WritableState;
        if (writable == null || writable.ConnectionState != null)
        {
            return;
        }
        writable.ConnectionState = new DebugConsoleConnectionState(zIp, zFrom);
        EngineLog.Log(lostConsoleIP == zIp
            ? "Console link: rejoining the console at " + zIp + " after losing it"
            : "Console link: joining the console at " + zIp);
        connector?.Connect(zIp, zPort, zPassword);
        connectionTimer = 0f;
    }

    /// <summary>The console last lost, so that joining it again reads as a rejoin in the log.</summary>
    private string? lostConsoleIP;

    private string ConsoleIPForLog
    {
        get
        {
            string? ip = State?.ConnectionState?.Ip;
            return string.IsNullOrEmpty(ip) ? connector?.ServerIP ?? "" : ip;
        }
    }

    /// <summary>Connects to the in-app standalone server instead of the console; no join datagram is sent.</summary>
    public void ConnectDebugServer()
    {
        var writable = WritableState;
        if (writable == null || writable.ConnectionState != null)
        {
            return;
        }
        writable.ConnectionState = new DebugConsoleConnectionState("", eStartedConnection.DEBUG_SERVER_SETUP);
        OnConnected();
        senderReceiver?.StartDebugServer();
    }

    /// <summary>Hands a standalone game's configuration to the in-app server.</summary>
    public void ChangeDebugConfiguration(ZephParty.Harness.Setup.DebugConsoleConnectivityConfig zConfig) => senderReceiver?.ChangeDebugConfiguration(zConfig);

    /// <summary>Transport down, keep-alive off, join attempts stopped, and back to the console as active server.
    /// The record is left to <see cref="ClearConnection"/>.</summary>
    public void Disconnect()
    {
        senderReceiver?.Disconnect();
        heartbeat?.Disconnect();
        // An ended link sends no more join datagrams.
        connector?.HeartbeatStopped();
        var state = State;
        if (state != null && state.activeServer == GameServer.STANDALONE_SERVER)
        {
            state.activeServer = GameServer.ZOLT_SERVER;
        }
    }

    public void ClearConnection()
    {
        var writable = WritableState;
        if (writable != null)
        {
            writable.ConnectionState = null;
        }
    }

    /// <summary>The user cancelled a join under way: no more join datagrams, though a late reply is still heard.</summary>
    public void CancelJoinAttempt()
    {
        SetConnectionStateStatus(eConnectionStatus.REJECT_CONNECTION);
        connector?.StopSendingJoins();
    }

    public void SetConnectionStateStatus(eConnectionStatus zStatus)
    {
        if (WritableState?.ConnectionState is IWritableDebugConsoleConnectionState record)
        {
            record.Status = zStatus;
        }
    }

    public void SetServerObservanceState(eServerObservanceState zState)
    {
        var writable = WritableState;
        if (writable != null)
        {
            writable.ServerObservanceState = zState;
        }
    }

    public void SetConsoleIPAddress(string zIp)
    {
        var writable = WritableState;
        if (writable != null)
        {
            writable.Ip = zIp;
        }
    }

    public void SetConsoleName(string zName)
    {
        var writable = WritableState;
        if (writable != null)
        {
            writable.ServerId = zName;
        }
    }

    public void SetValidConsoleIPAddress(bool zValid)
    {
        var writable = WritableState;
        if (writable != null)
        {
            writable.IpIsValid = zValid;
        }
    }

    /// <summary>Stores a copy of the list.</summary>
    public void SetAvailableConsoles(IReadOnlyList<AvailableConsole> zConsoles) => WritableState?.SetAvailableConsoles(zConsoles);

    /// <summary>Rebinds the transport to the port offset the console assigned.</summary>
    public virtual void ConnectDataTransit(int zUDPPortOffset)
    {
        // The offset comes from the console: one that names no port of ours is refused rather than bound.
        if (zUDPPortOffset < 0 || zUDPPortOffset > MAX_PORT_OFFSET)
        {
            Dbg.LogError("ConsoleConnectivityController: the console assigned port offset " + zUDPPortOffset + "; the link stays where it is");
            return;
        }
        senderReceiver?.ConnectSockets(zUDPPortOffset);
    }

    /// <summary>The transport was made ready: keep-alive on, its countdown fresh only when it was off.</summary>
    public void SocketsConnected() => heartbeat?.Connected();

    public void ClearSendQueue() => senderReceiver?.ClearSendQueue();

    /// <summary>Closes the console link's transport (the app is quitting).</summary>
    public void Quit() => senderReceiver?.Quit();

    public void SetEnableConsoleDiscovery(bool zEnable) => discoveryEventRaiser?.SetEnableDiscovery(zEnable);

    public bool SendQueueEmpty => senderReceiver?.SendQueueEmpty ?? true;

    // Results of the connector and the keep-alive.

    public void OnConnected()
    {
        var record = State?.ConnectionState;
        var status = record?.Status;
        if (record == null || status == eConnectionStatus.NOT_TRYING || status == eConnectionStatus.DISCONNECTING
            || status == eConnectionStatus.REJECT_CONNECTION)
        {
            SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
            Disconnect();
            ClearConnection();
            return;
        }
        // The in-app game server is joined without an address.
        string ip = ConsoleIPForLog;
        EngineLog.Log(ip.Length > 0 ? "Console link: joined the console at " + ip : "Console link: joined the in-app game server");
        lostConsoleIP = null;
        consoleConnectivityEvent.Trigger(new ConsoleConnectivitySuccessfulConnectionEvent());
        SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
        SetConnectionStateStatus(eConnectionStatus.CONNECTED);
        heartbeat?.Connected();
    }

    public void OnConnectionFailed(string zInformation)
    {
        var status = State?.ConnectionState?.Status;
        if (status == eConnectionStatus.TRYING_TO_CONNECT)
        {
            SetConnectionStateStatus(eConnectionStatus.FAILED);
            consoleConnectivityEvent.Trigger(new ConsoleConnectivityFailedConnectionEvent(zInformation));
            Disconnect();
            ClearConnection();
        }
        else if (status == eConnectionStatus.REJECT_CONNECTION)
        {
            SetConnectionStateStatus(eConnectionStatus.FAILED);
            Disconnect();
            ClearConnection();
        }
    }

    public void OnConnectionRefused(ClientUDPCommsProvider.RefuseReason zReason)
    {
        if (State?.ConnectionState?.Status == eConnectionStatus.REJECT_CONNECTION)
        {
            consoleConnectivityEvent.Trigger(new DisconnectWithoutPopupsEventArgs(true));
            ClearConnection();
            return;
        }
        EngineLog.LogWarning("Console link: the console at " + ConsoleIPForLog + " refused the join (" + zReason + ")");
        consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(false, GetDisconnectMessage(zReason)));
        SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
    }

    public static NetworkLibrary.eDisconnectDisplayMessage GetDisconnectMessage(ClientUDPCommsProvider.RefuseReason zReason) => zReason switch
    {
        ClientUDPCommsProvider.RefuseReason.NotAllowed => NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed,
        ClientUDPCommsProvider.RefuseReason.NoFreeSlots => NetworkLibrary.eDisconnectDisplayMessage.GameFull,
        ClientUDPCommsProvider.RefuseReason.OnlyOneAllowed => NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer,
        ClientUDPCommsProvider.RefuseReason.HotSpotEstablished => NetworkLibrary.eDisconnectDisplayMessage.HotSpotEstablished,
        _ => NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected,
    };

    /// <summary>The join ran out of time, or the keep-alive stopped.</summary>
    public void OnDisconnected()
    {
        var record = State?.ConnectionState;
        if (record == null)
        {
            SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
            Disconnect();
            ClearConnection();
            return;
        }
        switch (record.Status)
        {
            case eConnectionStatus.TRYING_TO_CONNECT:
                EngineLog.LogWarning("Console link: no answer to the join from the console at " + ConsoleIPForLog);
                consoleConnectivityEvent.Trigger(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.NO_ZOLT));
                SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
                Disconnect();
                SetConnectionStateStatus(eConnectionStatus.FAILED);
                break;
            case eConnectionStatus.REJECT_CONNECTION:
                SetConnectionStateStatus(eConnectionStatus.FAILED);
                SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
                Disconnect();
                ClearConnection();
                break;
            default:
                if (record.Status != eConnectionStatus.FAILED)
                {
                    lostConsoleIP = record.Ip;
                    EngineLog.LogWarning("Console link: lost the console at " + record.Ip + " (nothing heard from it for "
                        + NetworkConfig.ConnectionDeathTime + " s)");
                }
                SetConnectionStateStatus(eConnectionStatus.FAILED);
                consoleConnectivityEvent.Trigger(new DisconnectFromServerEventArgs(false, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed));
                break;
        }
        DebugTextureProvider.Instance?.CheckTextureScope();
    }

    public void OnHeartbeatStopped()
    {
        OnDisconnected();
        connector?.HeartbeatStopped();
    }

    // Send operations: each builds its message and hands it to the sender-receiver.

    /// <summary>Hands a built message to the sender-receiver (to the console, or to the in-app server).</summary>
    public virtual void SendMessage(JSONMessage zMessage) => senderReceiver?.SendMessage(zMessage);

    public void SendClientDisconnectMessage() => SendMessage(new ClientDisconnectMessage());

    /// <summary>Tells the console the phone holds every image it needs; only the Required entries go.</summary>
    public void SendAllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements)
        => SendMessage(new AllResourcesReceivedMessage(zRequirements));

    public void Continue() => SendMessage(new ContinuePressedResponseMessage { Response = eResponseType.ContinuePressed });

    public void StartGame() => SendMessage(new StartGameButtonPressedResponseMessage { Response = eResponseType.StartButtonPressed });

    /// <summary>Asks the console for a player id with the device's id; the saved player id is not sent.</summary>
    public virtual void SendJoinRequest(int zPlayerID) => SendMessage(new ClientRequestPlayerIDMessage { UID = DeviceUIDUtil.DeviceUID });

    /// <summary>Asks the console for one image.</summary>
    public void SendResourceRequest(string zGUID) => SendMessage(new RequestResourceMessage { ResourceGUID = zGUID ?? "" });

    public void SendPlayerProfileData(string? zName, string? zUppercaseName, string? zCultureName, string? zAvatarID)
        => SendMessage(new ClientPlayerProfileMessage
        {
            playerName = zName, uppercasePlayerName = zUppercaseName, deviceCultureName = zCultureName, playerCardId = zAvatarID,
        });

    /// <summary>Sends a copy, so the caller's record is never touched.</summary>
    public void SendDeviceInfo(DeviceInfoMessage zInfo)
        => SendMessage(new DeviceInfoMessage
        {
            Response = eResponseType.DeviceInfo,
            DeviceSize = zInfo.DeviceSize,
            DeviceOS = zInfo.DeviceOS,
            DeviceModel = zInfo.DeviceModel,
            DeviceType = zInfo.DeviceType,
            DeviceUID = zInfo.DeviceUID,
            DeviceOperatingSystem = zInfo.DeviceOperatingSystem,
        });

    /// <summary>Asks the console to lock (or release) an avatar for this player.</summary>
    public void SendRequestAvatarMessage(string zAvatarID, bool zWant, string zRequestID)
        => SendMessage(new ClientRequestAvatarMessage { AvatarID = zAvatarID, Request = zWant, RequestID = zRequestID });

    public void SendRequestAvatarStatusMessage() => SendMessage(new ClientRequestAvatarStatusMessage());

    public void SendAbilityDeployChoiceMessage(IReadOnlyList<int> zTargetSlotIndices, int zServerSlotIndex)
        => SendMessage(new ClientPowerPlayChoice { PowerPlaySlotIndex = zServerSlotIndex, TargetSlotIndex = new List<int>(zTargetSlotIndices) });

    public void SendCategorySelectChoiceMessage(int zCategoryIndex)
        => SendMessage(new ClientCategorySelectChoice { ChosenCategoryIndex = zCategoryIndex });

    public void SendCategorySelectVetoMessage(float zUseTimeInSeconds)
        => SendMessage(new ClientCategorySelectOverride { DurationSeconds = zUseTimeInSeconds });

    public void SendStopCategorySelectVetoResponseMessage(bool zDidUse)
        => SendMessage(new ClientStopCategorySelectOverrideResponse { OverrideSent = zDidUse });

    /// <summary>Sent unchanged: the caller builds it from the question's results.</summary>
    public void SendTriviaQuestionAnswerMessage(ClientTriviaAnswer zMessage) => SendMessage(zMessage);

    public void SendGuesstimateQuestionAnswerMessage(float zAnswer)
        => SendMessage(new ClientGuesstimateAnswer { ClientGuesstimateAnswerValue = zAnswer });

    /// <summary>Sent unchanged: the caller builds it from the question's results.</summary>
    public void SendSortingQuestionAnswerMessage(ClientSortingAnswer zMessage) => SendMessage(zMessage);

    /// <summary>Sent unchanged: the caller builds it from the question's results.</summary>
    public void SendLinkingQuestionAnswerMessage(ClientLinkingAnswer zMessage) => SendMessage(zMessage);

    public void SendEndOfGameFactCountMessage(int zCount) => SendMessage(new ClientEndOfGameFactCount { FactCount = zCount });

    /// <summary>Sends the image held in the texture store under the id; an id the store does not hold is logged and skipped.</summary>
    public virtual void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImageType, string? zGuid)
    {
        var holder = string.IsNullOrEmpty(zGuid) ? null : DebugTextureProvider.Instance?.GetTexture(zGuid);
        byte[]? bytes = holder?.JPEGData;
        if (bytes == null || bytes.Length == 0)
        {
            Dbg.LogError("ConsoleConnectivityController: no stored image under '" + (zGuid ?? "") + "'; nothing sent");
            return;
        }
        senderReceiver?.SendImageResource(bytes, zImageType, zGuid!);
    }

    public virtual void CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType zImageType, string? zGuid)
        => senderReceiver?.CancelImageResourceSend(zImageType, zGuid ?? "");
}
