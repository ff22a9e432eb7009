using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>One sorting question: two buckets with label and id, and the answers with their correct bucket.</summary>
[QuorindoNamespace]
public sealed class ServerBeginSortingAnsweringPhase : JSONMessage
{
    public string QuestionID = "";
    public string QuestionText = "";
    public string LeftBucketLabel = "";
    public string LeftBucketID = "";
    public string RightBucketLabel = "";
    public string RightBucketID = "";
    public float QuestionDuration = 0f;
    public List<SortingAnswer> SortingAnswers = new();

    /// <summary>One answer to sort: its text, id and correct bucket.</summary>
    public sealed class SortingAnswer : IPoolItem
    {
        public string DisplayText = "";
        public string AnswerID = "";
        public QuestionManager.SortingDirection AnswerDirection = QuestionManager.SortingDirection.kInvalid;

        public void Reset()
        {
            DisplayText = "";
            AnswerID = "";
            AnswerDirection = QuestionManager.SortingDirection.kInvalid;
        }
    }

    public override void MessageReset()
    {
        QuestionID = "";
        QuestionText = "";
        LeftBucketLabel = "";
        LeftBucketID = "";
        RightBucketLabel = "";
        RightBucketID = "";
        QuestionDuration = 0f;
        SortingMessages.ReturnAll(SortingAnswers);
        SortingAnswers ??= new();
    }

    // only a duration of 0 is refused: a negative one is taken as sent
    public override bool GetIsValid()
        => !string.IsNullOrEmpty(QuestionID) && !string.IsNullOrEmpty(QuestionText)
           && !string.IsNullOrEmpty(LeftBucketLabel) && !string.IsNullOrEmpty(RightBucketLabel)
           && QuestionDuration != 0f
           && SortingAnswers != null && SortingAnswers.Count > 0;
}
