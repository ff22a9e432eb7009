/*
 * Records whether an overrule was triggered and turns that into the conclusion type at the finish.
 * PartyOverruleActivityController sets the mark through the explicit interface when the status
 * becomes ATTEMPTING.
 */
using ZephParty.Party;

namespace ZephParty.Activities.Overrule;

/// <summary>Whether the player asked to overrule the category.</summary>
public class OverrulePartyActivityResultsState : PartyActivityResultsState, IWritableOverrulePartyActivityResultsState
{
    private readonly OverrulePartyActivityState activity;
    private bool overruled;

    public OverrulePartyActivityResultsState(OverrulePartyActivityState zActivity) => activity = zActivity;

    public bool Overruled => overruled;

    public override ePartyActivityType ActivityType => ePartyActivityType.OVERRULE;

    public override float Time => activity.ElapsedTime;

    /// <summary>
    /// The verdict plays no part: a refused overrule still concludes as COMPLETED, and TIME_OUT
    /// means no attempt was made.
    /// </summary>
    protected override void OnFinish()
        => conclusionType = overruled ? ePartyActivityResultStateConclusionType.COMPLETED : ePartyActivityResultStateConclusionType.TIME_OUT;

    void IWritableOverrulePartyActivityResultsState.OverruleTriggered() => overruled = true;
}
