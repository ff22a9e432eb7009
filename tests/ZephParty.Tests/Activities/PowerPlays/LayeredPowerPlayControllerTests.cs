/*
 * Checks how layered effects compete for the four answers of a trivia question, and how bombs
 * choose a start and a colour. Question builds a state with abilities applied, and Run passes
 * controllers over it in layer order. The controllers share one list of levels, one entry per
 * answer, and an answer already held at a higher level is left alone by the layers below. The
 * result therefore depends on sorting before refreshing.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Mathx;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using StartingPosition = ZephParty.Activities.PowerPlays.TriviaAnswerScreenBombPowerPlayView.BombStartingPosition;

namespace ZephParty.Tests.Activities.PowerPlays;

public sealed class LayeredPowerPlayControllerTests
{
    /// <summary>
    /// The answers are set first because applying an ability takes them as input. Without abilities
    /// the state still gets an effects object, just an empty one.
    /// </summary>
    private static TriviaQuestionPartyActivityState Question(params TriviaQuestionAbility[] zAbilities)
    {
        var state = new TriviaQuestionPartyActivityState();
        var writable = (IWritableTriviaQuestionPartyActivityState)state;
        writable.Answers = new List<string> { "Rome", "Paris", "Madrid", "Berlin" };
        var effects = new TriviaQuestionActiveAbilitiesState(4);
        foreach (var ability in zAbilities) PartyTriviaQuestionController.ApplyAbilityIntoState(effects, ability, writable.Answers, 0);
        writable.ActiveAbilities = effects;
        return state;
    }

    /// <summary>
    /// Level 0 means that no effect holds the answer. The controllers get null for both Initialise
    /// arguments, as only the levels matter here.
    /// </summary>
    private static List<int> Run(TriviaQuestionPartyActivityState zState, params LayeredPowerPlayViewController[] zControllers)
    {
        var levels = new List<int> { 0, 0, 0, 0 };
        var sorted = zControllers.ToList();
        foreach (var c in sorted) c.Initialise(null, null);
        // The order of the arguments has no say: the paint and ice test passes the ice first, and
        // this sort still lets the paint run before it.
        sorted.Sort(LayeredPowerPlayViewController.SortByLayer);
        foreach (var c in sorted) c.Refresh(levels, zState, false);
        return levels;
    }

    [Fact]
    public void TheFactoryMakesOneControllerPerEffectLayerAndSortingPutsTheHigherLayerFirst()
    {
        // INVALID builds null, which OfType drops, so four controllers remain from all the enum's
        // values.
        var made = Enum.GetValues<eLayeredPowerPlay>().Select(LayeredPowerPlayViewControllerFactory.Build).OfType<LayeredPowerPlayViewController>().ToList();
        made.Sort(LayeredPowerPlayViewController.SortByLayer);

        Assert.Equal(new[] { eLayeredPowerPlay.BOMB, eLayeredPowerPlay.PAINT, eLayeredPowerPlay.FREEZE, eLayeredPowerPlay.CONCEAL }, made.Select(zC => zC.LayeredPowerPlay));
        Assert.Equal(new[] { kBomb, kPaint, kFreeze, kOverload }, made.Select(zC => zC.PowerPlayType));
        Assert.Equal(new[] { typeof(LayeredBombPowerPlayViewController), typeof(LayeredPaintPowerPlayViewController), typeof(LayeredVidadiDozodAvevViewController),
            typeof(LayeredConcealPowerPlayViewController) }, made.Select(zC => zC.GetType()));
        Assert.Null(LayeredPowerPlayViewControllerFactory.Build(eLayeredPowerPlay.INVALID));
        Assert.IsType<LayeredAnswerPaintPowerPlayViewController>(LayeredPowerPlayViewControllerFactory.BuildHybridAnswerViewController(eLayeredPowerPlay.PAINT));
        Assert.IsType<LayeredGlobalConcealPowerPlayViewController>(LayeredPowerPlayViewControllerFactory.BuildHybridGlobalViewController(eLayeredPowerPlay.CONCEAL));
        Assert.Null(LayeredPowerPlayViewControllerFactory.BuildHybridAnswerViewController(eLayeredPowerPlay.FREEZE));
    }

    [Fact]
    public void ConcealNeverHoldsAnAnswer()
    {
        var state = Question(new TriviaQuestionAbility(kOverload, 3, new[] { "p" }));
        Assert.Equal(new[] { 0, 0, 0, 0 }, Run(state, new LayeredConcealPowerPlayViewController()));
    }

    /// <summary>
    /// In the third row the paint holds the answer with no ice beneath it. In the last, both are
    /// gone and the level stays 0.
    /// </summary>
    [Theory]
    // Paint runs first and holds the answer; the ice below sees 9 and leaves it (8 >= 9 fails).
    [InlineData(true, 5, 9)]
    // With the paint wiped the ice holds the answer.
    [InlineData(false, 5, 8)]
    [InlineData(true, 0, 9)]
    [InlineData(false, 0, 0)]
    public void PaintOverIceHoldsTheAnswerUntilWipedThenTheIceDoes(bool zPaintShows, int zBarriersLeft, int zLevel)
    {
        var state = Question(new TriviaQuestionAbility(kPaint, 1, new[] { "p" }), new TriviaQuestionAbility(kFreeze, 1, new[] { "p" }));
        // Only answer 1 is changed, so its level is the one read at the end.
        var answer = (IWritableTriviaAnswerActiveAbilitiesState)state.ActiveAbilities!.GetAnswerAbilities(1)!;
        if (!zPaintShows) ((IWritableTriviaPaintActiveAbilityState)answer.GetAbilityStateOfType(kPaint)!).SetVisibility(0, false);
        ((IWritableTriviaFreezeActiveAbilityState)answer.GetAbilityStateOfType(kFreeze)!).NumFreezeBarriersLeft = zBarriersLeft;

        var levels = Run(state, new LayeredVidadiDozodAvevViewController(), new LayeredPaintPowerPlayViewController());

        Assert.Equal(zLevel, levels[1]);
    }

    [Fact]
    public void WithoutEffectsEveryLevelStaysZero()
    {
        var made = Enum.GetValues<eLayeredPowerPlay>().Select(LayeredPowerPlayViewControllerFactory.Build).OfType<LayeredPowerPlayViewController>().ToArray();
        Assert.Equal(new[] { 0, 0, 0, 0 }, Run(Question(), made));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(99)]
    public void FourStartsAreEachTakenOnceTheLastOnlyWhenAloneThenAnyButTheLast(int zSeed)
    {
        // Seeding makes each row repeatable, and the rules below must hold for every seed listed.
        EngineRandom.Seed(zSeed);
        var starts = Enumerable.Range(0, 4).Select(_ => new StartingPosition()).ToList();

        // The first three calls use up the first three starts in some order, which leaves the last
        // start for the fourth call.
        var taken = Enumerable.Range(0, 4).Select(_ => TriviaAnswerScreenBombPowerPlayView.ChooseStartingValue(starts)!).ToList();
        Assert.Equal(4, taken.Distinct().Count());
        Assert.Same(starts[3], taken[3]);

        // With all four taken, starts are handed out again, but only from the first three. Twenty
        // draws give the last one ample chance to show up wrongly.
        for (int i = 0; i < 20; i++) Assert.Contains(TriviaAnswerScreenBombPowerPlayView.ChooseStartingValue(starts), starts.Take(3));
        Assert.Null(TriviaAnswerScreenBombPowerPlayView.ChooseStartingValue(new List<StartingPosition>()));
    }

    /// <summary>
    /// The result stays within 0 to 11: 13 wraps to 1, and -1 wraps to 11, where the plain %
    /// operator would give -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 1)]
    [InlineData(-1, 11)]
    public void AnyAttackerIndexPicksOneOfTheAuthoredColours(int zIndex, int zColour)
        => Assert.Equal(zColour, TriviaAnswerScreenIndividualBombView.PositiveModulo(zIndex, 12));
}
