/*
 * Keeps a state and a proportion that runs from 0 to 1 within the current move, so it measures
 * progress toward the target, not visibility. The update methods pick a target, turn the state if
 * needed and hand the time to AdvanceTo, which tells the proportion listeners and calls Finish at
 * 1. Once the state equals the target, updates return without raising events, so callers may keep
 * calling them.
 */
using ZephParty.Core.Util;

namespace ZephParty.Gui.Framework;

/// <summary>A self-contained fade timer for one element: moves toward IN while it should be active and toward OUT
/// otherwise; reversing half-way continues from the same visual point.</summary>
public class TransitionState
{
    public enum eState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
    }

    private eState state = eState.IN;
    private readonly WrappedEvent onStateChange;
    private readonly WrappedEvent<float> onProportionChange;
    private float transitionDuration = 1f;
    private float transitionProportion;

    public TransitionState()
    {
        onStateChange = new WrappedEvent();
        onProportionChange = new WrappedEvent<float>();
    }

    public eState State => state;

    public IListenableEvent OnStateChange => onStateChange;

    public IListenableEvent<float> OnProportionChange => onProportionChange;

    public float TransitionDuration
    {
        get => transitionDuration;
        set => transitionDuration = value;
    }

    public float TransitionProportion
    {
        get => transitionProportion;
        set => transitionProportion = value;
    }

    public bool ShouldBeActive => state is eState.IN or eState.TRANSITIONING_IN;

    public bool IsTransitioning => state is eState.TRANSITIONING_IN or eState.TRANSITIONING_OUT;

    public static bool Same(eState zA, eState zB) => zA == zB;

    /// <summary>
    /// False for a settled state even when it equals the intent, so callers compare for equality
    /// first.
    /// </summary>
    public static bool SameIntent(eState zCurrent, eState zIntent)
        => (zCurrent == eState.TRANSITIONING_IN && zIntent == eState.IN)
           || (zCurrent == eState.TRANSITIONING_OUT && zIntent == eState.OUT);

    /// <summary>Lands at once in IN or OUT; listeners see the end position first.</summary>
    public virtual void Initialise(bool zShouldBeActive)
    {
        // Finish settles only from a moving state, so this step is needed even when already there:
        // landing in IN from IN raises two state changes.
        SetState(zShouldBeActive ? eState.TRANSITIONING_IN : eState.TRANSITIONING_OUT);
        transitionProportion = 1f;
        onProportionChange.Trigger(1f);
        Finish();
    }

    /// <summary>A call that turns toward a new target only flips the state; time runs from the next call.</summary>
    public virtual void UpdateTransition(bool zShouldBeActive, float zDt)
    {
        var target = Target(zShouldBeActive);
        if (state == target) return;
        // Elapsed time is rebuilt from the proportion: with duration 2, proportion 0.25 and a step
        // of 0.5, 2 * 0.25 + 0.5 = 1, which gives 0.5.
        if (SameIntent(state, target)) AdvanceTo(transitionDuration * transitionProportion + zDt);
        else ChangeStateToward(target);
    }

    public void UpdateTransitionAbsolute(bool zShouldBeActive, float zAbsoluteTime)
    {
        var target = Target(zShouldBeActive);
        if (state == target) return;
        // Unlike UpdateTransition, a turn and an advance happen in the same call.
        if (!SameIntent(state, target)) ChangeStateToward(target);
        AdvanceTo(zAbsoluteTime);
    }

    private static eState Target(bool zShouldBeActive) => zShouldBeActive ? eState.IN : eState.OUT;

    private void SetState(eState zState)
    {
        if (zState == state) return;
        state = zState;
        onStateChange.Trigger();
    }

    private void Finish()
    {
        // Reset before the state change, so state listeners read 0; proportion listeners are not
        // told of this reset.
        transitionProportion = 0f;
        if (state == eState.TRANSITIONING_OUT) SetState(eState.OUT);
        else if (state == eState.TRANSITIONING_IN) SetState(eState.IN);
    }

    private void ChangeStateToward(eState zTarget)
    {
        if (zTarget == eState.OUT)
        {
            // Mirrors the progress so the element does not jump: 0.3 of the way in becomes 0.7 of
            // the way out. From settled IN it starts at 0. It is set before SetState, whose
            // listeners may read it.
            transitionProportion = state == eState.TRANSITIONING_IN ? 1f - transitionProportion : 0f;
            SetState(eState.TRANSITIONING_OUT);
        }
        else if (zTarget == eState.IN)
        {
            transitionProportion = state == eState.TRANSITIONING_OUT ? 1f - transitionProportion : 0f;
            SetState(eState.TRANSITIONING_IN);
        }
    }

    private void AdvanceTo(float zTime)
    {
        // A duration of zero or less completes at once and avoids the division; otherwise times
        // outside the duration are clamped.
        transitionProportion = transitionDuration <= 0f ? 1f : Math.Clamp(zTime / transitionDuration, 0f, 1f);
        onProportionChange.Trigger(transitionProportion);
        if (transitionProportion >= 1f) Finish();
    }
}
