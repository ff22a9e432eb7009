/*
 * Reads the current screen through the state manager each time it is asked; a null anywhere along
 * that path, or another screen, gives false.
 */
using ZephParty.Core.State;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Party.Screens;

/// <summary>The top bar slides only in start mode.</summary>
public class PartyContinueScreenSlideTopBarTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay()
        => StateManager.Instance?.AppState?.GuiState?.CurrentScreen is PartyContinueScreenState { ScreenMode: ePartyContinueScreenMode.SHOWING_START_BUTTON };
}
