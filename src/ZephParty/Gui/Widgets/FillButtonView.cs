/*
 * Runs a small state machine over fillTimer, taking one step for each RefreshView call. A full
 * hold goes from OUT through TRANSITIONING_IN and IN to NONE, while a release on the way switches
 * to TRANSITIONING_OUT, from which a new press resumes at the present level. Progress is raised
 * after each fill or drain step, and Reset is the way out of NONE.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Holding a button fills over a set duration; letting go early drains at the same rate; the end is
/// reported once until the next reset. The owner calls <see cref="RefreshView"/> once a frame.</summary>
public class FillButtonView : Component
{
    public enum eTransitionState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
        NONE = 4,
    }

    private readonly WrappedEvent fillCompleteEvent = new();
    private readonly WrappedEvent<float> fillUpdateProportionEvent = new();
    private readonly WrappedEvent fillNotPressedEvent = new();

    /// <summary>Seconds of holding the fill needs.</summary>
    public float fillDuration = 1f;
    public GuiSimpleButtonView? button;
    protected eTransitionState transitionState = eTransitionState.OUT;
    protected float fillTimer;

    public IListenableEvent FillCompleteEvent => fillCompleteEvent;
    public IListenableEvent<float> FillUpdateProportionEvent => fillUpdateProportionEvent;
    public IListenableEvent FillNotPressedEvent => fillNotPressedEvent;

    public eTransitionState TransitionState => transitionState;
    public float FillTimer => fillTimer;

    /// <summary>
    /// A duration of zero or less counts as full, which avoids dividing by zero. The clamp hides
    /// the timer's overshoot at both ends: 0.5 of 2 seconds gives 0.25, and 2.01 gives 1.
    /// </summary>
    public float Proportion => fillDuration <= 0f ? 1f : EngineMath.Clamp01(fillTimer / fillDuration);

    public float DurationLeftAtProportion(float zProportion) => fillDuration - fillDuration * zProportion;

    public void BeforeFirstRefresh() => Reset();

    /// <summary>
    /// A missing or dead button counts as released, so a fill in progress drains.
    /// </summary>
    private bool IsHeld => button != null && button.IsAlive && button.IsBeingHeldDown;

    protected static float FrameTime => EngineWorld.Current?.Time.DeltaTime ?? 0f;

    public bool CanStopTransitioning()
        => (transitionState == eTransitionState.TRANSITIONING_OUT && fillTimer <= 0f)
           || (transitionState == eTransitionState.TRANSITIONING_IN && fillTimer >= fillDuration);

    public virtual void RefreshView()
    {
        switch (transitionState)
        {
            // The button is not checked here, so letting go after the state became IN no longer
            // cancels completion.
            case eTransitionState.IN:
                fillCompleteEvent.Trigger();
                transitionState = eTransitionState.NONE;
                break;
            case eTransitionState.OUT:
                if (IsHeld) transitionState = eTransitionState.TRANSITIONING_IN;
                break;
            case eTransitionState.TRANSITIONING_IN:
                if (IsHeld)
                {
                    // The timer is tested before it is filled, so the end takes extra refreshes.
                    // With a duration of 1 and frames of 0.5, a hold starts on the first, reaches
                    // 0.5 and 1 on the next two, becomes IN on the fourth and reports on the
                    // fifth.
                    if (fillTimer >= fillDuration) transitionState = eTransitionState.IN;
                    else
                    {
                        Fill();
                        fillUpdateProportionEvent.Trigger(Proportion);
                    }
                }
                else
                {
                    transitionState = eTransitionState.TRANSITIONING_OUT;
                    // Raised once for each release; draining begins on the next refresh.
                    fillNotPressedEvent.Trigger();
                }
                break;
            case eTransitionState.TRANSITIONING_OUT:
                if (IsHeld) transitionState = eTransitionState.TRANSITIONING_IN;
                else if (fillTimer <= 0f) transitionState = eTransitionState.OUT;
                else
                {
                    UnFill();
                    fillUpdateProportionEvent.Trigger(Proportion);
                }
                break;
            case eTransitionState.NONE:
                break;
        }
    }

    public virtual void Fill() => fillTimer += FrameTime;

    public virtual void UnFill() => fillTimer -= FrameTime;

    /// <summary>
    /// Raises no event, so a display fed by the progress event has to be cleared by the caller. If
    /// the button is still held, the next refresh starts a new fill.
    /// </summary>
    public virtual void Reset()
    {
        transitionState = eTransitionState.OUT;
        fillTimer = 0f;
    }
}
