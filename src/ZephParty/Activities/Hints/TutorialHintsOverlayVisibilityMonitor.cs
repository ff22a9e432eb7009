/*
 * Decides on each check whether a tutorial hint should be open, and which one. A hint already
 * moving in or out is left alone; otherwise the current activity picks the trivia, link or sort
 * rule, which compares the activity's elapsed time with the last relevant action. A rule that
 * holds puts a copy of its hint's configuration into the ref parameter. Delays come from
 * TutorialHintsBalanceLibrary, or from its constants when it has no instance.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using L = ZephParty.Activities.Hints.TutorialHintsBalanceLibrary;
using ZephParty.Shell.TutorialHints;

namespace ZephParty.Activities.Hints;

/// <summary>Opens the tutorial hints overlay when the player seems stuck: ice or paint left on trivia answers (party
/// game and pass-and-play), no link or no sorted answer for a while (party game). An open hint keeps its kind while
/// its rule holds; a hint that is transitioning is left to finish.</summary>
public class TutorialHintsOverlayVisibilityMonitor : OverlayVisibilityMonitor
{
    public enum ePaintIceSituation
    {
        INVALID = 0,
        PAINT = 1,
        ICE = 2,
        PAINT_AND_ICE = 3,
        NONE = 9,
    }

    /// <summary>
    /// Both times are on the activity's elapsed clock. TriviaRule writes them and the paint and ice
    /// rules read them, so it must set them first.
    /// </summary>
    private float lastTimePaintWiped;
    private float lastTimeIceTapped;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.TUTORIAL_HINTS;

    public float LastTimePaintWiped => lastTimePaintWiped;

    public float LastTimeIceTapped => lastTimeIceTapped;

    private static L? Library => L.Instance;

    /// <summary>
    /// The configuration is written only when a rule opens a hint; a false result, or true for a
    /// hint still moving in, leaves it as the caller passed it.
    /// </summary>
    public override bool CheckIfOverlayShouldBeOpen(ref GuiOverlayInitialConfiguration? zInitialConfigForOpening)
    {
        // Without a state manager this is null, which is treated like a hint that is not moving.
        var state = StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL_HINTS);
        // Only a hint that is coming or going is left alone; a settled one follows the rule.
        if (state is TransitioningGuiOverlayState t)
        {
            if (t.TransitionPhase == eTransitionPhase.TRANSITIONING_IN) return true;
            if (t.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT) return false;
        }
        bool partyInGame = PartyStateEnquiries.IsInGame();
        if ((partyInGame && PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION))
            || (PassPlayStateEnquiries.IsInGame() && PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)))
            return TriviaRule(partyInGame, ref zInitialConfigForOpening);
        if (partyInGame && PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION))
            return Open(LinkRuleHolds(), TutorialHintOverlayInitialConfiguration.LinkingHint, ref zInitialConfigForOpening);
        if (partyInGame && PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION) && SortRuleHolds())
            return Open(true, TutorialHintOverlayInitialConfiguration.SortingHint, ref zInitialConfigForOpening);
        return false;
    }

    /// <summary>
    /// Passes the decision through and hands over a clone, so the shared hint is not the object
    /// that the overlay receives.
    /// </summary>
    private static bool Open(bool zOpen, TutorialHintOverlayInitialConfiguration zHint, ref GuiOverlayInitialConfiguration? zConfig)
    {
        if (zOpen) zConfig = zHint.Clone();
        return zOpen;
    }

    /// <summary>
    /// Sorts the question by which layers still have an uncleared record. Missing results give
    /// INVALID and fully cleared ones NONE; neither opens a hint.
    /// </summary>
    public static ePaintIceSituation GetSituation(TriviaQuestionPartyActivityResultsState? zResults)
    {
        if (zResults == null) return ePaintIceSituation.INVALID;
        int ice = CountNotClear(zResults.IceTaps);
        int paint = CountNotClear(zResults.PaintWipes);
        if (ice > 0 && paint > 0) return ePaintIceSituation.PAINT_AND_ICE;
        if (ice > 0) return ePaintIceSituation.ICE;
        if (paint > 0) return ePaintIceSituation.PAINT;
        return ePaintIceSituation.NONE;
    }

    private bool TriviaRule(bool zParty, ref GuiOverlayInitialConfiguration? zConfig)
    {
        var activity = zParty ? PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) : TriviaActivityLookup.PassPlayActivity;
        var results = zParty
            ? PartyStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(false)
            : PassPlayStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(false);
        var situation = GetSituation(results);
        if (situation == ePaintIceSituation.INVALID || results == null) return false;
        // With no activity the clock reads 0, so the quiet checks below keep the hint shut.
        float now = activity?.ElapsedTime ?? 0f;
        float quiet = Library?.TriviaAnswerDelay ?? L.DEFAULT_TRIVIA_ANSWER_DELAY;
        // With no answer yet, the quiet time runs from the start of the question.
        float lastTap = results.Answers.Count > 0 ? results.Answers[^1].Time : 0f;
        // The wait must be exceeded, not just reached: with a delay of 3 and the last answer at 4,
        // the hint stays shut at 7 and can open only after it.
        if (now - lastTap <= quiet) return false;
        if (now - results.LastTimeSomethingInterestingHappened <= quiet) return false;
        // Set only once both quiet checks have passed, so until then the public times keep their
        // earlier values.
        lastTimePaintWiped = LastInteraction(results.PaintWipes, now);
        lastTimeIceTapped = LastInteraction(results.IceTaps, now);
        switch (situation)
        {
            case ePaintIceSituation.PAINT:
                return Open(PaintRuleHolds(results, now), TutorialHintOverlayInitialConfiguration.PaintHint, ref zConfig);
            case ePaintIceSituation.ICE:
                return Open(IceRuleHolds(results, now), TutorialHintOverlayInitialConfiguration.IceHint, ref zConfig);
            case ePaintIceSituation.PAINT_AND_ICE:
            {
                // With both layers present, paint must rest for the full paint delay before either
                // hint. After a wipe at 4 with a delay of 5, nothing opens before 9, although the
                // shorter delay for wiped paint would have ended at 7.
                if (now - lastTimePaintWiped < (Library?.PaintHintDelay ?? L.DEFAULT_PAINT_HINT_DELAY)) return false;
                bool iceCandidate = false;
                // Entries at the same index are taken as the same answer. Ice is the next obstacle
                // only where that answer's paint is gone; otherwise the paint hint comes first.
                // The smaller count keeps both lookups in range.
                for (int i = 0; i < Math.Min(results.PaintWipes.Count, results.IceTaps.Count); i++)
                    if (results.PaintWipes[i].Clear && !results.IceTaps[i].Clear) iceCandidate = true;
                return iceCandidate
                    ? Open(IceRuleHolds(results, now), TutorialHintOverlayInitialConfiguration.IceHint, ref zConfig)
                    : Open(PaintRuleHolds(results, now), TutorialHintOverlayInitialConfiguration.PaintHint, ref zConfig);
            }
            default:
                return false;
        }
    }

    // The rules run every frame of a question: plain loops, as a query over the records allocates each time.
    private static int CountNotClear<T>(IReadOnlyList<T> zRecords) where T : TriviaQuestionPartyActivityResultsState.PerAnswerTap
    {
        int n = 0;
        for (int i = 0; i < zRecords.Count; i++)
            if (!zRecords[i].Clear) n++;
        return n;
    }

    /// <summary>The latest touch of the records; now when there are none or all are cleared, which keeps that hint shut.</summary>
    private static float LastInteraction<T>(IReadOnlyList<T> zRecords, float zNow) where T : TriviaQuestionPartyActivityResultsState.PerAnswerTap
    {
        if (CountNotClear(zRecords) == 0) return zNow;
        // Cleared records count too, so finishing one answer restarts the wait for the others.
        float last = float.MinValue;
        for (int i = 0; i < zRecords.Count; i++) last = MathF.Max(last, zRecords[i].LastTimeInteracted);
        return last;
    }

    private bool PaintRuleHolds(TriviaQuestionPartyActivityResultsState zResults, float zNow)
    {
        // A time above 0 means that the paint was touched. Any wipe, even on an answer since
        // cleared, selects the delay for wiped paint.
        bool wiped = false;
        for (int i = 0; i < zResults.PaintWipes.Count; i++) wiped |= zResults.PaintWipes[i].LastTimeInteracted > 0f;
        float delay = wiped
            ? Library?.PaintAlreadyWipedHintDelay ?? L.DEFAULT_PAINT_ALREADY_WIPED_HINT_DELAY
            : Library?.PaintHintDelay ?? L.DEFAULT_PAINT_HINT_DELAY;
        return zNow - lastTimePaintWiped >= delay;
    }

    private bool IceRuleHolds(TriviaQuestionPartyActivityResultsState zResults, float zNow)
    {
        // Unlike paint, only ice that was tapped and is still there selects the shorter delay;
        // once that answer is cleared, the others go back to the full ice delay.
        bool tapped = false;
        for (int i = 0; i < zResults.IceTaps.Count; i++) tapped |= zResults.IceTaps[i].NumTimesTapped >= 1 && !zResults.IceTaps[i].Clear;
        float delay = tapped
            ? Library?.IceTapBeRapidHintDelay ?? L.DEFAULT_ICE_TAP_BE_RAPID_HINT_DELAY
            : Library?.IceHintDelay ?? L.DEFAULT_ICE_HINT_DELAY;
        return zNow - lastTimeIceTapped >= delay;
    }

    /// <summary>
    /// Holds when no link is being drawn and enough time has passed since the last link that
    /// reached a target, or since the start if there is none.
    /// </summary>
    private static bool LinkRuleHolds()
    {
        var results = PartyStateObtainer.ObtainActivityResultsState<LinkQuestionPartyActivityResultsState>(false);
        if (results?.CurrentLink != null) return false;
        float t0 = 0f;
        // Links with a target of -1 do not restart the wait. With a delay of 5, a link ended at 4
        // and a targetless one at 8, the rule holds from 9.
        if (results != null)
            foreach (var link in results.Links)
                if (link.LinkTo != -1 && link.EndTime > t0) t0 = link.EndTime;
        float now = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false)?.ElapsedTime ?? 0f;
        return now - t0 >= (Library?.LinkHintDelay ?? L.DEFAULT_LINK_HINT_DELAY);
    }

    /// <summary>
    /// Works like the link rule: a drag in progress blocks the hint, and the wait starts at the
    /// last drop into a bucket.
    /// </summary>
    private static bool SortRuleHolds()
    {
        var results = PartyStateObtainer.ObtainActivityResultsState<SortQuestionPartyActivityResultsState>(false);
        if (results?.CurrentDrag != null) return false;
        float t0 = 0f;
        // The "or" belongs to the pattern, so the end time is compared for both buckets; drags
        // that ended in neither do not restart the wait.
        if (results != null)
            foreach (var drag in results.Drags)
                if (drag.Bucket is eSortQuestionBucket.LEFT or eSortQuestionBucket.RIGHT && drag.EndTime > t0) t0 = drag.EndTime;
        float now = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false)?.ElapsedTime ?? 0f;
        return now - t0 >= (Library?.SortHintDelay ?? L.DEFAULT_SORT_HINT_DELAY);
    }
}
