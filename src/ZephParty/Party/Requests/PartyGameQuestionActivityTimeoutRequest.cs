/*
 * Closes a question whose time has run out, by unpacking into smaller requests for whichever mode
 * is in session. In a party it branches on the current activity, sends an answer if a results
 * record exists, fills the answer screen from the activity and goes idle. In pass-and-play it
 * handles trivia only, recording the answer locally and then moving the game to the power play
 * choice. The order matters: answer first, screen state next, stage or idle change last.
 */
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Requests;

namespace ZephParty.Party.Requests;

/// <summary>A question's time ran out with no answer sent: send what the player has, copy the activity into the
/// answer screen and go idle (party), or take the answer and move on to the power play choice (pass-and-play).</summary>
public class PartyGameQuestionActivityTimeoutRequest : WrappedRequest
{
    public override void Unpack(RequestProcessorSystem zSystem)
    {
        // The party session is tested first and wins if both hold. Pass-and-play also needs a
        // current trivia question; in other cases the request does nothing.
        if (PartyStateEnquiries.IsInSession()) UnpackParty(zSystem);
        else if (PassPlayStateEnquiries.IsInSession() && PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)) UnpackPassPlay(zSystem);
    }

    private static void UnpackParty(RequestProcessorSystem zSystem)
    {
        switch (PartyStateEnquiries.GetCurrentActivity())
        {
            case ePartyActivityType.TRIVIA_QUESTION:
            {
                var trivia = PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;
                // Guards only the sending: an answer already sent is not sent twice, yet the
                // screen update and the move to idle still follow.
                if (!trivia.AnswerSent)
                {
                    // Asked for with false and checked for null, unlike the activity state above.
                    // A missing record costs the answer and logs a warning, but the player still
                    // leaves the question.
                    var results = PartyStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(false);
                    if (results != null) zSystem.ProcessRequest(new SendTriviaQuestionAnswerMessageRequest(trivia.ChosenAnswerIndex, trivia.ElapsedTime, results));
                    else EngineLog.LogWarning("Trivia question timed out without a results record; no answer sent");
                }
                // Must come before GoToIdle, while the activity it copies from is still the
                // current one.
                zSystem.ProcessRequest(new TriviaAnswerScreenUpdateStateFromActivityRequest());
                break;
            }
            case ePartyActivityType.SORT_QUESTION:
            {
                // No sent flag is tested for sorting, so each time-out unpacked here sends the
                // drops if there is a results record.
                var results = PartyStateObtainer.ObtainActivityResultsState<SortQuestionPartyActivityResultsState>(false);
                if (results != null) zSystem.ProcessRequest(new SendSortingQuestionAnswerMessageRequest(results));
                else EngineLog.LogWarning("Sorting question timed out without a results record; no answer sent");
                zSystem.ProcessRequest(new SortingScreenUpdateStateFromActivityRequest());
                break;
            }
            case ePartyActivityType.LINK_QUESTION:
            {
                var link = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
                var results = PartyStateObtainer.ObtainActivityResultsState<LinkQuestionPartyActivityResultsState>(false);
                // Keeps answer order, since the receiver looks ids up by position: answers with
                // ids "a" and "b" give "a" at index 0 and "b" at index 1.
                var answerIds = link.Answers.Select(zA => zA.AnswerID).ToList();
                if (results != null) zSystem.ProcessRequest(new SendLinkingQuestionAnswerMessageRequest(results, answerIds));
                else EngineLog.LogWarning("Linking question timed out without a results record; no answer sent");
                zSystem.ProcessRequest(new LinkingScreenUpdateStateFromActivityRequest());
                break;
            }
            default:
                // Returns rather than breaks, so an activity that is not one of these questions is
                // not forced to idle.
                return;
        }
        PartyGameIdleHelper.GoToIdle(zSystem);
    }

    private static void UnpackPassPlay(RequestProcessorSystem zSystem)
    {
        var trivia = PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;
        if (!trivia.AnswerSent)
        {
            var results = PassPlayStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(false);
            // The same index and elapsed time go to both the shared activity and the pass-and-play
            // game; only the second also takes the bombs touched, counted as 0 when there is no
            // results record.
            zSystem.ProcessRequest(new PartyGameSetTriviaQuestionAnswerRequest(trivia.ChosenAnswerIndex, trivia.ElapsedTime));
            zSystem.ProcessRequest(new PassPlaySetTriviaQuestionAnswerRequest(trivia.ChosenAnswerIndex, trivia.ElapsedTime, results?.BombsTouched ?? 0));
            // Nothing is sent in pass-and-play, so without this the time-out would take the answer again every frame.
            zSystem.ProcessRequest(new PartyGameQuestionActivityRecordAnswerSentRequest());
        }
        zSystem.ProcessRequest(new TriviaAnswerScreenUpdateStateFromActivityRequest());
        // If the session is no longer in a game, the answer is still recorded and shown, but no
        // stage or screen change is made.
        if (!PassPlayStateEnquiries.IsInGame()) return;
        // As on the tap road, so the question's results are finished and reported after every turn.
        zSystem.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY));
        // Follows the stage change, so the power play screen is requested only once its stage has
        // been.
        zSystem.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
    }
}
