using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>Tints its sprites with the local player's character colour. Its visibility monitor closes it the frame
/// after anything opens it.</summary>
public class PartyGamePlayerColorOverlayView : GuiTransitioningOverlayView<PartyGamePlayerColorOverlayState>
{
    public Widget[] colorSprites = Array.Empty<Widget>();

    public override eGuiOverlayType OverlayType => eGuiOverlayType.PARTY_GAME_PLAYER_COLOR;

    protected override void RefreshView(PartyGamePlayerColorOverlayState zState)
    {
        base.RefreshView(zState);
        if (PartyStateObtainer.ObtainSessionState(false) == null) return;
        var avatar = PartyStateObtainer.GetLocalPlayerState(false)?.Avatar;
        if (string.IsNullOrEmpty(avatar)) return;
        var colour = PartyGameCharacterHelper.GetColorForCharacterId(avatar);
        for (int i = 0; i < colorSprites.Length; i++)
            if (colorSprites[i] != null) colorSprites[i].Color = colour;
    }
}
