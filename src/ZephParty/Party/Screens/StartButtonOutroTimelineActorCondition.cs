using ZephParty.Core.State;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Party.Screens;

/// <summary>The start button's own outro does not play after a full ring (its completion plays instead).</summary>
public class StartButtonOutroTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay()
        => StateManager.Instance?.AppState?.GuiState?.CurrentScreen is PartyContinueScreenState { StartButtonFillProportion: < 1f };
}
