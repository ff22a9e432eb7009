/*
 * Copies the latest placement and the remaining count from the running activity into the screen
 * state, through the screen's controller.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;

namespace ZephParty.Activities.Sort;

public class SortingScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SortingScreenUpdateStateFromActivityRequest zR)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(true)!;
        var screen = SystemInterface.GuiController.Screens.SortingScreenController;
        int index = activity.CurrentAnswerIndex;
        // Index 3 of 5 copies Answers[2] and leaves 2 remaining. At index 0 nothing has been
        // placed, so only the count is written.
        if (index >= 1 && index - 1 < activity.NumAnswers)
        {
            var last = activity.Answers[index - 1];
            screen.SetChosenBucket(last.PlayerChosenBucket);
            screen.SetCorrectBucket(last.CorrectBucket);
            screen.SetCurrentAnswerIndex(index);
        }
        screen.SetNumAnswersRemaining(activity.NumAnswers - index);
    }
}
