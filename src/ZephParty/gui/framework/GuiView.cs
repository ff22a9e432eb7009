using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>The top GUI view and the top of the interaction chain: raises its events on
/// <see cref="ReceivedGuiInputEvent"/>, where the hub listens, and refuses all interaction while a GUI-wide
/// blocking process (the share sheet) is registered. The per-frame refresh of the background, overlay and
/// screen views joins it with the view containers.</summary>
public class GuiView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();

    /// <summary>While no view plays transitions, every screen and overlay transition counts as having no
    /// animation and ends on the frame after it starts, so the screen flow runs without views. The view
    /// containers switch this off.</summary>
    public bool endTransitionsWithoutViews = true;

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && !HasBlockingProcess();

    protected override void Update()
    {
        if (endTransitionsWithoutViews) EndTransitionsWithoutViews();
    }

    private static GuiState? CurrentGuiState() => GuiController.AppGuiStateProvider?.Invoke() ?? StateManager.Instance?.AppState?.GuiState;

    private static bool HasBlockingProcess() => CurrentGuiState()?.HasBlockingAsyncProcesses ?? false;

    private void EndTransitionsWithoutViews()
    {
        var gui = CurrentGuiState();
        if (gui == null) return;
        foreach (var overlay in gui.OverlayStateContainer.Overlays)
        {
            if (overlay is not TransitioningGuiOverlayState { IsMidTransition: true } t) continue;
            if (t.TransitionPhase == eTransitionPhase.TRANSITIONING_IN) receivedGuiInputEvent.Trigger(new GuiOverlayFinishedIntroEventArgs(t.OverlayType));
            else receivedGuiInputEvent.Trigger(new GuiOverlayFinishedOutroEventArgs(t.OverlayType));
        }
        // One end per frame: the intro that an outro's end starts ends on the next frame, as a view's would.
        if (gui.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true } screen)
        {
            if (screen.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
                receivedGuiInputEvent.Trigger(new GuiScreenFinishedIntroAnimationEventArgs());
            else
                receivedGuiInputEvent.Trigger(new GuiScreenFinishedOutroAnimationEventArgs(
                    screen.ConstructionInfo?.transitionType ?? eGuiScreenTransitionType.STANDARD_VANILLA));
        }
    }
}
