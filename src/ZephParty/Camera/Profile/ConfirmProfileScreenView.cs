/*
 * Fills the confirm screen from the local player's state once, before the first refresh, and
 * blanks it again in LastRefresh. A change to the player while the screen is up is therefore not
 * picked up here; the refresh methods only drive the spiral and its follow object. The widget
 * fields may be unset, and the steps for a missing widget are skipped.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The profile as the TV will show it: portrait, name and character, and one confirm button.</summary>
public class ConfirmProfileScreenView : GuiTransitioningScreenView<ConfirmProfileScreenState>
{
    public const string INSTRUCTION = "ConfirmProfileInstruction";

    public TextureWidget? playerImageDisplay;
    public Label? playerNameLabel;
    public AvatarImageDisplay? playerAvatar;
    public AvatarImageDisplay? playerAvatarSilhouette;
    public ViewValueSunburstView? spiralView;
    public GuiRayFollowObjectView? spiralFollowObject;
    public TopBarViewInstance? topBarView;

    public override eGuiScreenType ScreenType => eGuiScreenType.CONFIRM_PROFILE;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        spiralView?.BeforeFirstRefresh(true, false, false);
        FillPlayerData();
        topBarView?.BeforeFirstRefresh(true);
        topBarView?.RefreshInstructions(INSTRUCTION);
    }

    /// <summary>
    /// Outside a game, or with no local player, the widgets are left as they are. A null name
    /// becomes an empty label and a missing portrait clears the image.
    /// </summary>
    private void FillPlayerData()
    {
        if (!PartyStateEnquiries.IsInGame()) return;
        var player = PartyStateObtainer.GetLocalPlayerState(false);
        if (player == null) return;
        if (playerNameLabel != null) RTLHelper.SetPlainLabelText(player.Name ?? "", playerNameLabel);
        if (playerImageDisplay != null) playerImageDisplay.MainTexture = player.PlayerPortrait.Texture?.Texture2D;
        // The avatar and its silhouette get the same character, so the two shapes match.
        var character = PartyGameCharacterHelper.GetCharacterFromAvatarId(player.Avatar);
        playerAvatar?.SetCharacter(character);
        playerAvatarSilhouette?.SetCharacter(character);
    }

    protected override void RefreshView(ConfirmProfileScreenState zState)
    {
        base.RefreshView(zState);
        spiralView?.RefreshView(false);
    }

    protected override void PostTransitionRefreshView(ConfirmProfileScreenState zState)
    {
        base.PostTransitionRefreshView(zState);
        spiralFollowObject?.RefreshView();
    }

    /// <summary>
    /// Undoes FillPlayerData: if that method returns early at a later opening, the screen shows
    /// blanks and not the previous player's data.
    /// </summary>
    public override void LastRefresh()
    {
        base.LastRefresh();
        if (playerNameLabel != null) playerNameLabel.Text = "";
        if (playerImageDisplay != null) playerImageDisplay.MainTexture = null;
        playerAvatar?.SetCharacter(ePlayerAvatarType.NONE);
        playerAvatarSilhouette?.SetCharacter(ePlayerAvatarType.NONE);
        spiralView?.SetValues();
    }
}
