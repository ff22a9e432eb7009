/*
 * Counts frame time up to activityDuration and then calls TimerFinish, which subclasses override
 * to decide what happens at the end. OnStart rewinds the count and sets it running; Skip takes the
 * same ending early through ForceTimerFinish.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Standalone;

/// <summary>An activity that runs for a set time.</summary>
public abstract class StandaloneTimerBaseActivity : StandaloneActivity
{
    public float activityDuration;
    protected float timer;
    protected bool runTimer;

    /// <summary>
    /// Goes below zero once a frame overshoots: a duration of 5 with the timer at 5.02 gives -0.02.
    /// </summary>
    public float GetTimeLeft => activityDuration - timer;

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        timer = 0f;
        startDelayTimer = 0f;
        state = eStandaloneActivityState.RUNNING;
        runTimer = true;
    }

    /// <summary>A time-out that neither finishes nor resets is called again every frame.</summary>
    public override void OnUpdate(StandalonePartyGameServerState? zState)
    {
        if (!runTimer || state == eStandaloneActivityState.FINISHED || state == eStandaloneActivityState.PAUSED) return;
        timer += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (activityDuration <= timer) TimerFinish();
    }

    public override void Skip() => ForceTimerFinish();

    public override void ManagePause() => UsePause();

    public virtual void TimerFinish() { }

    public virtual void ForceTimerFinish() => TimerFinish();
}
