/*
 * Carries the bucket chosen for an answer to the sort controller, together with a verdict the
 * sender has already worked out.
 */
namespace ZephParty.Activities.Sort;

public sealed class PartyGameSortQuestionActivitySetAnswersChosenBucketRequest : PartyGameSortQuestionActivityRequest
{
    public PartyGameSortQuestionActivitySetAnswersChosenBucketRequest(int zCurrentAnswerIndex, eSortQuestionBucket zBucket, bool zIsCorrect)
    {
        CurrentAnswerIndex = zCurrentAnswerIndex;
        Bucket = zBucket;
        IsCorrect = zIsCorrect;
    }

    public int CurrentAnswerIndex { get; }
    public eSortQuestionBucket Bucket { get; }
    /// <summary>
    /// Goes into the results as given; the controller does not compare Bucket with the answer's
    /// correct one.
    /// </summary>
    public bool IsCorrect { get; }

    public override void PerformProcessorHandshake(PartyGameSortQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
