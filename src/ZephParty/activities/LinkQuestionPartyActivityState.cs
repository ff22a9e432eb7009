using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: a linking question; the link activity adds its question text, links and their timing.</summary>
public class LinkQuestionPartyActivityState : QuestionPartyActivityState
{
    /// <summary>One answer of the question as the console sent it.</summary>
    public sealed class Answer
    {
        public string AnswerID { get; set; } = "";
    }

    public LinkQuestionPartyActivityState() : base(ePartyQuestionType.LINK)
    {
    }

    /// <summary>In display order.</summary>
    public IReadOnlyList<Answer> Answers { get; set; } = Array.Empty<Answer>();
}
