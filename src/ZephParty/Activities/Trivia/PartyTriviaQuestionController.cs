using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Logging;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>The only writer of a trivia question's state, its effects and its results. It holds no state: each
/// call looks up the trivia question of whichever game is in one.</summary>
public class PartyTriviaQuestionController
{
    /// <summary>The most a console count is taken for freeze, paint and conceal: the length of the stack tables. The
    /// ice and paint pictures cover this many layers (<see cref="PowerPlayEffectLook.MAX_ICE_LAYERS"/>,
    /// <see cref="PowerPlayEffectLook.MAX_PAINT_LAYERS"/>).</summary>
    public const int MAX_LAYERED_COUNT = PartyGameConstants.NUM_BOMB_STACKS;

    private static IWritableTriviaQuestionPartyActivityState? Writable => TriviaActivityLookup.WritableActivity;

    private static IWritableTriviaQuestionPartyActivityResultsState? Results => TriviaActivityLookup.WritableResults;

    public void SetQuestion(string zQuestion)
    {
        var state = Writable;
        if (state != null) state.Question = zQuestion;
    }

    public void SetQuestionID(string zQuestionID)
    {
        var state = Writable;
        if (state != null) state.QuestionID = zQuestionID;
    }

    public void SetDisplayCorrectness(bool zDisplayCorrectness)
    {
        var state = Writable;
        if (state != null) state.DisplayCorrectness = zDisplayCorrectness;
    }

    /// <summary>Keeps a copy of the answer texts.</summary>
    public void SetAnswers(IReadOnlyList<string> zAnswers, int zCorrectAnswerIndex)
    {
        var state = Writable;
        if (state == null) return;
        state.Answers = new List<string>(zAnswers ?? Array.Empty<string>());
        state.CorrectAnswerIndex = zCorrectAnswerIndex;
    }

    /// <summary>Lays every listed effect, in list order, on a fresh effects record with one entry per answer set
    /// now; so the answers come first.</summary>
    public void SetActiveAbilities(IReadOnlyList<TriviaQuestionAbility> zAbilities)
    {
        var state = Writable;
        if (state == null) return;
        var effects = new TriviaQuestionActiveAbilitiesState(state.Answers.Count);
        foreach (TriviaQuestionAbility ability in zAbilities ?? Array.Empty<TriviaQuestionAbility>())
            ApplyAbilityIntoState(effects, ability, state.Answers, state.CorrectAnswerIndex);
        state.ActiveAbilities = effects;
    }

    /// <summary>Adds the effect states of one listed power play. A combined power play listed as such adds nothing:
    /// the console lists its parts.</summary>
    public static void ApplyAbilityIntoState(IWritableTriviaQuestionActiveAbilitiesState zEffects, TriviaQuestionAbility zAbility,
        IReadOnlyList<string> zAnswers, int zCorrectAnswerIndex)
    {
        IReadOnlyList<string> attackers = zAbility.AttackerPortraitImageIds;
        TriviaAnswerActiveAbilitiesState[] perAnswer = zEffects.PerAnswerAbilities;
        switch (zAbility.PowerType)
        {
            case PowerPlay.PowerType.kBet:
                zEffects.GlobalAbilities.AddAbility(new TriviaBetActiveAbilityState());
                break;
            case PowerPlay.PowerType.kFreeze:
            {
                int barriers = PartyGameAbilitiesHelper.DetermineNumFreezeBarriers(BoundedCount(zAbility));
                foreach (IWritableTriviaAnswerActiveAbilitiesState answer in perAnswer)
                    answer.AddAbility(new TriviaFreezeActiveAbilityState(barriers, attackers));
                break;
            }
            case PowerPlay.PowerType.kBomb:
            {
                var bombs = new TriviaBombActiveAbilitiesState();
                zEffects.GlobalAbilities.AddAbility(bombs);
                ((IWritableTriviaBombActiveAbilitiesState)bombs).AddBombs(zAbility.NumActive, attackers);
                break;
            }
            case PowerPlay.PowerType.kOverload:
            {
                int layers = BoundedCount(zAbility);
                List<int>[] redacted = PartyGameConcealRedactionHelper.GenerateRedactedCharactersForOverloadedAnswers(zAnswers, zCorrectAnswerIndex, layers);
                for (int i = 0; i < perAnswer.Length; i++)
                    ((IWritableTriviaAnswerActiveAbilitiesState)perAnswer[i]).AddAbility(new TriviaConcealActiveAbilityState(i < redacted.Length ? redacted[i] : new List<int>()));
                zEffects.GlobalAbilities.AddAbility(new TriviaConcealGlobalActiveAbilityState(attackers, layers));
                break;
            }
            case PowerPlay.PowerType.kPaint:
            {
                int layers = BoundedCount(zAbility);
                foreach (IWritableTriviaAnswerActiveAbilitiesState answer in perAnswer)
                    answer.AddAbility(new TriviaPaintActiveAbilityState(layers));
                zEffects.GlobalAbilities.AddAbility(new TriviaPaintGlobalActiveAbilityState(layers, attackers));
                break;
            }
            case PowerPlay.PowerType.kFlashpoints:
                zEffects.GlobalAbilities.AddAbility(new TriviaFlashpointsActiveAbilityState());
                break;
        }
    }

    /// <summary>A console count outside 0 .. 5 is taken as the nearest end: more layers than the stack tables hold
    /// would only build unbounded barriers and paint layers.</summary>
    private static int BoundedCount(TriviaQuestionAbility zAbility)
    {
        int bounded = Math.Clamp(zAbility.NumActive, 0, MAX_LAYERED_COUNT);
        if (bounded != zAbility.NumActive)
            Dbg.LogWarning("Power play " + zAbility.PowerType + " count " + zAbility.NumActive + " is outside 0.." + MAX_LAYERED_COUNT + "; taken as " + bounded);
        return bounded;
    }

    public void SetChosenAnswer(int zAnswerIndex, float zTime)
    {
        var state = Writable;
        if (state == null) return;
        state.ChosenAnswerIndex = zAnswerIndex;
        state.AnswerTime = zTime;
        Results?.AnswerTapped(zAnswerIndex, zAnswerIndex == state.CorrectAnswerIndex);
    }

    /// <summary>An answer is used up once, but every tap on it counts in the results.</summary>
    public void SetAnswerAsConsumed(int zAnswerIndex, float zTime)
    {
        var state = Writable;
        if (state == null) return;
        if (!state.ConsumedAnswers.Exists(zC => zC.AnswerIndex == zAnswerIndex))
            state.ConsumedAnswers.Add(new TriviaConsumedAnswer(zAnswerIndex, zTime));
        Results?.AnswerTapped(zAnswerIndex, zAnswerIndex == state.CorrectAnswerIndex);
    }

    public void SetConsumedDelayTimer(float zElapsedTime)
    {
        var state = Writable;
        if (state != null) state.ConsumedDelayTimeClears = PartyGameConstants.OVERALL_BLOCK_TIME + zElapsedTime;
    }

    /// <summary>A tap on ice already gone still counts in the results.</summary>
    public void RemoveFreezeBarriers(int zNumToRemove, int zAnswerIndex)
    {
        var state = Writable;
        if (state == null) return;
        var freeze = AnswerEffect(state, zAnswerIndex, PowerPlay.PowerType.kFreeze) as IWritableTriviaFreezeActiveAbilityState;
        if (freeze != null && freeze.NumFreezeBarriersLeft > 0)
            freeze.NumFreezeBarriersLeft = Math.Max(0, freeze.NumFreezeBarriersLeft - zNumToRemove);
        Results?.IceTapped(zAnswerIndex);
    }

    /// <summary>Hides the topmost visible layer.</summary>
    public void RemovePaintLayer(int zAnswerIndex)
    {
        var state = Writable;
        if (state == null) return;
        if (AnswerEffect(state, zAnswerIndex, PowerPlay.PowerType.kPaint) is IWritableTriviaPaintActiveAbilityState paint)
        {
            int visible = paint.NumVisibleLayers;
            if (visible > 0) paint.SetVisibility(visible - 1, false);
        }
        Results?.PaintWipeRecorded(zAnswerIndex, true);
    }

    public void PartialPaintRemoved(int zAnswerIndex)
    {
        if (Writable == null) return;
        Results?.PaintWipeRecorded(zAnswerIndex, false);
    }

    /// <summary>The bomb explodes from now for the duration given.</summary>
    public void SetBombTimer(int zBombIndex, float zExplosionDuration)
    {
        var state = Writable;
        if (state == null) return;
        if (state.ActiveAbilities?.GlobalAbilities.GetAbilityStateOfType(PowerPlay.PowerType.kBomb) is IWritableTriviaBombActiveAbilitiesState bombs)
            bombs.TimeExplosionClears(zBombIndex, state.ElapsedTime + zExplosionDuration);
        Results?.BombTouched();
    }

    private static IWritableTriviaAnswerActiveAbilityBaseState? AnswerEffect(IWritableTriviaQuestionPartyActivityState zState, int zAnswerIndex, PowerPlay.PowerType zType)
    {
        TriviaAnswerActiveAbilitiesState? answer = zState.ActiveAbilities?.GetAnswerAbilities(zAnswerIndex);
        return answer == null ? null : ((IWritableTriviaAnswerActiveAbilitiesState)answer).GetAbilityStateOfType(zType);
    }
}
