/*
 * Applies the linking screen's requests to its controller; the first answer also starts the link
 * in the party's game. As the activity ends, the last link's result, its answers and the links
 * left are copied to the screen.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;

namespace ZephParty.Activities.Link;

public class LinkingScreenRequestProcessor : RequestProcessor
{
    private LinkingScreenController Screen => SystemInterface.GuiController.Screens.LinkingScreenController;

    public void ProcessRequest(LinkingScreenSetProposedFirstAnswerIdRequest zR)
    {
        Screen.SetProposedFirstAnswerId(zR.AnswerId);
        SystemInterface.PartyController.Game.Activity.LinkQuestion.StartLink(zR.AnswerId);
    }

    public void ProcessRequest(LinkingScreenSetProposedSecondAnswerIdsRequest zR) => Screen.SetProposedSecondAnswerId(zR.AnswerId);

    public void ProcessRequest(LinkingScreenClearProposedAnswerIdsRequest zR) => Screen.ClearProposedAnswerIds();

    /// <summary>Raised before the player leaves the activity, so the screen can finish the last link on its own.</summary>
    public void ProcessRequest(LinkingScreenUpdateStateFromActivityRequest zR)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
        var screen = Screen;
        if (activity.HasThereBeenALink())
        {
            var involved = activity.GetAnswersInvolvedInMostRecentLink();
            // The result is looked up through the first answer involved.
            screen.SetLastLinkResult(activity.GetTypeOfResultLink(involved[0]));
            // At most two answers are copied, and an answer's id doubles as its index in Answers.
            for (int i = 0; i < Math.Min(2, involved.Count); i++)
                screen.SetLastLinkAnswer(involved[i], activity.Answers[involved[i]].IndexInDisplayArea);
        }
        // With 3 links and 2 of them correct, 1 is left.
        screen.SetNumLinksRemaining(activity.NumLinks - activity.CountNumCorrectLinks());
    }
}
