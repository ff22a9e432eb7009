/*
 * Pins down the rules that power plays are looked up and checked by: text and icon keys,
 * targeting, the split of combined types, the random spin list, the stack tables, the layer order,
 * and whether a choice may be sent. The tests call static helpers directly, without a hub or a
 * screen. Two small builders supply the state where one is needed, an answer under ice and a
 * choice over a single filled slot.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Mathx;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.PowerPlays;

public sealed class PowerPlayCatalogueTests
{
    /// <summary>
    /// The suffix can differ from the type's name: kOverload uses "Conceal" and kGloop_Nibblers
    /// uses "PaintConceal". Name, description and icon share one suffix, so changing it moves all
    /// three keys.
    /// </summary>
    [Theory]
    [InlineData(kBet, "Bet", PowerPlay.PowerTarget.kOthers)]
    [InlineData(kOverload, "Conceal", PowerPlay.PowerTarget.kOthers)]
    [InlineData(kFlashpoints, "Flashpoints", PowerPlay.PowerTarget.kAll)]
    [InlineData(kGloop_Nibblers, "PaintConceal", PowerPlay.PowerTarget.kOthers)]
    // without an entry: the invalid definition
    [InlineData(kDuel, "Invalid", PowerPlay.PowerTarget.kInvalid)]
    [InlineData(kMask, "Invalid", PowerPlay.PowerTarget.kInvalid)]
    [InlineData(kInvalid, "Invalid", PowerPlay.PowerTarget.kInvalid)]
    public void KeysAndTargetingComeFromTheEntrysSuffix(PowerPlay.PowerType zType, string zSuffix, PowerPlay.PowerTarget zTargeting)
    {
        Assert.Equal("PowerPlayName_" + zSuffix, PartyGameAbilitiesHelper.GetNameStringIdForAbility(zType));
        Assert.Equal("PowerPlayDescription_" + zSuffix, PartyGameAbilitiesHelper.GetDescriptionStringIdForAbility(zType));
        Assert.Equal("PowerPlayIcon_" + zSuffix, PartyGameAbilitiesHelper.GetSpriteNameForAbility(zType));
        Assert.Equal(zTargeting, PartyGameAbilitiesHelper.GetStandaloneGameTargetingForAbility(zType));
    }

    /// <summary>
    /// The sequences are compared in order, so paint must come before freeze for kGloop_Freeze. A
    /// type that isn't combined comes back as a list of itself, kInvalid included.
    /// </summary>
    public static TheoryData<PowerPlay.PowerType, PowerPlay.PowerType[]> Splits => new()
    {
        { kGloop_Freeze, new[] { kPaint, kFreeze } },
        { kFreeze_Bomb, new[] { kFreeze, kBomb } },
        { kGloop_Nibblers, new[] { kPaint, kOverload } },
        { kBomb, new[] { kBomb } },
        { kInvalid, new[] { kInvalid } },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void ACombinedPowerPlaySplitsIntoItsEffectsInOrder(PowerPlay.PowerType zType, PowerPlay.PowerType[] zEffects)
        => Assert.Equal(zEffects, PartyGameAbilitiesHelper.ConvertPowerPlayChoiceIntoEffects(zType));

    [Fact]
    public void TheNewSlotSpinHoldsExactlyTheFourSingleAttacksInRandomOrder()
    {
        var orders = new HashSet<string>();
        for (int seed = 0; seed < 20; seed++)
        {
            EngineRandom.Seed(seed);
            List<PowerPlay.PowerType> list = PartyGameAbilitiesHelper.GetShuffledPowerPlayList(PartyGameAbilitiesHelper.NewPowerPlaySpinExclusion);
            // Sorting both sides compares the contents alone, and a missing or doubled type would
            // still fail.
            Assert.Equal(new[] { kFreeze, kBomb, kOverload, kPaint }.Order(), list.Order());
            // Each order becomes one string, so the set counts distinct orders. Over twenty seeds
            // at least two must differ.
            orders.Add(string.Join(",", list));
        }
        Assert.True(orders.Count > 1);
        // the fixed list is never extended by the call
        Assert.Equal(5, PartyGameAbilitiesHelper.NewPowerPlaySpinExclusion.Count);
    }

    /// <summary>
    /// Unlike the fixed list above, the caller's own list is changed by the call. Two entries go in
    /// and five come out, with the caller's two kept in front and kMask present only once.
    /// </summary>
    [Fact]
    public void AnExclusionListPassedInGainsTheAlwaysExcludedTypesOnce()
    {
        var exclusions = new List<PowerPlay.PowerType> { kBet, kMask };
        List<PowerPlay.PowerType> list = PartyGameAbilitiesHelper.GetShuffledPowerPlayList(exclusions);
        Assert.Equal(new[] { kBet, kMask, kBuddyup, kDuel, kInvalid }, exclusions);
        Assert.Equal(new[] { kFreeze, kBomb, kOverload, kPaint, kFlashpoints, kGloop_Freeze, kFreeze_Bomb, kGloop_Nibblers }.Order(), list.Order());
    }

    /// <summary>
    /// The list holds kBomb twice and loses only the first. kOverload isn't in it and is passed
    /// over without an error.
    /// </summary>
    [Fact]
    public void RemovingExclusionsTakesOnlyTheFirstEqualElementEach()
    {
        var list = new List<PowerPlay.PowerType> { kBomb, kPaint, kBomb, kFreeze };
        PartyGameAbilitiesHelper.RemoveExcludedPowerTypes(list, new[] { kBomb, kOverload });
        Assert.Equal(new[] { kPaint, kBomb, kFreeze }, list);
    }

    /// <summary>
    /// Each total adds the value of one more stack: 6, then 8, 10, 11 and 12 bombs. From five
    /// stacks on the totals stay at 12 and 20, and a negative count gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 6, 8)]
    [InlineData(2, 8, 12)]
    [InlineData(3, 10, 16)]
    [InlineData(4, 11, 18)]
    [InlineData(5, 12, 20)]
    [InlineData(7, 12, 20)]
    [InlineData(-2, 0, 0)]
    public void StackTotalsFollowTheTables(int zStacks, int zBombs, int zCritters)
    {
        Assert.Equal(zBombs, PartyGameConstants.GetTotalOfBombs(zStacks));
        Assert.Equal(zCritters, PartyGameConstants.GetTotalNumOfConcealCritters(zStacks));
    }

    /// <summary>
    /// The index counts from zero, so the fifth stack is index 4. Its values of 1 and 2 are the
    /// last steps of the totals above, from 11 to 12 and from 18 to 20.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 8)]
    [InlineData(4, 1, 2)]
    [InlineData(5, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void StackValuesOutsideTheTableAreZero(int zIndex, int zBombs, int zCritters)
    {
        Assert.Equal(zBombs, PartyGameConstants.GetBombStackValue(zIndex));
        Assert.Equal(zCritters, PartyGameConstants.GetConcealCritterStackValue(zIndex));
    }

    /// <summary>
    /// Both results are five times the stack count: 2 gives 10 and 3 gives 15.
    /// </summary>
    [Fact]
    public void FreezeBarriersAndPaintDepthGrowWithTheStack()
    {
        Assert.Equal(10, PartyGameAbilitiesHelper.DetermineNumFreezeBarriers(2));
        Assert.Equal(15, PartyGameAbilitiesHelper.GetPaintLayerDepthAddition(3));
    }

    [Fact]
    public void LayersSortFromTheHighestToTheLowest()
    {
        // The starting order is mixed on purpose. INVALID doesn't sort to an end: it lands between
        // FREEZE and CONCEAL.
        var layers = new List<eLayeredPowerPlay> { eLayeredPowerPlay.CONCEAL, eLayeredPowerPlay.FREEZE, eLayeredPowerPlay.BOMB, eLayeredPowerPlay.INVALID, eLayeredPowerPlay.PAINT };
        layers.Sort(PartyGameAbilitiesHelper.SortLayeredPowerPlays);
        Assert.Equal(new[] { eLayeredPowerPlay.BOMB, eLayeredPowerPlay.PAINT, eLayeredPowerPlay.FREEZE, eLayeredPowerPlay.INVALID, eLayeredPowerPlay.CONCEAL }, layers);
    }

    /// <summary>
    /// With zero barriers the answer still carries the freeze ability, only melted, which is not
    /// the same as an answer without any.
    /// </summary>
    private static TriviaAnswerActiveAbilitiesState FrozenAnswer(int zBarriersLeft)
    {
        var answer = new TriviaAnswerActiveAbilitiesState();
        ((IWritableTriviaAnswerActiveAbilitiesState)answer).AddAbility(new TriviaFreezeActiveAbilityState(zBarriersLeft, null));
        return answer;
    }

    /// <summary>
    /// One barrier left hides the answer at layers 9 and 15, which only disable it once the ice has
    /// melted. Layer 8 hides it even with no barriers left. The layers 999 and -3 match no effect
    /// and leave the button normal.
    /// </summary>
    [Theory]
    [InlineData(9, 1, eTriviaAnswerButtonVisibility.HIDDEN)]
    [InlineData(9, 0, eTriviaAnswerButtonVisibility.DISABLED)]
    [InlineData(8, 0, eTriviaAnswerButtonVisibility.HIDDEN)]
    [InlineData(15, 1, eTriviaAnswerButtonVisibility.HIDDEN)]
    [InlineData(15, 0, eTriviaAnswerButtonVisibility.DISABLED)]
    [InlineData(999, 0, eTriviaAnswerButtonVisibility.NORMAL)]
    [InlineData(-3, -1, eTriviaAnswerButtonVisibility.NORMAL)]
    public void AnAnswerUnderStandingIceIsHiddenWhateverTheLayer(int zLayer, int zBarriersLeft, eTriviaAnswerButtonVisibility zExpected)
    {
        // A negative count stands for an answer that was never frozen.
        TriviaAnswerActiveAbilitiesState answer = zBarriersLeft < 0 ? new TriviaAnswerActiveAbilitiesState() : FrozenAnswer(zBarriersLeft);
        Assert.Equal(zExpected, PartyGameAbilitiesHelper.DetermineButtonVisiblityBasedOnPowerPlays(zLayer, answer));
    }

    /// <summary>
    /// The value 7 is no defined stage, and it must count as having no slot.
    /// </summary>
    [Theory]
    [InlineData(ePowerPlaySelectScreenStage.INVALID, false)]
    [InlineData(ePowerPlaySelectScreenStage.SELECTING_ABILITY, false)]
    [InlineData(ePowerPlaySelectScreenStage.SELECTING_TARGET, true)]
    [InlineData(ePowerPlaySelectScreenStage.CONFIRM, true)]
    [InlineData((ePowerPlaySelectScreenStage)7, false)]
    public void OnlyTheTargetAndConfirmStagesHaveASlot(ePowerPlaySelectScreenStage zStage, bool zHas)
        => Assert.Equal(zHas, PartyGameAbilitiesHelper.HasAbility(zStage));

    /// <summary>Slot 0 takes zTargetCount targets among 1 and 3; the choice is slot zSlot (or none) with these targets.</summary>
    private static DeployAbilityPartyActivityState Choice(int zTargetCount, int zSlot, params int[] zTargets)
    {
        var state = new DeployAbilityPartyActivityState();
        IWritableDeployAbilityPartyActivityState writable = state;
        writable.AbilitySlots[0] = new AbilityDeploySlot(kFreeze, PowerPlay.PowerTarget.kOthers, new List<int> { 1, 3 }, false, zTargetCount, 0);
        // The index is stored unchecked, which lets the tests pass -1 for no slot and 5 for one
        // that doesn't exist.
        writable.Choice.AbilitySlotIndex = zSlot;
        writable.Choice.TargetSlotIndices.AddRange(zTargets);
        return state;
    }

    /// <summary>
    /// A partly filled choice is valid but not complete, as with target 3 alone out of two. The
    /// same player twice counts as two targets. One player who isn't allowed spoils the whole
    /// choice, as 2 does next to 1. An empty list is complete when the slot takes none, but invalid
    /// when it takes one.
    /// </summary>
    public static TheoryData<int, int, int[], bool, bool> Choices => new()
    {
        // count, slot, targets, valid, complete
        { 1, -1, Array.Empty<int>(), true, false },
        { 2, 0, new[] { 3 }, true, false },
        { 2, 0, new[] { 3, 1 }, true, true },
        { 2, 0, new[] { 3, 3 }, true, true },
        { 1, 0, new[] { 2 }, false, false },
        { 2, 0, new[] { 1, 2 }, false, false },
        { 0, 0, Array.Empty<int>(), true, true },
        { 1, 0, Array.Empty<int>(), false, false },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void AChoiceIsValidWhileEveryTargetIsAllowedAndCompleteWithAllItTakes(int zCount, int zSlot, int[] zTargets, bool zValid, bool zComplete)
    {
        DeployAbilityPartyActivityState state = Choice(zCount, zSlot, zTargets);
        Assert.Equal(zValid, PartyGameAbilitiesHelper.IsChoiceValidForSending(state, out bool complete));
        Assert.Equal(zComplete, complete);
        // The overload without the out value has to give the same verdict.
        Assert.Equal(zValid, PartyGameAbilitiesHelper.IsChoiceValidForSending(state));
    }

    /// <summary>
    /// One target of two is valid though incomplete, so the very same object comes back. Player 2
    /// isn't allowed by the slot, so that choice is replaced by an empty one with index -1.
    /// </summary>
    [Fact]
    public void AnInvalidChoiceIsSentAsNoPowerPlayAndAValidOneUnchanged()
    {
        DeployAbilityPartyActivityState partial = Choice(2, 0, 3);
        Assert.Same(partial.Choice, PartyGameAbilitiesHelper.GetValidatedChoiceForSending(partial));

        AbilityDeployChoice sent = PartyGameAbilitiesHelper.GetValidatedChoiceForSending(Choice(1, 0, 2));
        Assert.False(sent.HasAbility);
        Assert.Equal(-1, sent.AbilitySlotIndex);
        Assert.Equal(0, sent.NumTargets);
    }

    /// <summary>
    /// Index 5 lies outside the slots 0 to 2. The check must answer false for both results and not
    /// throw on the lookup.
    /// </summary>
    [Fact]
    public void AChoiceNamingASlotBeyondTheThreeIsInvalidRatherThanAFault()
    {
        DeployAbilityPartyActivityState state = Choice(1, 5, 1);
        Assert.False(PartyGameAbilitiesHelper.IsChoiceValidForSending(state, out bool complete));
        Assert.False(complete);
    }
}
