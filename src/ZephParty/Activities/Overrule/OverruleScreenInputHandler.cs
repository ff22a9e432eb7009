using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule button: the player is attempting, and the console hears when in the window it was tapped.
/// The button takes taps only while the window is open, so this comes once per window.</summary>
public class OverruleScreenInputHandler : InputHandler
{
    public void HandleEvent(OverruleButtonClickedEvent zE)
    {
        SystemInterface.ProcessRequest(new OverruleActivitySetStatusRequest(eOverruleStatus.ATTEMPTING));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.VETO_BUTTON_CLICKED, 0f, 0f, false));
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)) return;
        var activity = PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(true)!;
        SystemInterface.ProcessRequest(new SendCategorySelectOverruleMessageRequest(activity.ElapsedTime));
    }
}
