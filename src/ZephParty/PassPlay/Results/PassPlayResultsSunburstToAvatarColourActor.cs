using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.PassPlay.Results;

/// <summary>Blends a sunburst from its current colours back to its team character's own.</summary>
public class PassPlayResultsSunburstToAvatarColourActor : GuiSpiralToColourChangeTimelineActor
{
    public PassPlayPlayerState.ePlayerID playerID;

    public override void Initialise()
    {
        base.Initialise();
        if (!PassPlayStateEnquiries.IsInSession()) return;
        if (PassPlayStateObtainer.ObtainPlayerState(playerID, false) is not { } player) return;
        colourATo = PassPlayViewValues.Light(player.Avatar);
        colourBTo = PassPlayViewValues.Dark(player.Avatar);
    }
}
