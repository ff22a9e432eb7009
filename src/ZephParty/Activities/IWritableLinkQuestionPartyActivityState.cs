/*
 * The writing side of a link question.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableLinkQuestionPartyActivityState : IWritableQuestionPartyActivityState
{
    string QuestionText { get; set; }
    string QuestionID { get; set; }
    LinkQuestionAnswerState[] Answers { get; set; }
    /// <summary>
    /// May be null, unlike the answers, so check it before a lookup.
    /// </summary>
    Dictionary<int, int>? AnswerPairMapping { get; set; }
}
