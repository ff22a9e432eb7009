using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: a guess-the-number question, which has no results record; the guess activity adds its figures.</summary>
public class GuessQuestionPartyActivityState : QuestionPartyActivityState
{
    public GuessQuestionPartyActivityState() : base(ePartyQuestionType.GUESS)
    {
    }
}
