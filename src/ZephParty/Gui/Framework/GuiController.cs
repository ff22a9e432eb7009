using ZephParty.Core.State;

namespace ZephParty.Gui.Framework;

/// <summary>The GUI controllers, made by the hub when the scene is created; its constructor touches no state.
/// All of them act on the GUI state of the current application state, read at each call.</summary>
public class GuiController
{
    /// <summary>Where the parameterless constructor finds the GUI state when set (a test's own state);
    /// otherwise the state owner's application state.</summary>
    public static Func<GuiState?>? AppGuiStateProvider { get; set; }

    private readonly Func<GuiState> guiStateProvider;
    private readonly GuiScreenSystemController screenSystemController;
    private readonly GuiScreenControllerContainer screenControllerContainer;
    private readonly GuiOverlaySystemController overlaySystemController;
    private readonly GuiOverlayControllerContainer overlayControllerContainer;

    public GuiController() : this(CurrentAppGuiState)
    {
    }

    public GuiController(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
        screenSystemController = new GuiScreenSystemController(guiStateProvider);
        screenControllerContainer = new GuiScreenControllerContainer(guiStateProvider);
        overlaySystemController = new GuiOverlaySystemController(guiStateProvider);
        overlayControllerContainer = new GuiOverlayControllerContainer(guiStateProvider);
    }

    public GuiScreenSystemController ScreenSystem => screenSystemController;

    public GuiScreenControllerContainer Screens => screenControllerContainer;

    public GuiOverlaySystemController OverlaySystem => overlaySystemController;

    public GuiOverlayControllerContainer Overlays => overlayControllerContainer;

    /// <summary>The GUI state these controllers write.</summary>
    public GuiState GuiState => guiStateProvider();

    public void RegisterBlockingAsyncProcess(string zIdentifier) => ((IWritableGuiState)guiStateProvider()).RegisterBlockingAsyncProcess(zIdentifier);

    public void ClearBlockingAsyncProcess(string zIdentifier) => ((IWritableGuiState)guiStateProvider()).ClearBlockingAsyncProcess(zIdentifier);

    /// <summary>The GUI state of the state owner's application state, or none while no state owner exists.</summary>
    public static GuiState? TryCurrentAppGuiState() => AppGuiStateProvider?.Invoke() ?? StateManager.Instance?.AppState?.GuiState;

    /// <summary>The GUI state of the state owner's application state.</summary>
    public static GuiState CurrentAppGuiState()
        => TryCurrentAppGuiState() ?? throw new InvalidOperationException("No state owner holds a GUI state yet");
}
