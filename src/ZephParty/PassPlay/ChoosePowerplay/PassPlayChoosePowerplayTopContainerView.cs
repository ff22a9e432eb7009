/*
 * Fills the result half in BeforeFirstRefresh from the active player's round result and avatar;
 * RefreshView then follows the screen state. The continue button starts hidden and is shown
 * through ShowContinue. The sunburst offset is read from ViewValueSingleton on entry and written
 * back in LastRefresh, so the pattern can carry on from the stored value.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.PassPlay.Results;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>The result half of the power play choice: how the team did, its character and the continue button.</summary>
public class PassPlayChoosePowerplayTopContainerView : Component
{
    public const string ANSWERED_IN_FORMAT = "PassPlayAnsweredInFormat";
    public const string AMAZING = "PassPlayChoosePowerplayAmazing";
    public const string OUT_OF_TIME = "PassPlayOutOfTimeLabel";
    public const string AMAZING_WRONG = "PassPlayChoosePowerplayAmazingWrong";

    public SceneObject? continueButtonContainer;
    public ButtonInteractionToggleView? continueButton;
    public PassPlayAvatarSideView? avatarSideView;
    public SlottedDynamicLocalisedLabel? answerTimeLabel;
    public DynamicLocalisedLabel? amazingLabel;
    public GuiAdjustableSunburstVoptView? sunburst;
    public GuiSpiralColourChangeTimelineActor? sunburstTimeToPowerplayColorChange;
    public GuiSpiralColourChangeTimelineActor? sunburstPowerplayToOutroColorChange;
    public Widget? clipBackground;

    public void BeforeFirstRefresh()
    {
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        // Outside the playing stage the labels, avatar and colours are left as they were.
        if (playing != null && PassPlayStateEnquiries.IsInGamePlayingStage())
        {
            var active = playing.ActivePlayerID;
            // A missing round or result gives null here, which fails the test below and takes the
            // same branch as any state other than ANSWERED_CORRECTLY.
            var result = playing.GetCurrentRound()?.GetResultForPlayer(active);
            if (result?.State == PassPlayGamePlayingRoundPlayerResultState.eAnswerState.ANSWERED_CORRECTLY)
            {
                answerTimeLabel?.SetText(ANSWERED_IN_FORMAT);
                answerTimeLabel?.SetSlotContent(0, PassPlayResultsRoundView.FormatTime(result.Time));
                amazingLabel?.SetText(AMAZING);
            }
            else
            {
                answerTimeLabel?.SetText(OUT_OF_TIME);
                amazingLabel?.SetText(AMAZING_WRONG);
            }
            // Both lines invite a power play, so they stay out on a turn that may not choose one.
            amazingLabel?.SceneObject.SetActive(PassPlayChoosePowerplayScreenView.CheckIfPowerPlaysAllowed());
            // Without a player state the enum's default avatar is used, so the colour lookups
            // still get a value.
            var avatar = PassPlayStateObtainer.ObtainPlayerState(active, false)?.Avatar ?? default;
            avatarSideView?.BeforeFirstRefresh(active, avatar);
            var colours = PassPlayAvatarColorProvider.Instance;
            // Magenta appears only when there is no colour provider.
            Color light = colours?.GetSunburstLightColour(avatar) ?? Color.Magenta, dark = colours?.GetSunburstDarkColour(avatar) ?? Color.Magenta;
            if (sunburst != null)
            {
                // Without a stored offset the sunburst keeps the one it has.
                if (ViewValueSingleton.Instance is { } store && store.DoesValueExist(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY))
                    sunburst.SetOffset(store.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY));
                sunburst.SetColourA(light);
                sunburst.SetColourB(dark);
            }
            // Both colour changes have plain dark, twice, as their B pair, the same colour
            // clipBackground gets below. Their A pairs are mirrored: light then dark for the
            // first, dark then light for the second.
            sunburstTimeToPowerplayColorChange?.SetAColours(light, dark);
            sunburstTimeToPowerplayColorChange?.SetBColours(dark, dark);
            sunburstPowerplayToOutroColorChange?.SetAColours(dark, light);
            sunburstPowerplayToOutroColorChange?.SetBColours(dark, dark);
            if (clipBackground != null) clipBackground.Color = dark;
        }
        // This sits outside the playing check, so the button starts hidden even when there is no
        // result to show.
        ShowContinue(false);
        continueButton?.BeforeFirstRefresh();
    }

    public void RefreshView(PassPlayChoosePowerplayScreenState zState)
    {
        continueButton?.RefreshToggleState(zState.HasContinueButtonBeenPressed);
        continueButton?.RefreshView();
        // The time line gives way once a power play is selected and returns if the flag is
        // cleared.
        answerTimeLabel?.SceneObject.SetActive(!zState.HasSelectedPowerplay);
        avatarSideView?.RefreshView();
    }

    public void ShowContinue(bool zShow) => continueButtonContainer?.SetActive(zShow);

    public void LastRefresh()
    {
        // Without a sunburst nothing is written, so an offset stored earlier stays.
        if (sunburst != null) ViewValueSingleton.Instance?.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, sunburst.GetOffset());
    }
}
