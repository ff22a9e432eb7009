/*
 * Maps linking requests onto calls of the link controller, each request choosing its overload here
 * through its handshake. Making a link takes several calls: the pair is judged once, both answers
 * get that outcome, the open attempt is closed, and only a correct pair has its slots marked
 * finished. The other requests are single forwarded calls.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Link;

/// <summary>Hands each linking request to the party game's link controller.</summary>
public class PartyGameLinkQuestionActivityRequestProcessor : RequestProcessor
{
    private PartyLinkQuestionActivityController Link => SystemInterface.PartyController.Game.Activity.LinkQuestion;

    public void ProcessRequest(PartyGameLinkQuestionSetQuestionRequest zR) => Link.SetQuestion(zR.QuestionText, zR.Answers, zR.QuestionID);

    public void ProcessRequest(PartyGameMakeLinkQuestionLinkRequest zR)
    {
        var link = Link;
        var state = ZephParty.Party.PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
        int first = zR.FirstAnswerId, second = zR.SecondAnswerId;
        bool correct = PartyGameLinkQuestionHelper.CheckIfLinkIsCorrect(state, first, second);
        link.MarkAnswerAsLinked(first, correct);
        link.MarkAnswerAsLinked(second, correct);
        link.MarkLinkComplete(first, second, correct);
        if (!correct) return;
        link.SetFinishedAnswers(SlotOf(state, first));
        link.SetFinishedAnswers(SlotOf(state, second));
    }

    /// <summary>
    /// Requests name answers but SetFinishedAnswers takes slots; an index out of range gives -1,
    /// which no displayed answer has.
    /// </summary>
    private static int SlotOf(LinkQuestionPartyActivityState zState, int zAnswer)
        => zAnswer >= 0 && zAnswer < zState.NumAnswers ? zState.Answers[zAnswer].IndexInDisplayArea : -1;

    public void ProcessRequest(PartyGameLinkQuestionCancelLinkRequest zR) => Link.CancelLink();

    public void ProcessRequest(PartyGameLinkQuestionSetAnswerToRemovedRequest zR) => Link.ReplaceDisplayedAnswers(zR.DisplayIndices);
}
