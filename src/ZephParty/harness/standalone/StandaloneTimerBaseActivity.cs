/*
 * Counts frame time up to activityDuration and then calls TimerFinish, which Skip also reaches
 * through ForceTimerFinish. OnStart must run first, since it sets the timer going.
 */
namespace ZephParty.Harness.Standalone;

/// <summary>An activity that runs for a set time; what happens when the time is up is the subclass's.</summary>
public abstract class StandaloneTimerBaseActivity : StandaloneActivity
{
    public float activityDuration;
    protected float timer;
    protected bool runTimer;

    public float GetTimeLeft => activityDuration - timer;

    public override void OnStart(StandalonePartyGameServerState zState)
    {
        timer = 0f;
        startDelayTimer = 0f;
        state = eStandaloneActivityState.RUNNING;
        runTimer = true;
    }

    public override void OnUpdate(StandalonePartyGameServerState zState)
    {
        if (!runTimer || state == eStandaloneActivityState.FINISHED || state == eStandaloneActivityState.PAUSED) return;
        timer += FrameTime;
        // Nothing here stops the timer, so TimerFinish is called again each frame until the
        // subclass finishes the activity or clears runTimer. A duration of 0 ends on the first
        // update.
        if (activityDuration <= timer) TimerFinish();
    }

    public override void Skip() => ForceTimerFinish();

    public override void ManagePause() => UsePause();

    public virtual void TimerFinish() { }

    public virtual void ForceTimerFinish() => TimerFinish();
}
