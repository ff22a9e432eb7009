using ZephParty.Core.App;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.State;

/// <summary>The root of the per-session state. Read through its getters; written only through the write views,
/// which request processors and controllers take.</summary>
public partial class AppState : IWritableAppState
{
    private GuiState guiState;
    private readonly AppImageContainerState appImageContainerState;
    private readonly AppStateSerialisationData serialisationData;
    private readonly string sessionID;

    /// <summary>Built only by <see cref="StateManager"/>, once per launch.</summary>
    internal AppState()
    {
        guiState = new GuiState();
        appImageContainerState = new AppImageContainerState();
        serialisationData = new AppStateSerialisationData();
        sessionID = MakeSessionId(DeviceUniqueId());
    }

    /// <summary>The device's unique id, "_" and a new GUID in its 36-character form.</summary>
    public static string MakeSessionId(string zDeviceUniqueId) => zDeviceUniqueId + "_" + UniqueId.Generate();

    public GuiState GuiState => guiState;
    public IWritableGuiState WritableGuiState => guiState;

    GuiState IWritableAppState.GuiState { get => guiState; set => guiState = value; }

    public AppImageContainerState AppImageContainerState => appImageContainerState;
    public IWritableAppImageContainerState WritableAppImageContainerState => appImageContainerState;

    public AppStateSerialisationData SerialisationData => serialisationData;

    public string ClientSessionId => sessionID;

    // Each feature's state is declared in its own folder, and built with the root.
    private static partial string DeviceUniqueId();
}
