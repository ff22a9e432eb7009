using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.Category;

/// <summary>A door tapped: the choice is recorded and, while the choice runs, sent, kept on the screen and the
/// player's eyes go back to the TV. Going to holding ends the activity, so a later tap sends nothing.</summary>
public class CategorySelectScreenInputHandler : InputHandler
{
    public void HandleEvent(CategorySelectScreenChoiceSelectedEvent zE)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.CHOOSE_CATEGORY_SELECT, 0f, 0f, false));
        SystemInterface.ProcessRequest(new PartyGameSetCategoryRequest(zE.CategorySelected));
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY)) return;
        SystemInterface.ProcessRequest(new SendCategorySelectChoiceMessageRequest(zE.CategorySelected));
        SystemInterface.ProcessRequest(new CategorySelectSetChosenCategoryRequest(zE.CategorySelected));
        PartyGameIdleHelper.GoToIdle(SystemInterface);
    }
}
