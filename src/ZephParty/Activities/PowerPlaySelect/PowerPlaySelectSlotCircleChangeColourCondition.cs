using ZephParty.Gui.Timelines.Conditions;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>In a party game, the rainbow variant of a colour change plays only in rainbow mode and the plain one
/// only outside it.</summary>
public class PowerPlaySelectSlotCircleChangeColourCondition : TimelineActorCondition
{
    public bool isRainbowActor;

    public override bool CanPlay()
    {
        if (!PartyStateEnquiries.IsInSession()) return true;
        bool rainbow = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState?.IsInRainbowMode == true;
        return isRainbowActor == rainbow;
    }
}
