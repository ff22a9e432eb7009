/*
 * Handles the console's two category messages: an offer starts the activity and opens its screen,
 * and a request for the choice is answered before going back to the TV.
 */
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The category choice's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(CategorySelectChoicesMessageReceivedEventArgs zE)
    {
        // An offer that arrives while no new activity can start is ignored.
        if (!PartyStateEnquiries.IsReadyForNewActivity()) return;
        Process(new PartyGameStartOfNewQuestionRequest());
        Process(new PartyGameStartActivityRequest(ePartyActivityType.SELECT_CATEGORY));
        // Must come after the activity starts, since the categories are written into it, and
        // before the results are built, since they copy the categories on construction.
        Process(new CategorySelectActivitySetCategoriesRequest(zE.Categories));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.CATEGORY_SELECT, null);
    }
    public virtual void HandleEvent(RequestCategorySelectChoiceMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY)) return;
        var activity = PartyStateObtainer.ObtainActivityState<SelectCategoryPartyActivityState>(true)!;
        // Sends the index the activity holds at that moment.
        Process(new SendCategorySelectChoiceMessageRequest(activity.ChosenCategoryIndex));
        GoToTheTv();
    }
}
