/*
 * Carries a linking question from the arrival of its answers onward, moving them from
 * NOT_DISPLAYED through DISPLAYING and FINISHED_DISPLAYING to REMOVED_FROM_DISPLAY. SetQuestion
 * comes first and places the opening answers. StartLink then opens an attempt in the results,
 * MarkAnswerAsLinked stamps the outcome on an answer, and MarkLinkComplete or CancelLink closes
 * the attempt. After a correct link SetFinishedAnswers retires the pair but keeps its slots taken,
 * until ReplaceDisplayedAnswers frees them and brings in waiting answers.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Party;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.QuestionManager;

namespace ZephParty.Activities.Link;

/// <summary>The only writer of a linking question's state and results. Holds no state: each call looks up the link
/// activity of the party game, which must be current.</summary>
public class PartyLinkQuestionActivityController
{
    private static LinkQuestionPartyActivityState State => PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;

    private static IWritableLinkQuestionPartyActivityState Writable => PartyStateObtainer.ObtainWritableActivityState<IWritableLinkQuestionPartyActivityState>(true)!;

    private static IWritableLinkQuestionPartyActivityResultsState Results
        => PartyStateObtainer.ObtainWritableActivityResultsState<IWritableLinkQuestionPartyActivityResultsState>(true)!;

    /// <summary>Builds the answers and the pairing and places the first answers.</summary>
    public void SetQuestion(string zQuestionText, IReadOnlyList<ServerBeginLinkingAnsweringPhase.LinkingAnswer> zAnswers, string zQuestionID)
    {
        var writable = Writable;
        writable.QuestionText = zQuestionText;
        writable.QuestionID = zQuestionID;
        var answers = new LinkQuestionAnswerState[zAnswers.Count];
        var mapping = new Dictionary<int, int>(zAnswers.Count);
        for (int i = 0; i < zAnswers.Count; i++)
        {
            var a = zAnswers[i];
            var row = a.Direction == ChallengeDirection.Up ? eLinkQuestionAnswerType.TOP : eLinkQuestionAnswerType.BOTTOM;
            answers[i] = new LinkQuestionAnswerState(a.DisplayText, a.AnswerID, row);
            // Keys and values are positions in zAnswers, not AnswerIDs: if answer 0 has MatchIndex
            // 3, linking 0 to 3 is correct, and 3 to 0 only if answer 3 has MatchIndex 0.
            mapping[i] = a.MatchIndex;
        }
        PlaceInitialAnswers(answers);
        writable.Answers = answers;
        writable.AnswerPairMapping = mapping;
    }

    private static void PlaceInitialAnswers(LinkQuestionAnswerState[] zAnswers)
    {
        var used = new List<int>(PartyGameLinkQuestionHelper.NUM_ANSWERS_TO_DISPLAY);
        foreach (var answer in zAnswers)
        {
            if (used.Count >= PartyGameLinkQuestionHelper.NUM_ANSWERS_TO_DISPLAY) break;
            int slot = PartyGameLinkQuestionHelper.DrawSlot(answer.TypeGroup, used);
            // A full row skips only this answer: after three TOP answers a fourth gets -1, and a
            // later BOTTOM answer can still take the last place.
            if (slot == -1) continue;
            Display(answer, slot);
            used.Add(slot);
        }
    }

    private static void Display(IWritableLinkQuestionAnswerState zAnswer, int zSlot)
    {
        zAnswer.DisplayArea = eLinkQuestionAnswerDisplayArea.DISPLAYING;
        zAnswer.IndexInDisplayArea = zSlot;
    }

    /// <summary>
    /// Must come before MarkLinkComplete or CancelLink, which log an error and record nothing
    /// without an open attempt.
    /// </summary>
    public void StartLink(int zAnswerId) => Results.LinkStarted(zAnswerId);

    public void MarkAnswerAsLinked(int zAnswerId, bool zLinkWasCorrect)
    {
        var state = State;
        if (zAnswerId < 0 || zAnswerId >= state.NumAnswers) return;
        float now = state.ElapsedTime;
        IWritableLinkQuestionAnswerState answer = state.Answers[zAnswerId];
        // Stored as a moment on the activity clock, not a duration: at 10 seconds elapsed the
        // result runs until 10 plus the block time of its outcome.
        answer.LastLinkResult = zLinkWasCorrect
            ? new LinkQuestionAnswerState.LinkResult(eLinkResultType.CORRECT, now + PartyGameConstants.LINK_CORRECT_BLOCK_TIME)
            : new LinkQuestionAnswerState.LinkResult(eLinkResultType.WRONG, now + PartyGameConstants.LINK_INCORRECT_BLOCK_TIME);
    }

    public void MarkLinkComplete(int zFrom, int zTo, bool zCorrect)
    {
        if (zCorrect) Results.LinkSucceeded(zTo);
        else Results.LinkFailed(zTo);
    }

    /// <summary>
    /// With -1 the attempt counts as failed without a second answer; no answer is marked, so none
    /// starts a block.
    /// </summary>
    public void CancelLink() => Results.LinkFailed(-1);

    public void SetFinishedAnswers(int zDisplayIndex)
    {
        // Removed answers keep their old slot number, so the slot alone could also match an
        // earlier occupant; the display area settles it.
        foreach (IWritableLinkQuestionAnswerState answer in State.Answers)
            if (answer.IndexInDisplayArea == zDisplayIndex && answer.DisplayArea == eLinkQuestionAnswerDisplayArea.DISPLAYING)
                answer.DisplayArea = eLinkQuestionAnswerDisplayArea.FINISHED_DISPLAYING;
    }

    /// <summary>The emptied slots' answers leave for good, then at most two unplaced answers take free slots of their rows.</summary>
    public void ReplaceDisplayedAnswers(IReadOnlyList<int> zDisplayIndicesToReplace)
    {
        var answers = State.Answers;
        foreach (int slot in zDisplayIndicesToReplace)
            foreach (IWritableLinkQuestionAnswerState answer in answers)
                if (answer.IndexInDisplayArea == slot && answer.DisplayArea == eLinkQuestionAnswerDisplayArea.FINISHED_DISPLAYING)
                    answer.DisplayArea = eLinkQuestionAnswerDisplayArea.REMOVED_FROM_DISPLAY;

        // Collected after the removals, so slots just emptied are free, while finished answers
        // still on screen hold theirs.
        var used = new List<int>(PartyGameLinkQuestionHelper.NUM_SLOTS);
        foreach (var answer in answers)
            if (answer.DisplayArea is eLinkQuestionAnswerDisplayArea.DISPLAYING or eLinkQuestionAnswerDisplayArea.FINISHED_DISPLAYING)
                used.Add(answer.IndexInDisplayArea);
        // Each pass places one answer at most and rescans from the start. With slots 0 and 3
        // taken, a waiting TOP answer draws 1 or 2, and the next pass sees that slot as used.
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var answer in answers)
            {
                if (answer.HasBeenLinkedCorrectly || answer.DisplayArea != eLinkQuestionAnswerDisplayArea.NOT_DISPLAYED) continue;
                int slot = PartyGameLinkQuestionHelper.DrawSlot(answer.TypeGroup, used);
                if (slot < 0 || slot >= PartyGameLinkQuestionHelper.NUM_SLOTS) continue;
                Display(answer, slot);
                used.Add(slot);
                break;
            }
        }
    }
}
