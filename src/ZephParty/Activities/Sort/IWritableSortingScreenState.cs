/*
 * Gives write access to the sorting screen's progress through the answers and its chosen and
 * correct buckets.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Sort;

public interface IWritableSortingScreenState : IWritableTransitioningGuiScreenState
{
    eSortQuestionBucket ChosenBucket { get; set; }
    eSortQuestionBucket CorrectBucket { get; set; }
    int CurrentAnswerIndex { get; set; }
    int NumAnswersRemaining { get; set; }
}
