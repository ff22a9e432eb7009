namespace ZephParty.Party;

/// <summary>Base of what the player did in an activity and how it ended.</summary>
public abstract class PartyActivityResultsState : IWritablePartyActivityResultsState
{
    public enum ePartyActivityResultStateConclusionType
    {
        NONE = 0,
        COMPLETED = 1,
        TIME_OUT = 2,
        ABORTED = 3,
    }

    private float endTime;
    protected ePartyActivityResultStateConclusionType conclusionType = ePartyActivityResultStateConclusionType.NONE;

    /// <summary>The activity time when it was finished or aborted.</summary>
    public float EndTime => endTime;

    public ePartyActivityResultStateConclusionType ConclusionType => conclusionType;

    void IWritablePartyActivityResultsState.Finish() => Finish();

    void IWritablePartyActivityResultsState.Abort() => Abort();

    protected virtual void Finish()
    {
        endTime = Time;
        OnFinish();
    }

    protected virtual void Abort()
    {
        conclusionType = ePartyActivityResultStateConclusionType.ABORTED;
        endTime = Time;
    }

    public abstract ePartyActivityType ActivityType { get; }

    /// <summary>The running activity's elapsed time; 0 when it is not running.</summary>
    public abstract float Time { get; }

    /// <summary>Sets the conclusion (COMPLETED or TIME_OUT) by the activity's own rule and records its figures.</summary>
    protected abstract void OnFinish();
}
