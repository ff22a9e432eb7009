/*
 * Lets a writer set only the bucket chosen for an answer.
 */
namespace ZephParty.Activities;

public interface IWritableSortQuestionAnswerState
{
    eSortQuestionBucket PlayerChosenBucket { get; set; }
}
