namespace ZephParty.Party;

/// <summary>Base of every activity's state: which activity it is and how long it has been running.</summary>
public class PartyActivityState : IWritablePartyActivityState
{
    private readonly ePartyActivityType activityType;
    private float elapsedTime;

    public PartyActivityState(ePartyActivityType zActivityType) => activityType = zActivityType;

    public ePartyActivityType ActivityType => activityType;

    /// <summary>Seconds of activity time, from 0 at the activity's start.</summary>
    public float ElapsedTime => elapsedTime;

    float IWritablePartyActivityState.ElapsedTime { get => elapsedTime; set => elapsedTime = value; }
}
