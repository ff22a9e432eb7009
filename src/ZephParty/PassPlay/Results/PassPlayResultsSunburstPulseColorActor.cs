/*
 * Sets the blend's target colours from the player's avatar, then lets the base class initialise
 * with them.
 */
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Party;

namespace ZephParty.PassPlay.Results;

/// <summary>Blends the winner's sunburst rays towards its character's winner ray colour.</summary>
public class PassPlayResultsSunburstPulseColorActor : GuiSpiralToColourChangeTimelineActor
{
    public PassPlayPlayerState.ePlayerID playerID;

    public override void Initialise()
    {
        if (rayView != null)
        {
            var avatar = PassPlayStateEnquiries.IsInSession()
                ? PassPlayStateObtainer.ObtainPlayerState(playerID, false)?.Avatar ?? ePlayerAvatarType.NONE
                : ePlayerAvatarType.NONE;
            // Colour A targets its present value, so the blend is aimed at colour B alone; without
            // a colour provider, colour B keeps its earlier target.
            colourATo = rayView.GetColourA();
            colourBTo = PassPlayAvatarColorProvider.Instance?.GetWinnerRayColour(avatar) ?? colourBTo;
        }
        base.Initialise();
    }
}
