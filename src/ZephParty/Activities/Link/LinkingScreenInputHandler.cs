/*
 * Reacts to the drag's events in turn: a first answer opens a proposal, second-answer events keep
 * it up to date, and the stop event submits it as a link or cancels it, then clears it. Nothing is
 * kept here between events: the stop handler reads the pair back from the linking screen's
 * proposed link state, so the earlier requests must have been processed by then. Changes go out as
 * requests through SystemInterface.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.Link;

/// <summary>Turns the linking screen's drags into links: sounds, the proposed link, link requests and, once every
/// pair is found, the answer and the look at the TV. Outside the link activity every event is ignored.</summary>
public class LinkingScreenInputHandler : InputHandler
{
    private static bool InLinkActivity => PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION);

    public void HandleEvent(LinkingScreenFirstAnswerSelectedEvent zE)
    {
        if (!InLinkActivity) return;
        PlaySound(SoundEvent.eSoundEvent.CHALLENGE_SELECT_ITEM);
        SystemInterface.ProcessRequest(new LinkingScreenSetProposedFirstAnswerIdRequest(zE.AnswerId));
        // A time-out waits for the drag.
        SystemInterface.ProcessRequest(new PartyGameQuestionActivityResetInteractionTimeLeftRequest());
    }

    public void HandleEvent(LinkingScreenSecondAnswerProposedEvent zE)
    {
        if (!InLinkActivity) return;
        SystemInterface.ProcessRequest(new LinkingScreenSetProposedSecondAnswerIdsRequest(zE.AnswerId));
    }

    public void HandleEvent(LinkingScreenStoppedDraggingEvent zE)
    {
        if (!InLinkActivity) return;
        SystemInterface.ProcessRequest(new PartyGameQuestionActivityCancelInteractionTimeLeftRequest());
        // Null when another screen is current or no link is proposed, and then neither a link nor
        // a cancel is requested.
        var proposed = (StateManager.Instance?.AppState.GuiState.CurrentScreen as LinkingScreenState)?.ProposedLinkState;
        if (proposed != null && proposed.SecondAnswerId is { } second)
        {
            int first = proposed.FirstAnswerId;
            SystemInterface.ProcessRequest(new PartyGameMakeLinkQuestionLinkRequest(first, second));
            var state = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
            bool correct = PartyGameLinkQuestionHelper.CheckIfLinkIsCorrect(state, first, second);
            PlaySound(correct ? SoundEvent.eSoundEvent.CHALLENGE_ANSWER_CORRECT : SoundEvent.eSoundEvent.CHALLENGE_ANSWER_WRONG);
            // Relies on the link request above having been processed, as the pair just made must
            // count.
            if (state.CheckIfAllAnswersCleared())
            {
                var ids = new List<string>(state.NumAnswers);
                foreach (var a in state.Answers) ids.Add(a.AnswerID);
                var results = PartyStateObtainer.ObtainActivityResultsState<LinkQuestionPartyActivityResultsState>(false);
                if (results != null) SystemInterface.ProcessRequest(new SendLinkingQuestionAnswerMessageRequest(results, ids));
                else EngineLog.LogWarning("Every link found without a results record; nothing sent to the console");
                // Has to precede GoToIdle: the processor skips this copy outside the link
                // activity, and the screen finishes its animations from it.
                SystemInterface.ProcessRequest(new LinkingScreenUpdateStateFromActivityRequest());
                GoToIdle();
            }
        }
        else if (proposed != null)
        {
            // Released over no other answer, so the attempt opened by the first answer is called
            // off.
            SystemInterface.ProcessRequest(new PartyGameLinkQuestionCancelLinkRequest());
        }
        // Runs after a link as well as after a cancel, so that no answer stays marked as proposed.
        SystemInterface.ProcessRequest(new LinkingScreenClearProposedAnswerIdsRequest());
    }

    public void HandleEvent(LinkingScreenAnswerRemovedFromDisplayEvent zE)
    {
        if (!InLinkActivity) return;
        SystemInterface.ProcessRequest(new PartyGameLinkQuestionSetAnswerToRemovedRequest(zE.DisplayIndices));
    }

    /// <summary>The playing stage goes back to holding and the phone sends the player's eyes to the TV.</summary>
    public void GoToIdle() => PartyGameIdleHelper.GoToIdle(SystemInterface);

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));
}
