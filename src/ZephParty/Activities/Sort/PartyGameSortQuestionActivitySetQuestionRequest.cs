/*
 * Carries a whole sorting question, both buckets and the answers, from the console's message to
 * the sort controller. It must follow the request that starts the activity, since the controller
 * writes into the current one.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Sort;

public sealed class PartyGameSortQuestionActivitySetQuestionRequest : PartyGameSortQuestionActivityRequest
{
    public PartyGameSortQuestionActivitySetQuestionRequest(string zLeftBucketLabel, string zLeftBucketID, string zRightBucketLabel, string zRightBucketID,
        IReadOnlyList<ServerBeginSortingAnsweringPhase.SortingAnswer> zAnswers, string zQuestionID)
    {
        LeftBucketLabel = zLeftBucketLabel;
        LeftBucketID = zLeftBucketID;
        RightBucketLabel = zRightBucketLabel;
        RightBucketID = zRightBucketID;
        Answers = zAnswers;
        QuestionID = zQuestionID;
    }

    public string LeftBucketLabel { get; }
    public string LeftBucketID { get; }
    public string RightBucketLabel { get; }
    public string RightBucketID { get; }
    /// <summary>
    /// Held by reference, not copied. The controller builds its answer states in the same order, so
    /// positions here become the answer indices.
    /// </summary>
    public IReadOnlyList<ServerBeginSortingAnsweringPhase.SortingAnswer> Answers { get; }
    public string QuestionID { get; }

    public override void PerformProcessorHandshake(PartyGameSortQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
