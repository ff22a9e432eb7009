/*
 * Copies the shown trivia activity's answers into the screen's controller, where they outlast the
 * activity.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Trivia;

public class TriviaAnswerScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(TriviaAnswerScreenUpdateStateFromActivityRequest zR)
    {
        TriviaQuestionPartyActivityState? activity = TriviaActivityLookup.ShownActivity;
        var controller = SystemInterface.GuiController.Screens.TriviaAnswerScreenController;
        // With no activity shown, the controller gets -1 and an empty list.
        controller.SetChosenAnswerIndex(activity?.ChosenAnswerIndex ?? -1);
        controller.SetConsumedAnswers(activity?.ConsumedAnswers ?? Array.Empty<TriviaConsumedAnswer>());
    }
}
