using ZephParty.Gui.Framework.Events;

namespace ZephParty.Gui.Framework;

/// <summary>Base of every screen view of the app: while its state is mid-transition it plays the sequence of the
/// transition whose phase and type match and reports the end on its input event. The end event travels to the
/// hub and ends the transition inside this refresh, so the next screen's state may already be current when
/// <see cref="PostTransitionRefreshView"/> runs with the old one.</summary>
public abstract class GuiTransitioningScreenView<StateClass> : GuiGenericScreenView<StateClass> where StateClass : TransitioningGuiScreenState
{
    protected readonly List<GuiScreenTransition> transitions = new();

    public IReadOnlyList<GuiScreenTransition> Transitions => transitions;

    public override bool IsAllowingInteraction
        => base.IsAllowingInteraction && GuiController.TryCurrentAppGuiState()?.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    protected override void Awake()
    {
        base.Awake();
        CollectTransitions();
    }

    /// <summary>The transitions among the active descendants, in hierarchy order; a builder that adds them after
    /// the view may collect again.</summary>
    public void CollectTransitions()
    {
        transitions.Clear();
        transitions.AddRange(SceneObject.GetComponentsInChildren<GuiScreenTransition>(false));
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        for (int i = 0; i < transitions.Count; i++)
            if (transitions[i].IsAlive) transitions[i].ResetSequence();
    }

    protected override void PerformRefreshScreen(StateClass zState)
    {
        base.PerformRefreshScreen(zState);
        UpdateTransition(zState);
        PostTransitionRefreshView(zState);
    }

    protected virtual void PostTransitionRefreshView(StateClass zState)
    {
    }

    protected virtual void OnTransitionSequenceStarted(StateClass zState)
    {
    }

    protected virtual void OnTransitionSequenceEnded(StateClass zState)
    {
        switch (zState.TransitionPhase)
        {
            case eTransitionPhase.TRANSITIONING_OUT:
                RaiseInputEvent(new GuiScreenFinishedOutroAnimationEventArgs(zState.ConstructionInfo?.transitionType ?? eGuiScreenTransitionType.NONE));
                break;
            case eTransitionPhase.TRANSITIONING_IN:
                RaiseInputEvent(new GuiScreenFinishedIntroAnimationEventArgs());
                EnableInteractivity();
                break;
        }
    }

    private void UpdateTransition(StateClass zState)
    {
        if (!zState.IsMidTransition) return;
        var transition = FindTransition(zState);
        var sequence = transition?.Sequence;
        if (sequence == null)
        {
            OnTransitionSequenceEnded(zState);
            return;
        }
        if (!sequence.IsRunning)
        {
            if (zState.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
            {
                for (int i = 0; i < transitions.Count; i++)
                    if (transitions[i].IsAlive && transitions[i].TransitionState == eTransitionPhase.TRANSITIONING_IN) transitions[i].Reset();
            }
            sequence.Begin();
            OnTransitionSequenceStarted(zState);
        }
        sequence.Advance(SceneObject.World?.Time.DeltaTime ?? 0f);
        if (sequence.HasFinished) OnTransitionSequenceEnded(zState);
    }

    /// <summary>A state without construction information (a restored one) plays only the restore intro.</summary>
    private GuiScreenTransition? FindTransition(StateClass zState)
    {
        var type = zState.ConstructionInfo?.transitionType ?? eGuiScreenTransitionType.DESERIALISATION_INTRO;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.IsAlive && t.TransitionState == zState.TransitionPhase && t.TransitionType == type) return t;
        }
        return null;
    }
}
