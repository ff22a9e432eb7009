using ZephParty.Core.Hub;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Link;

/// <summary>
/// The console link's face towards the rest of the app. Raises every link event on <see cref="ConsoleConnectivityEvent"/>,
/// where the hub listens; each frame runs the discovery sub-worker and then the controller; offers the link's
/// higher-level operations (search, cancel, disconnect, device and profile information, screen changes).
/// </summary>
public class ConsoleConnectivityWorker : Component
{
    private static readonly eGuiScreenType[] PARTY_GAME_SCREENS =
    {
        eGuiScreenType.INITIAL, eGuiScreenType.JOINED_GAME, eGuiScreenType.NAME_ENTRY, eGuiScreenType.TRIVIA_ANSWER,
        eGuiScreenType.CATEGORY_SELECT, eGuiScreenType.POWER_PLAY_SELECT, eGuiScreenType.CONFIRM_PROFILE,
        eGuiScreenType.PROFILE_AVATAR_PORTRAIT, eGuiScreenType.OVERRULE, eGuiScreenType.GUESSTIMATE, eGuiScreenType.SORTING,
        eGuiScreenType.LINKING, eGuiScreenType.GENERAL_HOLDING, eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.PARTY_CONTINUE,
    };

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    /// <summary>Scene configuration: the scene's controller, set before the component is added. Left unset, the
    /// one on this object is taken, or one is made there on first use.</summary>
    public ConsoleConnectivityController? controller;

    private ConsoleConnectivityDiscoverySubWorker? discoverySubWorker;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public virtual ConsoleConnectivityController Controller
        => controller ??= GetComponent<ConsoleConnectivityController>() ?? SceneObject.AddComponent<ConsoleConnectivityController>();

    public ConsoleConnectivityDiscoverySubWorker? DiscoverySubWorker => discoverySubWorker;

    private DebugConsoleConnectivityState? State => StateManager.Instance?.ConsoleConnectivityState;

    protected override void Awake()
    {
        Controller.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        discoverySubWorker = new ConsoleConnectivityDiscoverySubWorker { Controller = Controller };
        discoverySubWorker.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
    }

    protected override void Update()
    {
        discoverySubWorker?.DoUpdate();
        Controller.DoUpdate();
    }

    /// <summary>The search itself runs in the sub-worker; on a Wi-Fi Direct network it tries that first.</summary>
    public void StartSearchingForConnections()
        => Controller.SetServerObservanceState(WifiInformation.IsWifiDirect
            ? eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION
            : eServerObservanceState.SEARCHING);

    /// <summary>A join under way is marked cancelled (torn down a second later); a connection is ended at once.</summary>
    public void CancelConnection()
    {
        var record = State?.ConnectionState;
        if (record?.Status == eConnectionStatus.TRYING_TO_CONNECT)
        {
            Controller.CancelJoinAttempt();
        }
        else if (record?.Status == eConnectionStatus.CONNECTED)
        {
            Disconnect();
        }
        if (State != null && State.ServerObservanceState != eServerObservanceState.NOT_SEARCHING)
        {
            discoverySubWorker?.CancelSearch();
        }
    }

    /// <summary>Immediate: nothing is sent and the record goes.</summary>
    public void Disconnect()
    {
        Controller.Disconnect();
        Controller.ClearConnection();
    }

    /// <summary>Polite: the goodbye goes out on an emptied queue; the sub-worker ends the link once it has left.</summary>
    public void SendClientDisconnectFromServerMessage()
    {
        Controller.SetConnectionStateStatus(eConnectionStatus.DISCONNECTING);
        Controller.SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);
        Controller.ClearSendQueue();
        Controller.SendClientDisconnectMessage();
    }

    public void ClearConnection() => Controller.ClearConnection();

    /// <summary>A game was joined, so the link stops searching for consoles.</summary>
    public virtual void ConnectedToGame() => Controller.SetServerObservanceState(eServerObservanceState.NOT_SEARCHING);

    public void SendDeviceInfo()
        => Controller.SendDeviceInfo(new DeviceInfoMessage
        {
            DeviceOS = DeviceInformation.GetDeviceOS(),
            DeviceSize = DeviceInformation.GetDeviceSize(),
            DeviceModel = DeviceInformation.DeviceModel,
            DeviceType = DeviceInformation.DeviceKind,
            DeviceUID = DeviceUIDUtil.DeviceUID,
            DeviceOperatingSystem = DeviceInformation.OperatingSystemText,
        });

    /// <summary>The local player's profile, then the portrait.</summary>
    public void SendPlayerSetupInfo()
    {
        var player = PartyStateObtainer.GetLocalPlayerState(true);
        if (player == null)
        {
            return;
        }
        string name = player.Name ?? "";
        string upper = LocalisationManager.Instance?.CapitaliseString(name) ?? name.ToUpperInvariant();
        Controller.SendPlayerProfileData(name, upper, LocalisationHelper.CurrentCultureOrFallback().Name, player.Avatar);
        Controller.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, player.PlayerPortrait.TextureId);
    }

    /// <summary>
    /// Told the requested screen type after every change-screen request: leaving the main menu for a screen
    /// outside a joined party game cancels a search or join, or ends a connection without popups.
    /// </summary>
    public virtual void ScreenChanged(eGuiScreenType zScreenType)
    {
        var current = StateManager.Instance?.AppState?.GuiState?.CurrentScreen;
        if (current == null || current.ScreenType != eGuiScreenType.INITIAL)
        {
            return;
        }
        if (Array.IndexOf(PARTY_GAME_SCREENS, zScreenType) >= 0)
        {
            return;
        }
        var state = State;
        if (state == null)
        {
            return;
        }
        if (state.IsSearchingOrTryingToConnect())
        {
            consoleConnectivityEvent.Trigger(new CancelConnectionAttemptsEventArgs());
        }
        else if (state.IsConnected())
        {
            consoleConnectivityEvent.Trigger(new DisconnectWithoutPopupsEventArgs(true));
        }
    }

    protected override void OnApplicationQuit() => Controller.Quit();
}
