/*
 * Carries a question's text, id and answers unchanged to the link controller's SetQuestion.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Link;

public sealed class PartyGameLinkQuestionSetQuestionRequest : PartyGameLinkQuestionActivityRequest
{
    public PartyGameLinkQuestionSetQuestionRequest(string zQuestionText, IReadOnlyList<ServerBeginLinkingAnsweringPhase.LinkingAnswer> zAnswers, string zQuestionID)
    {
        QuestionText = zQuestionText;
        Answers = zAnswers;
        QuestionID = zQuestionID;
    }

    public string QuestionText { get; }
    public string QuestionID { get; }
    /// <summary>
    /// Order matters: a position in this list becomes the answer index that MatchIndex and later
    /// link requests refer to.
    /// </summary>
    public IReadOnlyList<ServerBeginLinkingAnsweringPhase.LinkingAnswer> Answers { get; }

    public override void PerformProcessorHandshake(PartyGameLinkQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
