using ZephParty.Activities.Overrule;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The overrule's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(BeginCategorySelectOverruleMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("an overrule")) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.OVERRULE));
        Process(new OverruleActivitySetStatusRequest(eOverruleStatus.ACTIVE));
        Process(new OverruleActivitySetCategoryStringRequest(zE.CategoryText));
        Process(new OverruleActivitySetCategoryDoorNumberRequest(zE.CategoryDoorNumber));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.OVERRULE, new OverruleScreenInitialConfiguration());
    }
    /// <summary>The window closed: the console hears whether this player's overrule is still waiting. The phone
    /// stays on the screen until the console moves it on.</summary>
    public virtual void HandleEvent(StopCategorySelectOverruleMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)) return;
        var status = PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(true)!.Status;
        Process(new SendStopCategorySelectOverruleResponseMessageRequest(status == eOverruleStatus.ATTEMPTING));
        Process(new OverruleScreenSetLastStatusRequest(status));
        if (status == eOverruleStatus.ACTIVE) Process(new OverruleActivitySetStatusRequest(eOverruleStatus.NOT_ACTIVE));
    }
    /// <summary>The verdict, whether or not this player tapped: a refusal names the player whose overrule was taken.</summary>
    public virtual void HandleEvent(CategorySelectOverruleSuccessMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)) return;
        if (zE.Accepted)
        {
            Process(new OverruleActivitySetStatusRequest(eOverruleStatus.ACCEPTED));
            return;
        }
        Process(new OverruleActivitySetStatusRequest(eOverruleStatus.REJECTED));
        Process(new OverruleActivitySetAcceptedPlayersName(zE.OverridePlayerName));
    }
}
