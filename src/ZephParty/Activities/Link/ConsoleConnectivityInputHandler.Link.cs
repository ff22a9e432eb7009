/*
 * Turns the two linking-question messages into requests. The first starts the activity, fills it
 * and opens the linking screen; the second sends the links made so far and leaves for the TV
 * screen.
 */
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The linking question's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(BeginLinkingAnsweringPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a linking question")) return;
        // Starting the activity comes first, because the requests after it fill in the question,
        // the time limit and the results record of that activity.
        Process(new PartyGameStartActivityRequest(ePartyActivityType.LINK_QUESTION));
        Process(new PartyGameLinkQuestionSetQuestionRequest(zE.QuestionText, zE.Answers, zE.QuestionID));
        Process(new PartyGameQuestionActivitySetTimeLimitRequest(zE.TimeLimit));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.LINKING, null);
    }
    public virtual void HandleEvent(RequestLinkingAnswerMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
        // An answer goes out once: if it was already sent, only the move to the TV is left to do.
        if (!activity.AnswerSent)
        {
            Process(new LinkingScreenUpdateStateFromActivityRequest());
            // Position i holds the ID of answer i, so answer indices can be turned back into IDs.
            var answerIds = activity.Answers.Select(zA => zA.AnswerID).ToList();
            var results = PartyStateObtainer.ObtainActivityResultsState<LinkQuestionPartyActivityResultsState>(false);
            if (results != null) Process(new SendLinkingQuestionAnswerMessageRequest(results, answerIds));
            else EngineLog.LogWarning("Linking answer asked for without a results record; nothing sent");
        }
        GoToTheTv();
    }
}
