using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.State;

/// <summary>Owner of every in-memory state object. Builds them when the scene is created and hands out a read view
/// and a write view of each; only request processors and controllers take the write views.</summary>
public partial class StateManager : SingletonBehaviour<StateManager>
{
    private AppState? appState;

    public AppState AppState => appState!;

    protected override void Awake()
    {
        BuildStates();
        // The GUI controllers act on the GUI state of whichever state owner is live.
        GuiController.AppGuiStateProvider = CurrentGuiState;
    }

    // None once the owner is gone (the app quitting): a view switched off then still reports, and its event is dropped.
    private static GuiState? CurrentGuiState() => Instance?.appState?.GuiState;

    /// <summary>Builds what is missing; the console connectivity and question resources states are always new.</summary>
    public void BuildStates()
    {
        appState ??= new AppState();
        BuildLinkState();
        BuildPartyState();
        BuildTelemetryState();
        BuildPermissionsState();
    }

    // Each feature builds its own state, in this order.
    partial void BuildLinkState();
    partial void BuildPartyState();
    partial void BuildTelemetryState();
    partial void BuildPermissionsState();

    /// <summary>Removes every overlay state of the type at once.</summary>
    public static void RemoveOverlay(GuiState zGuiState, eGuiOverlayType zType)
        => ((IWritableGuiState)zGuiState).WritableOverlayStateContainer.RemoveOverlayStatesOfType(zType);

    /// <summary>The first live hub of the loaded scenes, for code that is neither a handler nor a processor.</summary>
    public static EventProcessorSystem? FindHub() => EngineWorld.Current?.FindFirst<EventProcessorSystem>();
}
