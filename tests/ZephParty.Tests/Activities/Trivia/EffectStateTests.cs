/*
 * Checks how abilities played against a trivia question become effect state, and how that state
 * answers questions about itself. Lay runs a list of abilities through
 * PartyTriviaQuestionController.ApplyAbilityIntoState, which fills a per-answer list, a
 * question-wide list, or both, depending on the type. The later tests build bomb and paint states
 * directly and change them through their writable interfaces, so that times and layers can be set
 * exactly. No hub or party state is involved, and time is passed in as a plain number.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.Trivia;

public sealed class EffectStateTests
{
    private static readonly string[] answers = { "Rome", "Paris", "Madrid", "Berlin" };

    /// <summary>
    /// Applies the abilities in the order given to one fresh state, so the order of the arguments
    /// decides the order of the resulting lists.
    /// </summary>
    private static TriviaQuestionActiveAbilitiesState Lay(params TriviaQuestionAbility[] zAbilities)
    {
        var effects = new TriviaQuestionActiveAbilitiesState(answers.Length);
        foreach (TriviaQuestionAbility ability in zAbilities) PartyTriviaQuestionController.ApplyAbilityIntoState(effects, ability, answers, 1);
        return effects;
    }

    private static TriviaQuestionAbility Ability(PowerPlay.PowerType zType, int zCount, params string[] zAttackers) => new(zType, zCount, zAttackers);

    /// <summary>
    /// Each freeze is worth five barriers, so 2 gives 10. Counts are held between 0 and 5: 40 gives
    /// 5 * 5 = 25, and -3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(5, 25)]
    // a console count beyond the stack tables is taken as 5
    [InlineData(40, 25)]
    [InlineData(-3, 0)]
    public void FreezeLaysBarriersOnEveryAnswer(int zCount, int zBarriers)
    {
        TriviaQuestionActiveAbilitiesState effects = Lay(Ability(kFreeze, zCount, "p1"));
        // Even with zero barriers each answer still gets one freeze state, so code that looks it
        // up must not take its presence to mean there is ice.
        Assert.All(effects.PerAnswerAbilities, zAnswer =>
        {
            var freeze = Assert.IsType<TriviaFreezeActiveAbilityState>(Assert.Single(zAnswer.AnswerAbilities));
            Assert.Equal(zBarriers, freeze.FreezeBarriersLeft);
            Assert.Equal(zBarriers, freeze.TotalNumFreezeBarriers);
            Assert.Equal(new[] { "p1" }, freeze.AttackerPortraitImageIds);
        });
        // Freeze lives on the answers alone; unlike paint it leaves no question-wide entry.
        Assert.Empty(effects.GlobalAbilities.GlobalAbilities);
    }

    /// <summary>
    /// Bombs are handed out in equal whole shares and the remainder is dropped, so the number can
    /// fall as attackers rise: 3 attackers get 3 each for 9, but 4 get 2 each for 8. The rows for
    /// 6, 9 and 13 fit a total of 12, giving 2, 1 and 0 bombs each.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 8)]
    [InlineData(3, 9)]
    [InlineData(4, 8)]
    [InlineData(5, 10)]
    [InlineData(6, 12)]
    [InlineData(9, 9)]
    [InlineData(13, 0)]
    [InlineData(0, 0)]
    public void BombsAreTheStackTotalSharedEvenlyAmongTheAttackers(int zCount, int zBombs)
    {
        // The bomb state is present even when it holds no bombs, as with counts 0 and 13, which is
        // why AreThereBombs is checked apart from the lookup.
        var bombs = Assert.IsType<TriviaBombActiveAbilitiesState>(Lay(Ability(kBomb, zCount)).GlobalAbilities.GetAbilityStateOfType(kBomb));
        Assert.Equal(zBombs, bombs.Bombs.Count);
        Assert.Equal(zBombs > 0, bombs.AreThereBombs);
    }

    [Fact]
    public void AnAttackerWithoutAPortraitGivesItsBombsTheEmptyImage()
    {
        // Three attackers but two portraits: bombs 6 to 8 belong to attacker 2, who has no image.
        // The attacker index is still kept, so ownership does not depend on the portrait.
        var bombs = (TriviaBombActiveAbilitiesState)Lay(Ability(kBomb, 3, "a", "b")).GlobalAbilities.GetAbilityStateOfType(kBomb)!;
        Assert.Equal(new[] { "a", "a", "a", "b", "b", "b", "", "", "" }, bombs.Bombs.Select(zB => zB.AttackerImageId));
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1, 2, 2, 2 }, bombs.Bombs.Select(zB => zB.AttackerIndex));
        Assert.Equal("", bombs.GetAttackerImageForBomb(7));
        Assert.Equal(2, bombs.GetAttackerIndex(8));
    }

    /// <summary>
    /// These types must leave both lists empty, the question-wide one and those of the answers,
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData(kGloop_Freeze)]
    [InlineData(kFreeze_Bomb)]
    [InlineData(kGloop_Nibblers)]
    [InlineData(kDuel)]
    [InlineData(kMask)]
    [InlineData(kInvalid)]
    public void TypesWithoutASingleEffectAddNothing(PowerPlay.PowerType zType)
    {
        TriviaQuestionActiveAbilitiesState effects = Lay(Ability(zType, 2, "p"));
        Assert.Empty(effects.GlobalAbilities.GlobalAbilities);
        Assert.All(effects.PerAnswerAbilities, zAnswer => Assert.Empty(zAnswer.AnswerAbilities));
    }

    [Fact]
    public void MarksOfTheWholeQuestionAreKeptEachTime()
    {
        // Repeated marks are not merged, so the list may hold one type twice. A lookup by type
        // then returns the first entry, which the Assert.Same below pins down.
        TriviaQuestionActiveAbilitiesState effects = Lay(Ability(kFlashpoints, 1), Ability(kBet, 1), Ability(kFlashpoints, 1));
        Assert.Equal(new[] { kFlashpoints, kBet, kFlashpoints }, effects.GlobalAbilities.GlobalAbilities.Select(zG => zG.AbilityType));
        Assert.Same(effects.GlobalAbilities.GlobalAbilities[0], effects.GlobalAbilities.GetAbilityStateOfType(kFlashpoints));
        Assert.True(effects.GlobalAbilities.DoesAbilityExist(kBet));
        Assert.False(effects.GlobalAbilities.DoesAbilityExist(kBomb));
    }

    [Fact]
    public void PaintAndConcealLayOnEveryAnswerAndMarkTheQuestion()
    {
        TriviaQuestionActiveAbilitiesState effects = Lay(Ability(kPaint, 3, "x"), Ability(kOverload, 1, "y", "z"));
        // The expected indices come from the same helper with the same answers, so this checks
        // that each answer receives its own row, not how characters are picked. It relies on the
        // helper giving equal results for equal input.
        List<int>[] expected = PartyGameConcealRedactionHelper.GenerateRedactedCharactersForOverloadedAnswers(answers, 1, 1);
        for (int i = 0; i < answers.Length; i++)
        {
            TriviaAnswerActiveAbilitiesState answer = effects.PerAnswerAbilities[i];
            Assert.Equal(new[] { kPaint, kOverload }, answer.AnswerAbilities.Select(zA => zA.AbilityType));
            Assert.Equal(3, answer.GetAbilityStateOfType<TriviaPaintActiveAbilityState>(kPaint)!.NumVisibleLayers);
            Assert.Equal(expected[i], answer.GetAbilityStateOfType<TriviaConcealActiveAbilityState>(kOverload)!.RedactedCharacterIndices);
        }
        // The question-wide entries repeat the layer count and carry the attackers' portraits, so
        // they can be read without going through the answers.
        var paint = (TriviaPaintGlobalActiveAbilityState)effects.GlobalAbilities.GetAbilityStateOfType(kPaint)!;
        Assert.Equal(3, paint.NumPaintLayers);
        Assert.Equal(new[] { "x" }, paint.AttackerPortraitImageIds);
        var conceal = (TriviaConcealGlobalActiveAbilityState)effects.GlobalAbilities.GetAbilityStateOfType(kOverload)!;
        Assert.Equal(1, conceal.NumConcealLayers);
        Assert.Equal(new[] { "y", "z" }, conceal.AttackerPortraitIds);
    }

    /// <summary>
    /// Both limits are read back, one from an answer's paint and the other from the question-wide
    /// conceal entry; each must stop at 5.
    /// </summary>
    [Fact]
    public void PaintAndConcealCountsBeyondTheTablesAreTakenAsFive()
    {
        TriviaQuestionActiveAbilitiesState effects = Lay(Ability(kPaint, 1_000_000), Ability(kOverload, 99));
        Assert.Equal(5, effects.PerAnswerAbilities[0].GetAbilityStateOfType<TriviaPaintActiveAbilityState>(kPaint)!.NumLayers);
        Assert.Equal(5, ((TriviaConcealGlobalActiveAbilityState)effects.GlobalAbilities.GetAbilityStateOfType(kOverload)!).NumConcealLayers);
    }

    /// <summary>
    /// Gives six bombs and sets their clear times by position. Bombs past the end of the given
    /// times stay untouched.
    /// </summary>
    private static TriviaBombActiveAbilitiesState Bombs(params float[] zClearTimes)
    {
        var bombs = new TriviaBombActiveAbilitiesState();
        IWritableTriviaBombActiveAbilitiesState writable = bombs;
        // one bomb played gives six bombs
        writable.AddBombs(1, Array.Empty<string>());
        for (int i = 0; i < zClearTimes.Length; i++) writable.TimeExplosionClears(i, zClearTimes[i]);
        return bombs;
    }

    [Fact]
    public void BombReadingsCompareTheirClearTimesWithTheActivityTime()
    {
        // the last three are long over
        TriviaBombActiveAbilitiesState bombs = Bombs(0f, 4f, 7f, 1f, 1f, 1f);
        float t = 5f;
        // Bombs 0 and 2 are the two whose explosion is not over. The exploded count of 5 also
        // takes in bomb 2, because it counts bombs that were set off, whether finished or not.
        Assert.Equal(2, bombs.GetNumRefreshableBombs(t));
        Assert.Equal(5, bombs.GetNumExplodedBombs());
        Assert.Equal(1, bombs.GetNumActiveBombs());
        Assert.True(bombs.AreAnyBombsExploding(t));
        Assert.False(bombs.IsBombExploding(1, t));
        Assert.True(bombs.IsBombExploding(2, t));
        Assert.True(bombs.HasBombExploded(1, t));
        // A clear time of 0 means the bomb was never set off, so it must not pass for an explosion
        // that ended long ago, although 0 is less than 5.
        Assert.False(bombs.HasBombExploded(0, t));
        Assert.False(bombs.HasBombExploded(2, t));
        // Time left is 7 - 5 = 2 for bomb 2. For bomb 1 it would be 4 - 5 = -1 and is held at 0.
        Assert.Equal(2f, bombs.Bombs[2].GetBombExplosionTimeLeft(t));
        Assert.Equal(0f, bombs.Bombs[1].GetBombExplosionTimeLeft(t));
    }

    [Fact]
    public void TimingABombBeyondTheBombsChangesNothing()
    {
        // One bomb ability gives six bombs, at indices 0 to 5, so 6 is the first index past the
        // end. Both bad indices are ignored and all six bombs stay active.
        var bombs = (TriviaBombActiveAbilitiesState)Lay(Ability(kBomb, 1)).GlobalAbilities.GetAbilityStateOfType(kBomb)!;
        ((IWritableTriviaBombActiveAbilitiesState)bombs).TimeExplosionClears(6, 3f);
        ((IWritableTriviaBombActiveAbilitiesState)bombs).TimeExplosionClears(-1, 3f);
        Assert.Equal(6, bombs.GetNumActiveBombs());
    }

    [Fact]
    public void PaintLayersUnlockFromTheTopVisibleOneUp()
    {
        var paint = new TriviaPaintActiveAbilityState(3);
        IWritableTriviaPaintActiveAbilityState writable = paint;
        // Layers count from 0 at the bottom, so index 2 is the top of three. The calls with 3 and
        // -1 fall outside and must neither throw nor change a layer.
        writable.SetVisibility(2, false);
        writable.SetVisibility(3, false);
        writable.SetVisibility(-1, false);

        Assert.Equal(3, paint.NumLayers);
        Assert.Equal(2, paint.NumVisibleLayers);
        // With layer 2 gone, layer 1 is the topmost visible one and is unlocked, and layer 0 stays
        // locked beneath it. A cleared layer still reads as unlocked, so IsVisible is needed to
        // tell whether paint is left on it.
        Assert.Equal(new[] { false, true, true }, Enumerable.Range(0, 3).Select(paint.IsLayerUnlocked));
        Assert.Equal(new[] { true, true, false }, Enumerable.Range(0, 3).Select(paint.IsVisible));
        Assert.Null(paint.GetLayer(3));
        Assert.False(paint.IsAllPaintCleared);

        writable.SetVisibility(1, false);
        writable.SetVisibility(0, false);
        Assert.True(paint.IsAllPaintCleared);
    }
}
