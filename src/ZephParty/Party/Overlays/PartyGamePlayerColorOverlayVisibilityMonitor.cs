using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>Closes the player colour overlay whenever it is open: its open rule always answers no.</summary>
public class PartyGamePlayerColorOverlayVisibilityMonitor : OverlayVisibilityMonitor
{
    public override eGuiOverlayType OverlayType => eGuiOverlayType.PARTY_GAME_PLAYER_COLOR;

    public override bool CheckIfOverlayShouldBeOpen(ref GuiOverlayInitialConfiguration? zInitialConfigForOpening) => false;
}
