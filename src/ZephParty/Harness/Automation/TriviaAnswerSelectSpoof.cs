/*
 * Drives automated touches on a trivia question. StartTouch picks an answer when one is needed,
 * matches the kind of touch to what covers it, then lets the base class carry it out. Loop says
 * whether to go on, and forgets the answer once the question is done so that the next one starts
 * with a new pick. The inherited chosenWidgetIndex and answerIndex are set to the same number, so
 * widgetOptions has to list the widgets in the order of the trivia's answers.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Automation;

/// <summary>Picks a trivia answer and keeps touching it until an answer is chosen: a drag over paint (the listed drags
/// in turn), a tap on ice or on the free answer; a used-up finale answer makes it pick again.</summary>
public class TriviaAnswerSelectSpoof : MultipleWidgetSpoofsTouchSpoof<WidgetTouchOption>
{
    public const int INVALID_ANSWER_INDEX = -1;

    /// <summary>
    /// Position in the filtered list of drags, not in spoofTypes; it carries over from one touch to
    /// the next.
    /// </summary>
    public int currentDragIndex;
    public int answerIndex = INVALID_ANSWER_INDEX;

    public int AnswerIndex { get => answerIndex; set => answerIndex = value; }

    protected static TriviaQuestionPartyActivityState? Trivia
        => ActivitySpoofStateAccess.Activity<TriviaQuestionPartyActivityState>(ePartyActivityType.TRIVIA_QUESTION);

    public override bool Loop
    {
        get
        {
            // Out of play the stored flag decides; in play it is ignored.
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var trivia = Trivia;
            if (trivia != null && trivia.ChosenAnswerIndex == -1) return true;
            // Reading the property has this side effect: a stale answer would otherwise be reused
            // for the next question.
            answerIndex = INVALID_ANSWER_INDEX;
            return false;
        }
        set => loop = value;
    }

    public override void StartTouch()
    {
        var trivia = ActivitySpoofStateAccess.InPlay ? Trivia : null;
        if (trivia == null)
        {
            base.StartTouch();
            return;
        }
        if (ShouldSelectNewWidget(trivia)) SelectNewWidget();
        // With no options to choose from, both indices are -1 and the touch is cancelled rather
        // than started.
        if (chosenWidgetIndex == INVALID_ANSWER_INDEX || answerIndex == INVALID_ANSWER_INDEX)
        {
            Cancel();
            return;
        }
        SetSpoofType(trivia);
        base.StartTouch();
    }

    public bool ShouldSelectNewWidget(TriviaQuestionPartyActivityState zTrivia)
    {
        if (answerIndex == INVALID_ANSWER_INDEX) return true;
        // A covered answer is kept even if it is used up, so its cover goes on being cleared.
        return !IsAnswerCovered(zTrivia, answerIndex) && IsAnswerConsumed(zTrivia, chosenWidgetIndex);
    }

    public virtual void SelectNewWidget()
    {
        if (widgetOptions.Count == 0)
        {
            chosenWidgetIndex = answerIndex = INVALID_ANSWER_INDEX;
            return;
        }
        chosenWidgetIndex = answerIndex = EngineRandom.Range(0, widgetOptions.Count);
    }

    /// <summary>Drags over paint, taking the listed drags in turn; otherwise the first listed tap.</summary>
    public void SetSpoofType(TriviaQuestionPartyActivityState zTrivia)
    {
        // An answer outside the question's list leaves CurrentSpoof as it was.
        if (answerIndex < 0 || answerIndex >= zTrivia.Answers.Count) return;
        if (IsAnswerCoveredByPaint(zTrivia, answerIndex))
        {
            var drags = spoofTypes.Where(zS => zS != null && zS.Type == eTouchSpoofType.DRAG_WIDGET).ToList();
            if (drags.Count == 0) return;
            // With two drags the index runs 0, 1, 2, and the 2 wraps to 0 here on the next painted
            // touch.
            if (currentDragIndex >= drags.Count) currentDragIndex = 0;
            CurrentSpoof = drags[currentDragIndex];
            currentDragIndex++;
            return;
        }
        var tap = spoofTypes.FirstOrDefault(zS => zS != null && zS.Type == eTouchSpoofType.TAP_WIDGET);
        if (tap != null) CurrentSpoof = tap;
    }

    public static bool IsAnswerCovered(TriviaQuestionPartyActivityState zTrivia, int zAnswer)
        => IsAnswerCoveredByPaint(zTrivia, zAnswer) || IsAnswerCoveredByIce(zTrivia, zAnswer);

    /// <summary>
    /// Missing abilities make the pattern fail, so they count as uncovered, as does paint with no
    /// visible layers left.
    /// </summary>
    public static bool IsAnswerCoveredByPaint(TriviaQuestionPartyActivityState zTrivia, int zAnswer)
        => zTrivia.ActiveAbilities?.GetAnswerAbilities(zAnswer)?.GetAbilityStateOfType(PowerPlay.PowerType.kPaint) is TriviaPaintActiveAbilityState { NumVisibleLayers: > 0 };

    public static bool IsAnswerCoveredByIce(TriviaQuestionPartyActivityState zTrivia, int zAnswer)
        => zTrivia.ActiveAbilities?.GetAnswerAbilities(zAnswer)?.GetAbilityStateOfType(PowerPlay.PowerType.kFreeze) is TriviaFreezeActiveAbilityState { FreezeBarriersLeft: > 0 };

    public static bool IsAnswerConsumed(TriviaQuestionPartyActivityState zTrivia, int zAnswer) => zTrivia.IsAnswerConsumed(zAnswer);
}
