/*
 * Copies the trivia activity's chosen and consumed answers to the answer screen's controller; the
 * request only triggers this, as no data is read from it.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;


namespace ZephParty.Activities.Trivia;

public class TriviaAnswerScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(TriviaAnswerScreenUpdateStateFromActivityRequest zR)
    {
        // The party's activity wins; the pass-play one is consulted only when the party is not in
        // trivia, and otherwise this is null.
        TriviaQuestionPartyActivityState? activity = PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)
            : TriviaActivityLookup.IsPassPlaySession ? TriviaActivityLookup.PassPlayActivity : null;
        var controller = SystemInterface.GuiController.Screens.TriviaAnswerScreenController;
        // Without an activity or a choice the controller gets -1, which is no valid index.
        controller.SetChosenAnswerIndex(activity?.ChosenAnswerIndex ?? -1);
        controller.SetConsumedAnswers(activity?.ConsumedAnswers ?? Array.Empty<TriviaConsumedAnswer>());
    }
}
