using System.Collections.ObjectModel;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Framework;

/// <summary>The GUI part of the application state: the one current screen, the open overlays, the back stack,
/// the screen history and the ids of processes that block all interaction.</summary>
public class GuiState : IWritableGuiState
{
    private GuiScreenState currentScreen;
    private readonly GuiOverlayStateContainer overlayStateContainer = new();
    private readonly GuiScreenStateRecordingStack stack = new();
    private readonly List<string> blockingAsyncProcesses = new();
    private readonly List<eGuiScreenType> history = new();
    private readonly ReadOnlyCollection<eGuiScreenType> readOnlyHistory;

    public GuiState() : this(eGuiScreenType.STARTUP)
    {
    }

    /// <summary>The initial screen is not started (phase NONE) and is not added to the history.</summary>
    public GuiState(eGuiScreenType zInitialScreenType)
    {
        readOnlyHistory = history.AsReadOnly();
        var initial = GuiScreenStateFactory.Build(zInitialScreenType, null);
        if (initial == null)
        {
            EngineLog.LogError($"No screen state for initial screen {zInitialScreenType}; starting on {eGuiScreenType.STARTUP}");
            initial = GuiScreenStateFactory.Build(eGuiScreenType.STARTUP, null)!;
        }
        currentScreen = initial;
    }

    public GuiScreenState CurrentScreen => currentScreen;

    GuiScreenState IWritableGuiState.CurrentScreen
    {
        get => currentScreen;
        set
        {
            currentScreen = value;
            history.Add(value.ScreenType);
        }
    }

    public GuiOverlayStateContainer OverlayStateContainer => overlayStateContainer;

    public IWritableGuiOverlayStateContainer WritableOverlayStateContainer => overlayStateContainer;

    public bool HasBlockingAsyncProcesses => blockingAsyncProcesses.Count > 0;

    public IReadOnlyList<eGuiScreenType> History => readOnlyHistory;

    /// <summary>The back stack, for reading.</summary>
    public GuiScreenStateRecordingStack Stack => stack;

    /// <summary>False when another screen is current or the current one is leaving (TRANSITIONING_OUT, OUT).</summary>
    public bool IsScreenOpenAndNotLeaving(eGuiScreenType zScreenType)
    {
        if (currentScreen == null || currentScreen.ScreenType != zScreenType) return false;
        if (currentScreen is TransitioningGuiScreenState t)
            return TransitionPhaseEnum.GetTransitionType(t.TransitionPhase) != eTransitionType.OUT;
        return true;
    }

    /// <summary>The current screen as the writable interface its controller asks for; a wrong type is a programming
    /// error and fails the assertion.</summary>
    public T GetWritableCurrentScreenState<T>() where T : class
    {
        var cast = currentScreen as T;
        Dbg.AssertMessage(cast != null, "Writable screen is being cast with the wrong type");
        return cast!;
    }

    public GUIScreenStateRecording PopPreviousScreen() => stack.Pop();

    public GUIScreenStateRecording PeekPreviousScreen() => stack.Peek();

    public GUIScreenStateRecording PeekPreviousScreen(int zSteps) => stack.Peek(zSteps);

    public GUIScreenStateRecording PeekCurrentScreen() => stack.Current();

    public void RecordScreen(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig) => stack.Add(zType, zConfig);

    public bool ClearStackToScreen(eGuiScreenType zType) => stack.ClearToScreen(zType);

    public void RegisterBlockingAsyncProcess(string zIdentifier)
    {
        if (!blockingAsyncProcesses.Contains(zIdentifier)) blockingAsyncProcesses.Add(zIdentifier);
    }

    public void ClearBlockingAsyncProcess(string zIdentifier) => blockingAsyncProcesses.Remove(zIdentifier);
}
