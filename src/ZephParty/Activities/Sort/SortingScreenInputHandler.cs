/*
 * Receives the events sent on by the relayer and answers them with requests to the system. A grab
 * resets the interaction time and starts a drag, and a release cancels that time again. A chosen
 * bucket is judged, stored and sounded, and the answer index moves on. When no answers are left,
 * the results are sent, the screen state is filled and the party goes idle, in that order.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.Sort;

/// <summary>Turns the sorting screen's card events into drags, placements and sounds; after the last placement it
/// sends the answer and looks at the TV. Outside the sort activity every event is ignored.</summary>
public class SortingScreenInputHandler : InputHandler
{
    /// <summary>
    /// Null outside the sort activity, which is what the handlers test before doing anything.
    /// </summary>
    private static SortQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION) ? PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false) : null;

    public void HandleEvent(SortingScreenAnswerSelectedEvent zE)
    {
        if (Activity is not { } activity) return;
        PlaySound(SoundEvent.eSoundEvent.CHALLENGE_SELECT_ITEM);
        // A time-out waits for the drag.
        SystemInterface.ProcessRequest(new PartyGameQuestionActivityResetInteractionTimeLeftRequest());
        SystemInterface.ProcessRequest(new PartyGameSortQuestionActivityStartDragRequest(activity.CurrentAnswerIndex));
    }

    public void HandleEvent(SortingScreenAnswerDeselectedEvent zE)
    {
        // Arrives for placed, sliding and returning cards alike, so the time limit is handled here
        // and not with the cancelled drag.
        if (Activity == null) return;
        SystemInterface.ProcessRequest(new PartyGameQuestionActivityCancelInteractionTimeLeftRequest());
    }

    public void HandleEvent(SortingScreenDragCancelledEvent zE)
    {
        if (Activity == null) return;
        SystemInterface.ProcessRequest(new PartyGameSortQuestionActivityCancelDragRequest());
    }

    public void HandleEvent(SortingScreenBucketChosenEvent zE)
    {
        if (Activity is not { } activity) return;
        // Read once up front, because the requests below move the index on and still need the old
        // one.
        int i = activity.CurrentAnswerIndex;
        // An index outside the answers counts as wrong instead of failing on the lookup.
        bool correct = i >= 0 && i < activity.NumAnswers && activity.Answers[i].CorrectBucket == zE.ChosenBucket;
        SystemInterface.ProcessRequest(new PartyGameSortQuestionActivitySetAnswersChosenBucketRequest(i, zE.ChosenBucket, correct));
        PlaySound(correct ? SoundEvent.eSoundEvent.CHALLENGE_ANSWER_CORRECT : SoundEvent.eSoundEvent.CHALLENGE_ANSWER_WRONG);
        SystemInterface.ProcessRequest(new PartyGameSortQuestionActivitySetCurrentAnswerIndexRequest(i + 1));
        // With 5 answers, i = 3 returns here as 4 is still to come, while i = 4 goes on to send.
        if (i + 1 < activity.NumAnswers) return;
        var results = PartyStateObtainer.ObtainActivityResultsState<SortQuestionPartyActivityResultsState>(false);
        if (results != null) SystemInterface.ProcessRequest(new SendSortingQuestionAnswerMessageRequest(results));
        else EngineLog.LogWarning("Every answer sorted without a results record; nothing sent to the console");
        // Has to follow the index request, since the processor looks one before the new index for
        // the last placement, and it copies nothing once the activity has ended.
        SystemInterface.ProcessRequest(new SortingScreenUpdateStateFromActivityRequest());
        GoToIdle();
    }

    /// <summary>The playing stage goes back to holding and the phone sends the player's eyes to the TV.</summary>
    public void GoToIdle() => PartyGameIdleHelper.GoToIdle(SystemInterface);

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));
}
