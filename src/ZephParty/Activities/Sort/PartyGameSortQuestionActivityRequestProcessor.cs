/*
 * Ends the double dispatch of sorting requests: each request calls the overload for its own type,
 * which unpacks it into one controller call and keeps nothing.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Sort;

/// <summary>Hands each sorting request to the party game's sort controller.</summary>
public class PartyGameSortQuestionActivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up through the system interface on every request, so SetSystemInterfaceReference has
    /// to be called before the first one.
    /// </summary>
    private PartySortQuestionActivityController Sort => SystemInterface.PartyController.Game.Activity.SortQuestion;

    public void ProcessRequest(PartyGameSortQuestionActivitySetQuestionRequest zR)
        => Sort.SetQuestion(zR.LeftBucketLabel, zR.LeftBucketID, zR.RightBucketLabel, zR.RightBucketID, zR.Answers, zR.QuestionID);

    public void ProcessRequest(PartyGameSortQuestionActivityStartDragRequest zR) => Sort.AnswerDragStarted(zR.AnswerIndex);

    public void ProcessRequest(PartyGameSortQuestionActivitySetAnswersChosenBucketRequest zR) => Sort.SetAnswerBucket(zR.CurrentAnswerIndex, zR.Bucket, zR.IsCorrect);

    public void ProcessRequest(PartyGameSortQuestionActivityCancelDragRequest zR) => Sort.AnswerDragCancelled();

    public void ProcessRequest(PartyGameSortQuestionActivitySetCurrentAnswerIndexRequest zR) => Sort.SetCurrentAnswerIndex(zR.AnswerIndex);
}
