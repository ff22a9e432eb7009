using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Writes the running power play choice; holds no state. Seams: the slot, target and choice operations
/// come with the power play select activity, and the pass-and-play game's choice with that game.</summary>
public class DeployAbilityPartyActivityController
{
    private static IWritableDeployAbilityPartyActivityState? Writable
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)
            ? PartyStateObtainer.ObtainWritableActivityState<IWritableDeployAbilityPartyActivityState>(true)
            : null;

    public void SetFinale(bool zIsFinale)
    {
        var state = Writable;
        if (state != null) state.IsFinale = zIsFinale;
    }
}
