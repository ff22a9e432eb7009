using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.PassPlay;

/// <summary>Lets a scene animation play only on the given team's turn. Before the playing stage there is no active
/// team, and it answers no.</summary>
public class PassPlayActivePlayerActorCondition : TimelineActorCondition
{
    public PassPlayPlayerState.ePlayerID playerID;

    public override bool CanPlay()
        => PassPlayStateEnquiries.IsGameLaunched() && PassPlayStateObtainer.ObtainGamePlayingState(false)?.ActivePlayerID == playerID;
}
