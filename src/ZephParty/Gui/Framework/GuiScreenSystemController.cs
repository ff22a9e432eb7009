/*
 * Drives a screen change in two halves, working on the GuiState that the provider returns at each
 * call. ChangeScreenExoticOutro stores the next screen, its configuration and both transition
 * types in the current state; ChangeScreenExoticIntro builds a state, begins its intro and makes
 * it current. Going back uses the same outro path, but takes its target from the back stack and
 * switches recording off. An outro starts only from phase IN, so a request made mid-transition
 * stores nothing.
 */
namespace ZephParty.Gui.Framework;

/// <summary>Builds screen states, moves their phases, makes them current and keeps the back stack. Its one piece
/// of state is the recording switch: set when a change request reaches the outro step, cleared on a return.</summary>
public class GuiScreenSystemController
{
    private readonly Func<GuiState> guiStateProvider;
    private bool record;

    public GuiScreenSystemController(Func<GuiState> zGuiStateProvider)
    {
        guiStateProvider = zGuiStateProvider;
    }

    public bool IsRecording => record;

    private GuiState State => guiStateProvider();

    /// <summary>
    /// The CurrentScreen setter is reachable only through this interface; it also adds the screen
    /// to the history.
    /// </summary>
    private IWritableGuiState WritableState => guiStateProvider();

    /// <summary>False when the factory has no state for the type: nothing changes then.</summary>
    public bool ChangeScreenExoticIntro(eGuiScreenType zNewScreenType, eGuiScreenTransitionType zTransitionType,
        GuiScreenInitialConfiguration? zInitialConfig)
    {
        // Also false for a state that is not a TransitioningGuiScreenState, since only those can
        // play an intro.
        if (GuiScreenStateFactory.Build(zNewScreenType, zInitialConfig) is not TransitioningGuiScreenState state) return false;
        StartIntro(state, zTransitionType, zInitialConfig);
        return true;
    }

    public void StartIntro(TransitioningGuiScreenState zNewState, eGuiScreenTransitionType zTransitionType, GuiScreenInitialConfiguration? zConfig)
    {
        ((IWritableTransitioningGuiScreenState)zNewState).StartIntro(BuildScreenConstructionInfo(zTransitionType));
        // Made current only after its intro has begun, so readers of the current screen meet it
        // with the transition already set.
        SetCurrentScreen(zNewState, zConfig);
    }

    public void ChangeScreenExoticOutro(eGuiScreenType zNewScreen, eGuiScreenTransitionType zTransitionType,
        eGuiScreenTransitionType zSubsequentTransitionType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        // Makes SetCurrentScreen record the next screen; it stays on for later changes until a
        // return clears it.
        record = true;
        StartScreenOutro(zNewScreen, State.CurrentScreen, zTransitionType, zSubsequentTransitionType, zInitialConfiguration);
    }

    /// <summary>Only a settled (IN) screen starts its outro.</summary>
    public void StartScreenOutro(eGuiScreenType zNewScreen, GuiScreenState zCurrentState, eGuiScreenTransitionType zTransitionType,
        eGuiScreenTransitionType zSubsequentTransitionType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        if (zCurrentState is not TransitioningGuiScreenState t || t.TransitionPhase != eTransitionPhase.IN) return;
        ((IWritableTransitioningGuiScreenState)t).StartOutro(
            BuildScreenConstructionInfo(zNewScreen, zInitialConfiguration, zTransitionType, zSubsequentTransitionType));
    }

    public void CurrentScreenIntroTransitionFinished()
    {
        if (State.CurrentScreen is IWritableTransitioningGuiScreenState t) t.EndIntro();
    }

    public void SetCurrentScreen(GuiScreenState zNewState, GuiScreenInitialConfiguration? zConfig)
    {
        WritableState.CurrentScreen = zNewState;
        if (record) WritableState.RecordScreen(zNewState.ScreenType, zConfig);
    }

    public void ReturnToPreviousScreen(int zSteps)
    {
        var recording = GUIScreenStateRecording.Initial();
        // Each pop yields an older recording and the last one is the target: with A then B left
        // behind, two steps land on A. Zero steps, or more than the stack holds, give Initial().
        for (int i = 0; i < zSteps; i++) recording = WritableState.PopPreviousScreen();
        // A pop already made the target the stack's current recording, so showing it needs no new
        // entry.
        record = false;
        StartScreenOutro(recording.type, State.CurrentScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, recording.config);
    }

    public void ReturnToPreviousScreen() => ReturnToPreviousScreen(1);

    public GUIScreenStateRecording PeekScreen() => WritableState.PeekPreviousScreen();

    /// <summary>
    /// Counts from zero, so PeekScreen(0) is where ReturnToPreviousScreen(1) lands.
    /// </summary>
    public GUIScreenStateRecording PeekScreen(int zSteps) => WritableState.PeekPreviousScreen(zSteps);

    /// <summary>
    /// Trims only the stack; the shown screen stays current. A type not found gives false and
    /// leaves the stack as it was, except INITIAL, which empties it and gives true.
    /// </summary>
    public bool ClearStackToScreen(eGuiScreenType zType) => WritableState.ClearStackToScreen(zType);

    public void StartScreen(eGuiScreenType zType)
        => ChangeScreenExoticIntro(zType, eGuiScreenTransitionType.STANDARD_VANILLA, null);

    public static TransitioningGuiScreenState.ScreenConstructionInfo BuildScreenConstructionInfo(eGuiScreenTransitionType zIntroTransitionType)
        => new() { transitionType = zIntroTransitionType };

    public static TransitioningGuiScreenState.ScreenConstructionInfo BuildScreenConstructionInfo(eGuiScreenType zNextScreen,
        GuiScreenInitialConfiguration? zInitialConfig, eGuiScreenTransitionType zOutroTransitionType,
        eGuiScreenTransitionType zSubsequentTransitionType)
        => new()
        {
            screenType = zNextScreen,
            initialConfig = zInitialConfig,
            transitionType = zOutroTransitionType,
            subsequentTransitionType = zSubsequentTransitionType,
        };
}
