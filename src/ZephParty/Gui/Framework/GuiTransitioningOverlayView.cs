/*
 * Plays an overlay's intro or outro from its own refresh. PrepareForDeviceType gathers the
 * transitions, and each PerformRefreshOverlay then picks the one matching the state's phase and
 * transition type, begins its sequence and advances it by the frame's delta time. The view only
 * reads the phase: at the end it raises an input event and goes by whatever phase the state
 * reports on the next refresh.
 */
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Gui.Framework;

/// <summary>Base of the overlay views that play an intro and an outro: while the state is mid-transition the
/// matching sequence plays; at its end the overlay system hears of it through the view's input event.</summary>
public abstract class GuiTransitioningOverlayView<StateClass> : GuiGenericOverlayView<StateClass> where StateClass : TransitioningGuiOverlayState
{
    protected readonly List<GuiOverlayTransition> transitions = new();

    public IReadOnlyList<GuiOverlayTransition> Transitions => transitions;

    public override bool IsAllowingInteraction
    {
        get
        {
            var state = ObtainState();
            // Input is held back while the state is mid-transition; without a state the base
            // answer stands alone.
            return state == null ? base.IsAllowingInteraction : base.IsAllowingInteraction && !state.IsMidTransition;
        }
    }

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Gathered afresh, so a second preparation does not list a transition twice.
        transitions.Clear();
        transitions.AddRange(SceneObject.GetComponentsInChildren<GuiOverlayTransition>(true));
    }

    protected override void PerformRefreshOverlay(StateClass zState)
    {
        base.PerformRefreshOverlay(zState);
        UpdateTransition(zState);
    }

    protected virtual void OnTransitionSequenceStarted(eTransitionPhase zPhase)
    {
    }

    /// <summary>
    /// An override must call this one, or the finished event is not raised. An intro also enables
    /// interactivity before its event goes out.
    /// </summary>
    protected virtual void OnTransitionEnded(eTransitionPhase zPhase)
    {
        switch (zPhase)
        {
            case eTransitionPhase.TRANSITIONING_OUT:
                RaiseInputEvent(new GuiOverlayFinishedOutroEventArgs(OverlayType));
                break;
            case eTransitionPhase.TRANSITIONING_IN:
                EnableInteractivity();
                RaiseInputEvent(new GuiOverlayFinishedIntroEventArgs(OverlayType));
                break;
        }
    }

    private void UpdateTransition(StateClass zState)
    {
        if (!zState.IsMidTransition) return;
        var phase = zState.TransitionPhase;
        var wanted = TransitionPhaseEnum.GetTransitionType(phase);
        var overlayType = phase == eTransitionPhase.TRANSITIONING_OUT ? zState.OutOverlayTransitionType : zState.InOverlayTransitionType;
        var sequence = FindTransition(wanted, overlayType)?.Sequence;
        if (sequence == null)
        {
            // Without a matching live sequence the transition counts as finished at once, so an
            // overlay with no authored outro still reports its end.
            OnTransitionEnded(phase);
            return;
        }
        if (!sequence.IsRunning)
        {
            sequence.Begin();
            OnTransitionSequenceStarted(phase);
        }
        // Runs in the refresh that began the sequence too; outside a world the step is 0.
        sequence.Advance(SceneObject.World?.Time.DeltaTime ?? 0f);
        if (sequence.HasFinished) OnTransitionEnded(phase);
    }

    private GuiOverlayTransition? FindTransition(eTransitionType zType, eGuiOverlayTransitionType zOverlayType)
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            // The first live match in gathered order wins; direction and overlay type must both
            // fit.
            if (t.IsAlive && t.TransitionType == zType && t.OverlayTransitionType == zOverlayType) return t;
        }
        return null;
    }
}
