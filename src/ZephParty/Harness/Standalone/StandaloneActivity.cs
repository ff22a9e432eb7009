/*
 * Holds the life cycle shared by the steps of an in-app game as a small state machine. Initialise
 * hands over the sender and sets the step waiting; repeated OnStartActivity calls count up the
 * delay until OnStart sets it running, and Finish ends it. A pause remembers the state it
 * interrupted so that it can be put back.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>One step of the console's side of an in-app game, driven by the server's scheduler.</summary>
public abstract class StandaloneActivity : Component
{
    public float startTimeDelay;
    protected float startDelayTimer;
    protected eStandaloneActivityState beforePauseState;
    protected eStandaloneActivityState state = eStandaloneActivityState.NONE;
    protected StandaloneServerMessageSender? sender;

    public eStandaloneActivityState State => state;
    public bool HasActivityFinished => state == eStandaloneActivityState.FINISHED;
    public bool IsActivityRunning => state == eStandaloneActivityState.RUNNING;
    public bool IsActivityWaitingToRun => state == eStandaloneActivityState.WAITING_TO_RUN;
    public bool IsActivityPaused => state == eStandaloneActivityState.PAUSED;

    public virtual void OnStart(StandalonePartyGameServerState? zState)
    {
        state = eStandaloneActivityState.RUNNING;
        // Zeroed so that a step initialised again waits its full delay.
        startDelayTimer = 0f;
    }

    public virtual void OnUpdate(StandalonePartyGameServerState? zState) { }

    /// <summary>
    /// By default a step does not pause; one that should can override this to call UsePause.
    /// </summary>
    public virtual void ManagePause() => IgnorePause();

    public virtual void ReceiveMessage(JSONMessage zMessage) { }

    public virtual void Skip() { }

    public virtual void Finish() => state = eStandaloneActivityState.FINISHED;

    public void Initialise(StandaloneServerMessageSender? zSender)
    {
        sender = zSender;
        state = eStandaloneActivityState.WAITING_TO_RUN;
    }

    /// <summary>Starts only once the waited time is strictly past the delay, so a delay of 0 still waits a frame.</summary>
    public void OnStartActivity(StandalonePartyGameServerState? zState)
    {
        // With a delay of 0.5 and frames of 0.25 the sums are 0.25, 0.5 and 0.75, so the third
        // call starts the step.
        startDelayTimer += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (startDelayTimer > startTimeDelay) OnStart(zState);
    }

    /// <summary>
    /// A toggle: one call pauses, the next restores the saved state, so a waiting step returns to
    /// waiting.
    /// </summary>
    public void UsePause()
    {
        if (state == eStandaloneActivityState.PAUSED)
        {
            state = beforePauseState;
            return;
        }
        beforePauseState = state;
        state = eStandaloneActivityState.PAUSED;
    }

    public void IgnorePause()
    {
        if (state == eStandaloneActivityState.PAUSED) state = beforePauseState;
    }
}
