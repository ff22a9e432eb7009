using ZephParty.Core.Infrastructure;

namespace ZephParty.Party.Messages;

/// <summary>One linking question: the answers with the position of their partner and their row.</summary>
[QuorindoNamespace]
public sealed class ServerBeginLinkingAnsweringPhase : JSONMessage
{
    public string QuestionID = "";
    public string QuestionText = "";
    public float QuestionDuration = 0f;
    public List<LinkingAnswer> LinkingAnswers = new();

    /// <summary>One answer: text, id, the list position of the answer it pairs with, and its row (Up is the top row).</summary>
    public sealed class LinkingAnswer : IPoolItem
    {
        public string DisplayText = "";
        public string AnswerID = "";
        public int MatchIndex = -1;
        public QuestionManager.ChallengeDirection Direction = QuestionManager.ChallengeDirection.None;

        public void Reset()
        {
            DisplayText = "";
            AnswerID = "";
            MatchIndex = -1;
            Direction = QuestionManager.ChallengeDirection.None;
        }
    }

    public override void MessageReset()
    {
        QuestionID = "";
        QuestionText = "";
        QuestionDuration = 0f;
        LinkingMessages.ReturnAll(LinkingAnswers);
        LinkingAnswers ??= new();
    }

    public override bool GetIsValid()
        => !string.IsNullOrEmpty(QuestionID) && !string.IsNullOrEmpty(QuestionText)
           && QuestionDuration != 0f
           && LinkingAnswers != null && LinkingAnswers.Count > 0;
}
