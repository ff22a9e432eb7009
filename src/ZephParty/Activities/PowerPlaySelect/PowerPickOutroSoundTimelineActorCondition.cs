using ZephParty.Activities.Overrule;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Plays only on the overrule screen when the player let the window pass.</summary>
public class PowerPickOutroSoundTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay()
        => GuiController.TryCurrentAppGuiState()?.CurrentScreen is OverruleScreenState { LastStatus: eOverruleStatus.ACTIVE };
}
