using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>Tells the player the link to the console is poor. It covers nothing: the game goes on below it.</summary>
public class PartyGameConnectionStatusOverlayView : GuiGenericOverlayView<PartyGameConnectionStatusOverlayState>
{
    public PartyGameConnectionStatusConnectionStatusViewTabMo displayView = new();

    public override eGuiOverlayType OverlayType => eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS;

    protected override void RefreshView(PartyGameConnectionStatusOverlayState zState) => displayView.Value?.RefreshView();
}
