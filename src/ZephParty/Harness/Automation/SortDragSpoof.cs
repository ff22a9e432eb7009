using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Drags sorting answers at random until the sort's answer is sent.</summary>
public class SortDragSpoof : MultipleTouchOptionsDragSpoof
{
    public override bool Loop
    {
        get
        {
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var sort = ActivitySpoofStateAccess.Activity<SortQuestionPartyActivityState>(ePartyActivityType.SORT_QUESTION);
            return sort != null && !sort.AnswerSent;
        }
        set => loop = value;
    }
}
