using ZephParty.Activities.PowerPlays;
using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>The power play choice between questions: three offered slots, the players that may be hit and the
/// player's current choice. Seam: the power play select activity fills and writes it through its own controller.</summary>
public class DeployAbilityPartyActivityState : PartyActivityState, IWritableDeployAbilityPartyActivityState
{
    private readonly AbilityDeploySlot[] abilitySlots;
    private AbilityDeployTarget[] targets = Array.Empty<AbilityDeployTarget>();
    private readonly AbilityDeployChoice choice = new();
    private bool isFinale;

    public DeployAbilityPartyActivityState() : base(ePartyActivityType.DEPLOY_ABILITY)
    {
        abilitySlots = new AbilityDeploySlot[PartyGameConstants.NUM_ABILITY_SLOTS];
        for (int i = 0; i < abilitySlots.Length; i++) abilitySlots[i] = new AbilityDeploySlot();
    }

    public IReadOnlyList<AbilityDeploySlot> AbilitySlots => abilitySlots;

    public IReadOnlyList<AbilityDeployTarget> Targets => targets;

    public AbilityDeployChoice Choice => choice;

    public bool IsFinale => isFinale;

    AbilityDeploySlot[] IWritableDeployAbilityPartyActivityState.AbilitySlots => abilitySlots;

    AbilityDeployTarget[] IWritableDeployAbilityPartyActivityState.Targets { get => targets; set => targets = value ?? Array.Empty<AbilityDeployTarget>(); }

    IWritableAbilityDeployChoice IWritableDeployAbilityPartyActivityState.Choice => choice;

    bool IWritableDeployAbilityPartyActivityState.IsFinale { get => isFinale; set => isFinale = value; }
}
