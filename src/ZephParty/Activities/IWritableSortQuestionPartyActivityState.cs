/*
 * The writing side of a sorting question: its two buckets, answers and current position.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableSortQuestionPartyActivityState : IWritableQuestionPartyActivityState
{
    string LeftBucketName { get; set; }
    string LeftBucketID { get; set; }
    string RightBucketName { get; set; }
    string RightBucketID { get; set; }
    /// <summary>
    /// May be null, so check it before using the current index.
    /// </summary>
    SortQuestionAnswerState[]? Answers { get; set; }
    int CurrentAnswerIndex { get; set; }
    string QuestionID { get; set; }
}
