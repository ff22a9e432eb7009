namespace ZephParty.Activities.Overrule;

/// <summary>Shown while this player's overrule waits for the console's verdict.</summary>
public class OverruleScreenAttemptingAreaView : OverruleScreenActivateableAreaView
{
    public override bool ShouldViewBeActive(eOverruleStatus zStatus) => zStatus == eOverruleStatus.ATTEMPTING;

    protected override void OnRefreshView(OverrulePartyActivityState zState)
    {
    }
}
