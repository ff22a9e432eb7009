/*
 * Writes into whichever game is currently in the DEPLOY_ABILITY activity. Each call looks the
 * state up afresh through Writable, which tries the party game first and pass-and-play second, so
 * the same methods serve both and do nothing when neither is choosing. The slots and targets are
 * the offer, and Choice holds the picked slot and its targets. A change of slot empties the chosen
 * targets, so targets are to be added after the slot is chosen.
 */
using ZephParty.PassPlay;
using ZephParty.Party;
using ZephParty.Activities.PowerPlaySelect;

namespace ZephParty.Activities;

/// <summary>Writes the running power play choice, the party game's or else the pass-and-play game's; holds no state.</summary>
public class DeployAbilityPartyActivityController
{
    private static IWritableDeployAbilityPartyActivityState? Writable
    {
        get
        {
            if (PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
                return PartyStateObtainer.ObtainWritableActivityState<IWritableDeployAbilityPartyActivityState>(true);
            if (PassPlayStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
                return PassPlayStateObtainer.ObtainWritableActivityState<IWritableDeployAbilityPartyActivityState>(true);
            return null;
        }
    }

    /// <summary>
    /// The results state is looked up apart from the activity state but by the same two checks in
    /// the same order, so both belong to the same game.
    /// </summary>
    private static IWritablePowerPlaySelectPartyActivityResultsState? WritableResults
    {
        get
        {
            if (PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
                return PartyStateObtainer.ObtainWritableActivityResultsState<IWritablePowerPlaySelectPartyActivityResultsState>(false);
            if (PassPlayStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY))
                return PassPlayStateObtainer.ObtainActivityResultsState<IWritablePowerPlaySelectPartyActivityResultsState>(false);
            return null;
        }
    }

    public void SetFinale(bool zIsFinale)
    {
        var state = Writable;
        if (state != null) state.IsFinale = zIsFinale;
    }

    /// <summary>A slot index outside the phone's slots is logged and ignored.</summary>
    public void SetAbilitySlotContents(PartyGameSetAbilityDeploySlotContentsRequest zR)
    {
        // Looked up once and kept, so the bounds check and the write below use the same state
        // object.
        var state = Writable;
        if (state == null) return;
        // Valid indices run from 0 to Length - 1: with three slots, 2 is written while 3 and -1
        // are logged and dropped.
        if (zR.AbilitySlotIndex < 0 || zR.AbilitySlotIndex >= state.AbilitySlots.Length)
        {
            Engine.Platform.EngineLog.LogWarning($"Power play slot {zR.AbilitySlotIndex} is not one of the phone's {state.AbilitySlots.Length}; ignored");
            return;
        }
        // The slot object is replaced whole rather than edited, and ToList gives it its own list
        // of target indices, detached from the request's.
        state.AbilitySlots[zR.AbilitySlotIndex] = new AbilityDeploySlot(zR.PowerType, zR.TargetAvailability, zR.ValidTargetIndices.ToList(), zR.IsNew,
            zR.TargetCount, zR.ServerSlotIndex);
    }

    /// <summary>Players the console left out are dropped; each target keeps its own game slot index.</summary>
    public void SetAvailableTargets(IReadOnlyList<AbilityDeployTarget?> zTargets)
    {
        var state = Writable;
        // Dropping the nulls closes the gaps, so a position in this array is not a game slot
        // index: A, null, B becomes A, B, with B at position 1.
        if (state != null) state.Targets = zTargets.Where(zT => zT != null).Select(zT => zT!).ToArray();
    }

    /// <summary>Another slot empties the targets; the same slot keeps them. Either way the choice time is recorded.</summary>
    public void SetAbilityDeployChoice(int zAbilitySlotIndex)
    {
        var state = Writable;
        if (state == null) return;
        // Targets belong to the slot they were picked for. Going from slot 0 to slot 2 clears
        // them, while choosing slot 2 again leaves them alone.
        if (state.Choice.AbilitySlotIndex != zAbilitySlotIndex)
        {
            state.Choice.AbilitySlotIndex = zAbilitySlotIndex;
            state.Choice.TargetSlotIndices.Clear();
        }
        // An index outside the slots is still stored as the choice above, but it is recorded in
        // the results as kInvalid instead of reading past the array.
        var type = zAbilitySlotIndex >= 0 && zAbilitySlotIndex < state.AbilitySlots.Length
            ? state.AbilitySlots[zAbilitySlotIndex].PowerPlay : Party.Messages.PowerPlay.PowerType.kInvalid;
        WritableResults?.PowerplayChosen(type);
    }

    /// <summary>
    /// Call this after SetAbilityDeployChoice, because a later change of slot would empty the list
    /// again.
    /// </summary>
    public void AddAbilityDeployTarget(int zTargetSlotIndex) => Writable?.Choice.TargetSlotIndices.Add(zTargetSlotIndex);

    public void RemoveAbilityDeployTarget(int zTargetSlotIndex) => Writable?.Choice.TargetSlotIndices.Remove(zTargetSlotIndex);

    public void ClearAbilityDeployTargets() => Writable?.Choice.TargetSlotIndices.Clear();
}
