/*
 * Checks the two holding screens: the configurations that name their message and small camera, the
 * state made from them, and the labels and colours the views show. A message is either a string id
 * to be looked up or the console's own text, and a flag, never the text's form, decides which
 * label shows it. Requests can change the message or the question colour while a screen is up, and
 * the views follow on the next frame.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Looks;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Screens;

public sealed class HoldingScreenTests
{
    [Fact]
    public void PostProfileKeepsItsSmallCameraAndAPlainCopyLosesTheStringIdFlag()
    {
        var withCamera = HoldingScreenInitialConfiguration.PostProfile(true);
        Assert.Equal(eGuiScreenOverlaySupportType.FORCE_APPEAR, withCamera.SmallCameraSupport);
        Assert.Equal("WaitForOtherPlayersInstruction", withCamera.CustomText);
        Assert.True(withCamera.CustomTextIsStringId);
        Assert.Equal(eGuiScreenOverlaySupportType.NOT_SUPPORTED, HoldingScreenInitialConfiguration.PostProfile(false).SmallCameraSupport);
        // The shared instance is copied, never changed.
        Assert.Equal("", HoldingScreenInitialConfiguration.WithSmallCamera.CustomText);

        // A copy keeps the text and the camera setting but not the flag, so the same words would
        // now be shown as they stand. A copy that needs a string id must have the flag set again.
        var copy = withCamera.Clone();
        Assert.Equal(eGuiScreenOverlaySupportType.FORCE_APPEAR, copy.SmallCameraSupport);
        Assert.Equal("WaitForOtherPlayersInstruction", copy.CustomText);
        Assert.False(copy.CustomTextIsStringId);

        var lookCopy = LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(true, true).Clone();
        // Cloning keeps the derived type, so a look-at-TV configuration does not turn into a
        // general one.
        Assert.IsType<LookAtTvHoldingScreenInitialConfiguration>(lookCopy);
        Assert.False(lookCopy.CustomTextIsStringId);
    }

    /// <summary>
    /// The two arguments work apart from each other: the first picks only the instruction, the
    /// second only the camera support.
    /// </summary>
    [Theory]
    [InlineData(false, false, "LookAtTvInstruction", eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(true, false, "GetReadyInstruction", eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(false, true, "LookAtTvInstruction", eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    public void TheLookAtTvConfigurationNamesItsInstruction(bool zGetReady, bool zCamera, string zText, eGuiScreenOverlaySupportType zSupport)
    {
        var config = LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(zGetReady, zCamera);
        Assert.Equal(zText, config.CustomText);
        Assert.True(config.CustomTextIsStringId);
        Assert.Equal(zSupport, config.SmallCameraSupport);
    }

    /// <summary>
    /// No configuration means a null message, and the view then hides the whole container rather
    /// than showing an empty label.
    /// </summary>
    [Fact]
    public void WithoutAConfigurationTheGeneralHoldingScreenHidesItsMessage()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Show(eGuiScreenType.GENERAL_HOLDING, null);
        run.Frame(0.05f);

        var state = Assert.IsType<GeneralHoldingScreenState>(run.Gui.CurrentScreen);
        Assert.Null(state.Message);
        Assert.False(run.View<GeneralHoldingScreenView>().messageContainer!.ActiveSelf);
    }

    [Fact]
    public void TheConsolesTextIsShownVerbatimEvenWhenItLooksLikeAStringId()
    {
        using var run = new ActivityRun().InPartyGame();
        var config = HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        // A real string id is used on purpose: the cloned configuration has no string id flag, so
        // the plain label must show it untranslated.
        config.CustomText = "LookAtTvInstruction";
        run.Show(eGuiScreenType.GENERAL_HOLDING, config);
        run.Frame(0.05f);

        var view = run.View<GeneralHoldingScreenView>();
        Assert.True(view.messageContainer!.ActiveSelf);
        Assert.Equal("LookAtTvInstruction", view.plainLabel.Value!.Text);
        Assert.True(view.plainLabel.Value.SceneObject.ActiveSelf);
        Assert.False(view.localisedLabel.Value!.SceneObject.ActiveSelf);

        // A new text for the shown screen takes effect at once, as a string id this time.
        run.Send(new GeneralHoldingChangeTextRequest("WaitForNextQuestionInstruction", true));
        run.Frame(0.05f);
        // The request's second argument marks the text as a string id, which swaps the labels;
        // just one of the two is active at a time.
        Assert.Equal("WaitForNextQuestionInstruction", view.localisedLabel.Value.StringId);
        Assert.True(view.localisedLabel.Value.SceneObject.ActiveSelf);
        Assert.False(view.plainLabel.Value.SceneObject.ActiveSelf);
    }

    [Fact]
    public void GetReadyOnTheShownLookAtTvScreenChangesOnlyItsTitle()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Show(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(false, false));
        run.Frame(0.05f);
        var state = Assert.IsType<LookAtTvHoldingScreenState>(run.Gui.CurrentScreen);
        Assert.Equal("LookAtTvInstruction", state.TitleInstruction);
        run.Requests.Clear();

        run.Send(new ChangeLookAtTvHoldingScreenInstructionRequest("GetReadyInstruction"));
        run.Frame(0.05f);

        // The same state object, still fully in, together with the absence of a screen change
        // request, shows that the title was changed in place with no transition.
        Assert.Same(state, run.Gui.CurrentScreen);
        Assert.Equal(eTransitionPhase.IN, state.TransitionPhase);
        Assert.Equal("GetReadyInstruction", state.TitleInstruction);
        Assert.Equal("GetReadyInstruction", run.View<LookAtTvHoldingScreenView>().titleLabel.Value!.StringId);
        Assert.Empty(run.Of<GuiChangeScreenRequest>());
    }

    /// <summary>The TV's disc takes the backdrop's first colour, deepened on a light one (the green room's) just
    /// enough that the white TV on it stands out at 3:1.</summary>
    [Fact]
    public void ANewQuestionColourBlendsTheBackdropOnceAndTheTvDiscFollowsIt()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Send(new PartyGameUpdateQuestionColourRequest(NetworkLibrary.ePartyGameColour.ROOM_PINK));
        run.Show(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage);
        run.Frames(20, 0.05f);
        var view = run.View<LookAtTvHoldingScreenView>();
        var sunburst = view.sunburstView!;
        // The timer runs on past the blend's length, so the first colour has settled before the
        // second is sent.
        Assert.True(sunburst.colourTimer > sunburst.blendDuration);

        run.Send(new PartyGameUpdateQuestionColourRequest(NetworkLibrary.ePartyGameColour.ROOM_GREEN));
        run.Frame(0.05f);
        // A new colour sets the timer back to 0, and one frame brings it to 0.05.
        Assert.Equal(0.05f, sunburst.colourTimer, 3);
        run.Frames(4, 0.05f);
        // Four more frames must make 0.25. If the same colour were taken as new on each frame, the
        // timer would still read 0.05.
        Assert.Equal(0.25f, sunburst.colourTimer, 3);

        var green = PartyGameColourProvider.Instance!.GetColoursByType(NetworkLibrary.ePartyGameColour.ROOM_GREEN)!.FirstBackgroundTint;
        Assert.Equal(green, sunburst.SunburstColourA);
        var disc = view.iconBackground!.Color;
        Assert.Equal(LookAtTvHoldingScreenView.IconDisc(green), disc);
        // The upper bound matters as much as the lower: it catches a disc made darker than the
        // white icon needs.
        Assert.InRange(BackdropContrastText.ContrastRatio(Color.White, disc), 3f, 3.3f);
        // the same hue, only darker
        Assert.Equal(green.g / green.r, disc.g / disc.r, 3);
        var frame = view.SceneObject.GetComponentsInChildren<Sprite>(true).Single(zS => zS.SceneObject.Name == "Frame");
        // The icon's frame stays white; only the disc behind it takes the question's colour.
        Assert.Equal(Color.White, frame.Color);
    }
}
