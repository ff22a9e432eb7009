/*
 * Opens and closes the guess question on the console's messages. The begin event fills the
 * activity state and then shows the screen; the request event collects the answer and sends the
 * player to the TV.
 */
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The guess question's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a guess question")) return;
        // The activity starts first because the requests below write into its state. The screen
        // change comes last because the screen reads question, range and answer from that state
        // before its first refresh.
        Process(new PartyGameStartActivityRequest(ePartyActivityType.GUESS_QUESTION));
        Process(new GuessQuestionActivitySetQuestionDetailsRequest(zE.QuestionText, zE.QuestionId, zE.MinimumValue, zE.MaximumValue, zE.CorrectValue,
            zE.Interval, zE.Units));
        Process(new GuessQuestionActivitySetVisualDataRequest(zE.GuqData, zE.ResourceNameToGuidMap));
        // The answer starts under the slider's middle.
        Process(new GuessQuestionActivitySetAnswerRequest(PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(0.5f, zE.MinimumValue, zE.MaximumValue, zE.Interval)));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.GUESSTIMATE, new GuesstimateScreenInitialConfiguration());
    }
    public virtual void HandleEvent(RequestGuesstimateAnswerMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!;
        // An answer already sent is not sent twice, but the player goes to the TV either way.
        if (!activity.AnswerSent) Process(new SendGuessQuestionAnswerMessageRequest(activity.ChosenAnswer));
        GoToTheTv();
    }
}
