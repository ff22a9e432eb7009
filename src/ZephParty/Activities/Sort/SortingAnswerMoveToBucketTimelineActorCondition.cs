/*
 * Ties an animation to one bucket. While a sorting question runs, the activity state decides;
 * otherwise the bucket held by the sorting screen's state does.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines.Conditions;
using ZephParty.Party;

namespace ZephParty.Activities.Sort;

/// <summary>Lets its actor play only when the answer placed last went into the bucket.</summary>
public class SortingAnswerMoveToBucketTimelineActorCondition : TimelineActorCondition
{
    public eSortQuestionBucket bucket = eSortQuestionBucket.LEFT;

    public override bool CanPlay()
    {
        if (PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION))
        {
            var activity = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false);
            if (activity == null) return false;
            // The index has already moved past the placed answer: 3 means answer 2 is checked, and
            // 0 gives -1, so nothing plays.
            int last = activity.CurrentAnswerIndex - 1;
            return last >= 0 && last < activity.NumAnswers && activity.Answers[last].PlayerChosenBucket == bucket;
        }
        return GuiController.TryCurrentAppGuiState()?.CurrentScreen is SortingScreenState screen && screen.ChosenBucket == bucket;
    }
}
