/*
 * Holds the state objects of one app session and creates them together in the constructor. For
 * several of them there are two getters, one typed as the class and one as a writable interface,
 * and both return the same object, so a write through one shows at once through the other.
 * StateManager owns the instance and can swap in another whole one through SetAppState.
 */
using ZephParty.Camera;
using ZephParty.Core.App;
using ZephParty.Debug;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;

namespace ZephParty.Core.State;

/// <summary>The root of the per-session state. Read through its getters; written only through the write views,
/// which request processors and controllers take.</summary>
public class AppState : IWritableAppState
{
    /// <summary>
    /// Not readonly like the other fields, because StateManager.SetAppState puts a fresh GuiState
    /// here when the restored screen can't be shown or a game was in progress.
    /// </summary>
    private GuiState guiState;
    private readonly PartySessionStateContainer partySessionStateContainer;
    private readonly PassPlaySessionStateContainer passPlaySessionStateContainer;
    private readonly CameraState cameraState;
    private readonly AppImageContainerState appImageContainerState;
    private readonly SoundState soundState;
    private readonly AppStateSerialisationData serialisationData;
    private readonly DebugAppState debugState;
    /// <summary>
    /// Set once in the constructor, so the id stays the same for the life of this object, and a new
    /// AppState gets a new one.
    /// </summary>
    private readonly string sessionID;

    /// <summary>Built only by <see cref="StateManager"/>, once per launch.</summary>
    internal AppState()
    {
        guiState = new GuiState();
        partySessionStateContainer = new PartySessionStateContainer();
        passPlaySessionStateContainer = new PassPlaySessionStateContainer();
        cameraState = new CameraState();
        appImageContainerState = new AppImageContainerState();
        serialisationData = new AppStateSerialisationData();
        soundState = new SoundState();
        debugState = new DebugAppState();
        sessionID = MakeSessionId(DeviceUIDUtil.DeviceUID);
    }

    /// <summary>The device's unique id, "_" and a new GUID in its 36-character form.</summary>
    public static string MakeSessionId(string zDeviceUniqueId) => zDeviceUniqueId + "_" + UniqueId.Generate();

    public GuiState GuiState => guiState;
    public IWritableGuiState WritableGuiState => guiState;

    /// <summary>
    /// Explicit implementation: the setter is reachable only through IWritableAppState, hence the
    /// cast in StateManager. After a replacement, a reference taken earlier still points to the old
    /// GuiState, so read the property again instead of keeping its value.
    /// </summary>
    GuiState IWritableAppState.GuiState { get => guiState; set => guiState = value; }

    public PartySessionStateContainer Party => partySessionStateContainer;
    public IWritablePartySessionStateContainer WritablePartySessionContainer => partySessionStateContainer;

    public PassPlaySessionStateContainer PassPlay => passPlaySessionStateContainer;
    public IWritablePassPlaySessionStateContainer WritablePassPlaySessionContainer => passPlaySessionStateContainer;

    public CameraState CameraState => cameraState;
    public IWritableCameraState WritableCameraState => cameraState;

    public AppImageContainerState AppImageContainerState => appImageContainerState;
    public IWritableAppImageContainerState WritableAppImageContainerState => appImageContainerState;

    public SoundState SoundState => soundState;

    public AppStateSerialisationData SerialisationData => serialisationData;

    public DebugAppState DebugAppState => debugState;

    public string ClientSessionId => sessionID;
}
