/*
 * Fills in a sorting question and then records the drags of its answers, each start being followed
 * by a completion or a cancellation. The activity state holds the answers, their chosen buckets
 * and the current index, while the results record takes the drags. SetQuestion has to come first,
 * since later calls find answers by the index it gave them.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Sort;

/// <summary>The only writer of a sorting question's state and results. Holds no state: each call looks up the sort
/// activity of the party game, which must be current.</summary>
public class PartySortQuestionActivityController
{
    private static SortQuestionPartyActivityState State => PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(true)!;

    private static IWritableSortQuestionPartyActivityState Writable => PartyStateObtainer.ObtainWritableActivityState<IWritableSortQuestionPartyActivityState>(true)!;

    private static IWritableSortQuestionPartyActivityResultsState Results
        => PartyStateObtainer.ObtainWritableActivityResultsState<IWritableSortQuestionPartyActivityResultsState>(true)!;

    public void SetQuestion(string zLeftBucketLabel, string zLeftBucketID, string zRightBucketLabel, string zRightBucketID,
        IReadOnlyList<ServerBeginSortingAnsweringPhase.SortingAnswer> zAnswers, string zQuestionID)
    {
        var writable = Writable;
        writable.LeftBucketName = zLeftBucketLabel;
        writable.LeftBucketID = zLeftBucketID;
        writable.RightBucketName = zRightBucketLabel;
        writable.RightBucketID = zRightBucketID;
        var answers = new SortQuestionAnswerState[zAnswers.Count];
        for (int i = 0; i < zAnswers.Count; i++)
            answers[i] = new SortQuestionAnswerState(zAnswers[i].DisplayText, zAnswers[i].AnswerID, GetBucketForSortingDirection(zAnswers[i].AnswerDirection));
        writable.Answers = answers;
        writable.QuestionID = zQuestionID;
    }

    /// <summary>
    /// Any direction other than left or right maps to INVALID, so such an answer is kept but
    /// belongs to neither side.
    /// </summary>
    public static eSortQuestionBucket GetBucketForSortingDirection(QuestionManager.SortingDirection zDirection) => zDirection switch
    {
        QuestionManager.SortingDirection.kLeft => eSortQuestionBucket.LEFT,
        QuestionManager.SortingDirection.kRight => eSortQuestionBucket.RIGHT,
        _ => eSortQuestionBucket.INVALID,
    };

    public void AnswerDragStarted(int zAnswerIndex) => Results.DragStarted(zAnswerIndex, State.GetAnswerStringID(zAnswerIndex));

    public void SetAnswerBucket(int zAnswerIndex, eSortQuestionBucket zBucket, bool zCorrect)
    {
        var state = State;
        // An index outside the answers skips only this write; the drag is still completed in the
        // results.
        if (zAnswerIndex >= 0 && zAnswerIndex < state.NumAnswers) ((IWritableSortQuestionAnswerState)state.Answers[zAnswerIndex]).PlayerChosenBucket = zBucket;
        Results.DragCompleted(zCorrect, zBucket);
    }

    public void AnswerDragCancelled() => Results.DragCancelled();

    /// <summary>
    /// Setting 3 makes answer 2 the one placed last for the bucket animation condition, so that
    /// answer's bucket must be stored before the index moves on.
    /// </summary>
    public void SetCurrentAnswerIndex(int zIndex) => Writable.CurrentAnswerIndex = zIndex;
}
