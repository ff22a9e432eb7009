/*
 * Turns the console's two sorting messages into requests: the first starts the question and opens
 * its screen, the second sends the collected results and takes the player off the question.
 */
using ZephParty.Activities;
using ZephParty.Activities.Sort;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The sorting question's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(BeginSortingAnsweringPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a sorting question")) return;
        // The activity has to start first, because the requests that follow write into the current
        // activity's state.
        Process(new PartyGameStartActivityRequest(ePartyActivityType.SORT_QUESTION));
        Process(new PartyGameSortQuestionActivitySetQuestionRequest(zE.LeftBucketLabel, zE.LeftBucketID, zE.RightBucketLabel, zE.RightBucketID, zE.Answers, zE.QuestionID));
        Process(new PartyGameQuestionActivitySetTimeLimitRequest(zE.TimeLimit));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.SORTING, null);
    }
    public virtual void HandleEvent(RequestSortingAnswerMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(true)!;
        var results = PartyStateObtainer.ObtainActivityResultsState<SortQuestionPartyActivityResultsState>(false);
        // Once the answer is sent, a repeated request skips this block and only reaches GoToTheTv.
        // Without a results record nothing is sent, yet the screen is still updated and left.
        if (!activity.AnswerSent)
        {
            if (results != null) Process(new SendSortingQuestionAnswerMessageRequest(results));
            else EngineLog.LogWarning("Sorting answer asked for without a results record; nothing sent");
            Process(new SortingScreenUpdateStateFromActivityRequest());
        }
        GoToTheTv();
    }
}
