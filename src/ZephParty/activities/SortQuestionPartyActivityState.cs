using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: a sorting question; the sort activity adds its answers and buckets.</summary>
public class SortQuestionPartyActivityState : QuestionPartyActivityState
{
    public SortQuestionPartyActivityState() : base(ePartyQuestionType.SORT)
    {
    }
}
