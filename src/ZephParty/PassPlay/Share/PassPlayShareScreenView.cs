/*
 * Shows the finished game's result and, when the debug lockdown asks for it, an unlock button.
 * PassPlayShareScreenState does not change, so BeforeFirstRefresh fills in colours, avatars,
 * scores, photos and title once, and RefreshView only keeps the unlock button up to date.
 * PassPlayShareViewsBuilder assigns the widgets.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.PassPlay.FinalPhoto;

namespace ZephParty.PassPlay.Share;

/// <summary>The share screen: both photos between the avatars over the winner's sunburst, with share, play again
/// and exit.</summary>
public class PassPlayShareScreenView : GuiTransitioningScreenView<PassPlayShareScreenState>
{
    public DebugSocialShareLockButtonView? shareUnlockButton;
    public PassPlayFinalPhotoDecorCompositionView? decorView;
    public SlottedDynamicLocalisedLabel? winnerTitleLabel;
    public GuiAdjustableSunburstVoptView? sunburst;
    public Widget[] buttonLabelBackgrounds = Array.Empty<Widget>();
    public TextureWidget? winnerPhoto;
    public TextureWidget? loserPhoto;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_SHARE;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var state = ObtainScreenState();
        // Without a state there is no winner to show, so the widgets keep what the builder gave
        // them.
        if (state == null) return;
        var colours = PassPlayAvatarColorProvider.Instance;
        if (sunburst != null)
        {
            // Only the colours need the provider; the offset below is set even when it is missing.
            if (colours != null)
            {
                sunburst.SetColourA(colours.GetSunburstLightColour(state.WinnerAvatar));
                sunburst.SetColourB(colours.GetSunburstDarkColour(state.WinnerAvatar));
            }
            if (ViewValueSingleton.Instance is { } values) sunburst.SetOffset(values.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY));
        }
        decorView?.SetCharacters(state.WinnerAvatar, state.LoserAvatar);
        decorView?.SetScores(state.WinnerScore, state.LoserScore);
        // The state holds only ids, so each is turned into a texture here before it is shown.
        SocialSharePassPlayPhotoView.ShowPhoto(winnerPhoto, SocialSharePassPlayPhotoView.PhotoTexture(state.WinnerPhoto));
        SocialSharePassPlayPhotoView.ShowPhoto(loserPhoto, SocialSharePassPlayPhotoView.PhotoTexture(state.LoserPhoto));
        DisplayTextHelper.SetPassPlayWinnerTitleIntoLabel(winnerTitleLabel, state.WinnerAvatar);
        // Replaces the colour these boxes were built with by the winner's minor colour.
        if (colours != null)
            foreach (var background in buttonLabelBackgrounds)
                if (background != null) ZephParty.Gui.Looks.ShellLook.TintButtonBox(background, colours.GetMinorColor(state.WinnerAvatar));
    }

    protected override void RefreshView(PassPlayShareScreenState zState)
    {
        base.RefreshView(zState);
        if (shareUnlockButton == null) return;
        bool show = DebugSocialShareLockdown.ShowUnlockButton();
        // SetActive is called only when the visibility changes, and the button is refreshed only
        // while shown.
        if (shareUnlockButton.SceneObject.ActiveSelf != show) shareUnlockButton.SceneObject.SetActive(show);
        if (show) shareUnlockButton.RefreshView();
    }
}
