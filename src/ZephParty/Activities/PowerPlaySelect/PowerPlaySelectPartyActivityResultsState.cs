/*
 * Records a power play choice as it happens. The constructor copies the offered slots from the
 * activity, PowerplayChosen marks one of them and stamps the time, and OnFinish stamps the end.
 * Both stamps are read from the activity's elapsed time, and the two durations are worked out from
 * them.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>What the player did in the power play choice: which offered power plays were picked, and when.</summary>
public class PowerPlaySelectPartyActivityResultsState : PartyActivityResultsState, IWritablePowerPlaySelectPartyActivityResultsState
{
    /// <summary>One offered slot as the results keep it.</summary>
    public sealed class Powerplay
    {
        public Powerplay(PowerPlay.PowerType zPowerPlay, bool zIsNew)
        {
            PowerPlay = zPowerPlay;
            IsNew = zIsNew;
        }

        public PowerPlay.PowerType PowerPlay { get; }

        public bool IsNew { get; }

        public bool Chosen { get; internal set; }
    }

    private readonly DeployAbilityPartyActivityState activity;
    private readonly List<Powerplay> powerplays;
    private readonly bool finaleMode;
    private float timeOfPowerplayChoice;
    private float timeOfTargetChoice;

    public PowerPlaySelectPartyActivityResultsState(DeployAbilityPartyActivityState zActivity)
    {
        activity = zActivity;
        finaleMode = zActivity.IsFinale;
        // ToList builds the entries once; a lazy query would make new ones at each read and lose
        // the Chosen marks.
        powerplays = zActivity.AbilitySlots.Select(zS => new Powerplay(zS.PowerPlay, zS.IsNew)).ToList();
    }

    public float TimeTakenToChoosePowerplay => timeOfPowerplayChoice;

    /// <summary>
    /// Has its meaning only after OnFinish: a pick at 4 s and a finish at 9 s give 5, while before
    /// that the end stamp is still 0.
    /// </summary>
    public float TimeTakenToChooseTarget => timeOfTargetChoice - timeOfPowerplayChoice;

    public bool FinaleMode => finaleMode;

    public IReadOnlyList<Powerplay> Powerplays => powerplays;

    public PowerPlay.PowerType ChosenPowerplay => powerplays.FirstOrDefault(zP => zP.Chosen)?.PowerPlay ?? PowerPlay.PowerType.kInvalid;

    public override ePartyActivityType ActivityType => ePartyActivityType.DEPLOY_ABILITY;

    public override float Time => activity.ElapsedTime;

    protected override void OnFinish()
    {
        conclusionType = ePartyActivityResultStateConclusionType.COMPLETED;
        timeOfTargetChoice = Time;
    }

    void IWritablePowerPlaySelectPartyActivityResultsState.PowerplayChosen(PowerPlay.PowerType zPowerType)
    {
        timeOfPowerplayChoice = Time;
        // If two slots offer the same type, the first one is marked; a type that was not offered
        // marks nothing, though the time is stamped all the same.
        var entry = powerplays.FirstOrDefault(zP => zP.PowerPlay == zPowerType);
        if (entry != null) entry.Chosen = true;
    }
}
