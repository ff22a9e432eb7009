using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>One step of the in-app server's side of a game. The server makes it current, waits out its start
/// delay, runs it every frame and moves on once it has finished.</summary>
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

    /// <summary>The reply channel; an activity that is not current has none.</summary>
    protected StandaloneServerMessageSender Sender => sender ?? throw new InvalidOperationException(GetType().Name + " is not current");

    public virtual void OnStart(StandalonePartyGameServerState zState)
    {
        state = eStandaloneActivityState.RUNNING;
        startDelayTimer = 0f;
    }

    public virtual void OnUpdate(StandalonePartyGameServerState zState) { }

    public virtual void ManagePause() => IgnorePause();

    public virtual void ReceiveMessage(JSONMessage zMessage) { }

    public virtual void Skip() { }

    public virtual void Finish() => state = eStandaloneActivityState.FINISHED;

    public void Initialise(StandaloneServerMessageSender? zSender)
    {
        sender = zSender;
        state = eStandaloneActivityState.WAITING_TO_RUN;
    }

    /// <summary>Starts in the first frame in which the waited time is strictly past the delay.</summary>
    public void OnStartActivity(StandalonePartyGameServerState zState)
    {
        startDelayTimer += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (startDelayTimer > startTimeDelay) OnStart(zState);
    }

    public void UsePause()
    {
        if (state == eStandaloneActivityState.PAUSED) state = beforePauseState;
        else
        {
            beforePauseState = state;
            state = eStandaloneActivityState.PAUSED;
        }
    }

    public void IgnorePause()
    {
        if (state == eStandaloneActivityState.PAUSED) state = beforePauseState;
    }

    protected static float FrameTime => EngineWorld.Current?.Time.DeltaTime ?? 0f;
}
