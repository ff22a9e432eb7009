/*
 * Lets a writer move a link answer and record its last result; whether it was linked correctly can
 * only be read.
 */
namespace ZephParty.Activities;

public interface IWritableLinkQuestionAnswerState
{
    eLinkQuestionAnswerDisplayArea DisplayArea { get; set; }
    int IndexInDisplayArea { get; set; }
    LinkQuestionAnswerState.LinkResult? LastLinkResult { get; set; }
    bool HasBeenLinkedCorrectly { get; }
}
