/*
 * Turns trivia requests into controller calls by overload: a request such as
 * PartyGameSetTriviaQuestionAnswerRequest passes itself to ProcessRequest, and its compile-time
 * type selects the method. Each method looks the controller up afresh, so nothing is held between
 * requests. Answers have to be set before active abilities, because the controller sizes the
 * effects by the answers present at that moment.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;

namespace ZephParty.Activities.Trivia;

/// <summary>Hands each trivia request to the trivia controller of whichever game is in an activity; with neither
/// the request is dropped.</summary>
public class PartyGameTriviaQuestionActivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// The party game is asked first, so it wins if both games report an activity.
    /// </summary>
    private PartyTriviaQuestionController? Trivia
        => PartyStateEnquiries.IsInActivity() ? SystemInterface.PartyController.Game.Activity.TriviaQuestion
            : PassPlay.PassPlayStateEnquiries.IsInActivity() ? SystemInterface.PassPlayController.Game.Activity.TriviaQuestion
            : null;

    public void ProcessRequest(TriviaQuestionActivitySetQuestionRequest zR)
    {
        var trivia = Trivia;
        if (trivia == null) return;
        trivia.SetQuestion(zR.QuestionText);
        trivia.SetQuestionID(zR.QuestionID);
        trivia.SetDisplayCorrectness(zR.DisplayCorrectness);
    }

    public void ProcessRequest(TriviaQuestionActivitySetAnswersRequest zR) => Trivia?.SetAnswers(zR.Answers, zR.CorrectAnswerIndex);

    public void ProcessRequest(TriviaQuestionActivitySetActiveAbilitiesRequest zR) => Trivia?.SetActiveAbilities(zR.ActiveAbilities);

    public void ProcessRequest(PartyGameSetTriviaQuestionAnswerRequest zR) => Trivia?.SetChosenAnswer(zR.AnswerIndex, zR.Time);

    public void ProcessRequest(PartyGameRecordTriviaQuestionAnswerConsumedRequest zR)
    {
        var trivia = Trivia;
        if (trivia == null) return;
        // A repeated tap adds no second consumed entry, yet the next call still restarts the
        // block, counted from this tap's time.
        trivia.SetAnswerAsConsumed(zR.AnswerIndex, zR.Time);
        trivia.SetConsumedDelayTimer(zR.Time);
    }

    public void ProcessRequest(TriviaQuestionActivityRemoveFreezeBarrierRequest zR) => Trivia?.RemoveFreezeBarriers(zR.NumToRemove, zR.AnswerIndex);

    public void ProcessRequest(TriviaQuestionActivityRemovePaintLayerRequest zR)
    {
        var trivia = Trivia;
        if (trivia == null) return;
        switch (zR.ClearType)
        {
            // CLEAR hides one layer and records a full wipe; PARTIAL only records the wipe,
            // leaving the layers as they are.
            case eTriviaQuestionPaintClearType.CLEAR:
                trivia.RemovePaintLayer(zR.AnswerIndex);
                break;
            case eTriviaQuestionPaintClearType.PARTIAL:
                trivia.PartialPaintRemoved(zR.AnswerIndex);
                break;
            case eTriviaQuestionPaintClearType.NONE:
                break;
            default:
                ZephParty.Core.Logging.Dbg.LogError("Paint clear type " + zR.ClearType + " is not handled; wipe skipped");
                break;
        }
    }

    /// <summary>
    /// Time is a duration here, not a moment: at 12 elapsed, a Time of 3 makes the explosion clear
    /// at 15.
    /// </summary>
    public void ProcessRequest(TriviaQuestionActivitySetBombExplosionTimeRequest zR) => Trivia?.SetBombTimer(zR.Index, zR.Time);
}
