using ZephParty.Core.State;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Shell.MainMenu;

/// <summary>The main menu's play button animates only while the console link is neither searching nor connecting.</summary>
public class InitialScreenPlayButtonTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay() => !(StateManager.Instance?.ConsoleConnectivityState?.IsSearchingOrTryingToConnect() ?? false);
}
