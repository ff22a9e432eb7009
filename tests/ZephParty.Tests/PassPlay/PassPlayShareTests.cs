/*
 * Covers the share screen from its configuration to the finished picture. Tests of the image
 * generator, the crop and the input handler work on the bare headless host or on no scene at all,
 * with a Recorder catching the handler's requests. Tests of layout, language and blocking run the
 * whole app through PassPlayRun: begin a game, show the screen with the configuration from Result,
 * step some frames, then press buttons or measure widgets. The generator has its own order of
 * calls: build, step, prepare, step twice, capture.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Share;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayShareTests : IDisposable
{
    /// <summary>
    /// Takes the place of the system the input handler sends to. Requests are kept in the order of
    /// sending and none is carried out, so a test sees just what the handler asked for.
    /// </summary>
    private sealed class Recorder : IInputHandlerEventProcessorProvider
    {
        public readonly List<Request> Requests = new();
        public void ProcessRequest(Request zR) => Requests.Add(zR);
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own host
    /// and world, and Dispose quits that world afterwards.
    /// </summary>
    private readonly HeadlessHost host = new();

    public PassPlayShareTests() => EngineLog.WriteToConsole = false;

    public void Dispose() => host.World.Quit();

    /// <summary>
    /// The two scores add up to the five rounds of a game. The photo ids are plain names under
    /// which no test here stores a picture, which the placeholder test further down relies on.
    /// </summary>
    private static PassPlayShareScreenState Result()
    {
        var configuration = new PassPlayShareScreenInitialConfiguration();
        configuration.SetWinnerData(ePlayerAvatarType.WIZARD, 4, "WinnerPhotoId");
        configuration.SetLoserData(ePlayerAvatarType.HOTDOG, 1, "LoserPhotoId");
        return new PassPlayShareScreenState(configuration);
    }

    private static Texture2D Decode(byte[] zJpeg)
    {
        // The 2 x 2 size is only a start: LoadImage resizes the texture to the decoded picture, so
        // callers can check its Width and Height. The assertion stops a test at bytes that do not
        // decode.
        var t = new Texture2D(2, 2, TextureFormat.RGB24, false);
        Assert.True(t.LoadImage(zJpeg));
        return t;
    }

    [Fact]
    public void StateCopiesBothSidesOfItsConfiguration()
    {
        IShareablePassPlayResult result = Result();
        Assert.Equal((ePlayerAvatarType.WIZARD, 4, "WinnerPhotoId"), (result.WinnerAvatar, result.WinnerScore, result.WinnerPhotoTextureId));
        Assert.Equal((ePlayerAvatarType.HOTDOG, 1, "LoserPhotoId"), (result.LoserAvatar, result.LoserScore, result.LoserPhotoTextureId));
        Assert.Equal(eGuiScreenType.PASS_PLAY_SHARE, ((GuiScreenState)result).ScreenType);
    }

    [Fact]
    public void LayoutIsReadyTwoFramesAfterPreparingAndHiddenAgainAfterTheCapture()
    {
        // The step after building lets the view start up, and it must come out of that hidden.
        // Preparing then switches the layout on.
        var generator = PassPlayShareViewsBuilder.BuildShareImage(host.World);
        host.Step();
        var view = generator.view!;
        Assert.False(view.SceneObject.ActiveSelf);

        generator.PrepareToCaptureResultImage(Result());
        Assert.True(view.displayOwner!.ActiveInHierarchy);
        var decor = view.decorView!;
        // The sprite names are made from the scores, 4 giving PPwin_4 and 1 giving PPlose_1. The
        // atlas is asked for them as well, because a label can carry a name for which no sprite
        // exists.
        Assert.Equal(("PPwin_4", "PPlose_1"), (decor.winnerScore!.SpriteName, decor.loserScore!.SpriteName));
        Assert.NotNull(decor.winnerScore.Atlas!.GetSprite(decor.winnerScore.SpriteName));
        Assert.NotNull(decor.loserScore.Atlas!.GetSprite(decor.loserScore.SpriteName));
        // Readiness is checked at once, after one frame and after two, so that a generator that is
        // ready too early fails as well as one that is late.
        Assert.False(generator.IsReadyForCapture);
        host.Step();
        Assert.False(generator.IsReadyForCapture);
        host.Step();
        Assert.True(generator.IsReadyForCapture);

        // The capture also clears up: the view's state returns to NONE, its object is switched off
        // and the winner's texture is let go. A second share thus starts from the same hidden
        // state as the first.
        var image = Decode(generator.CaptureImage());
        Assert.Equal((PassPlayShareImageGenerator.IMAGE_WIDTH, PassPlayShareImageGenerator.IMAGE_HEIGHT), (image.Width, image.Height));
        Assert.Equal(SocialSharePassPlayPhotoView.eState.NONE, view.CurrentState);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Null(view.winnerTextureDisplay!.MainTexture);
    }

    [Fact]
    public void CaptureBeforeReadyGivesThePlaceholderCircle()
    {
        var generator = PassPlayShareViewsBuilder.BuildShareImage(host.World);
        host.Step();
        generator.PrepareToCaptureResultImage(Result());

        var image = Decode(generator.CaptureImage());

        Assert.Equal((630, 630), (image.Width, image.Height));
        // Pixel 315, 315 is the middle of the 630 square and lies inside the bright circle. Pixel
        // 3, 3 is in a corner outside it, where a middling red value is expected; the range leaves
        // room for JPEG loss.
        Assert.True(image.GetPixel(315, 315).r > 0.9f);
        Assert.InRange(image.GetPixel(3, 3).r, 0.35f, 0.65f);
    }

    /// <summary>The stand-in's title and the caption are read in the player's language, and Arabic ones are laid
    /// out right to left as every label's text is.</summary>
    [Theory]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.ARABIC)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.RUSSIA)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.USA)]
    public void TheShareStandInShowsItsTitleAndCaptionInThePlayersLanguagePreparedForDrawing(ZephParty.Core.Localisation.LocaleCode zLocale)
    {
        using var run = new PassPlayRun();
        var manager = ZephParty.Core.Localisation.LocalisationManager.Instance!;
        // The locale is set before its files are loaded, and both come before the screen is shown,
        // so its labels are filled from the right texts.
        manager.DebugForceSetLocale(zLocale);
        manager.DebugForceLoadFiles();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_SHARE, Result().InitialConfiguration);
        run.Run.Frames(10, 0.05f);
        run.Run.Flow.App.World.FindFirst<PassPlayShareScreenUserInputRelayer>()!.SharedInputs!.shareButton!.ExternalOnClick();
        run.Run.Frames(6, 0.05f);

        var blocker = run.Run.Flow.App.World.FindFirst<ZephParty.Debug.DebugPluginScreenBlocker>()!;
        bool rtl = zLocale == ZephParty.Core.Localisation.LocaleCode.ARABIC;
        // Prefix and title are joined first and converted as one string. Converting the parts
        // separately could order them differently in Arabic.
        string title = ZephParty.Core.Localisation.DisplayTextConstants.DEBUG_PREFIX + manager.GetLocalisedText(ZephParty.Shell.Devices.SocialSharePluginDummy.STAND_IN_TITLE);
        string caption = ZephParty.Debug.DebugPluginScreenBlocker.Caption;
        // Only the start is compared, as the caption may go on after the localised text.
        Assert.StartsWith(manager.GetLocalisedText(ZephParty.Shell.Devices.SocialShareHelper.CAPTION_STRING_ID), caption);
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(title, rtl), blocker.titleLabel!.Text);
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(caption, rtl), blocker.captionLabel!.Text);
        // An English word must not turn up in the other languages, which catches a title that fell
        // back to English. The Arabic caption must also differ from its unconverted form, or the
        // comparison above could pass without any conversion having taken place.
        if (zLocale != ZephParty.Core.Localisation.LocaleCode.USA) Assert.DoesNotContain("device", blocker.titleLabel.Text);
        if (rtl) Assert.NotEqual(caption, blocker.captionLabel.Text);
    }

    /// <summary>On the phone and the tablet, the message (two lines in Greek) hangs clear below the dimmed Exit and
    /// menu buttons, which show through.</summary>
    [Theory]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.GERMANY, 720, 1280)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.ARABIC, 720, 1280)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.GREECE, 720, 1280)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.GREECE, 1536, 2048)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.ARABIC, 1536, 2048)]
    public void OnAFullDiskTheShareSaysInThePlayersLanguageThatThePictureCouldNotBeSaved(ZephParty.Core.Localisation.LocaleCode zLocale, int zWidth, int zHeight)
    {
        using var run = new PassPlayRun(zWidth, zHeight);
        var manager = ZephParty.Core.Localisation.LocalisationManager.Instance!;
        manager.DebugForceSetLocale(zLocale);
        manager.DebugForceLoadFiles();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_SHARE, Result().InitialConfiguration);
        run.Run.Frames(10, 0.05f);
        // The full disk has to last through the click and the frames after it, since the picture
        // is saved within that span. It ends before the checks, which only read what is on screen.
        using (FullDiskStream.Under(ZephParty.Engine.Platform.PlatformServices.PersistentDataPath))
        {
            run.Run.Flow.App.World.FindFirst<PassPlayShareScreenUserInputRelayer>()!.SharedInputs!.shareButton!.ExternalOnClick();
            run.Run.Frames(6, 0.05f);
        }

        var blocker = run.Run.Flow.App.World.FindFirst<ZephParty.Debug.DebugPluginScreenBlocker>()!;
        string title = manager.GetLocalisedText(ZephParty.Shell.Devices.SocialSharePluginDesktop.NOT_SAVED_STRING_ID);
        // None of the languages tried is English, so finding the string's id or the word "saved"
        // means that the translation was not used.
        Assert.DoesNotContain("ShareNotSaved", title);
        Assert.DoesNotContain("saved", title);
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(title, zLocale == ZephParty.Core.Localisation.LocaleCode.ARABIC), blocker.titleLabel!.Text);

        var world = run.Run.Flow.App.World;
        // World Y grows upwards: the message is clear of a button when its highest corner is no
        // higher than the button's lowest. Touching edges pass.
        var message = blocker.titleLabel.WorldCorners.Select(zC => zC.Y).ToArray();
        var exit = world.FindFirst<PassPlayShareScreenUserInputRelayer>()!.DeviceSpecificInputs!.exitButton!.SceneObject.GetComponentInChildren<ZephParty.Engine.Gui.Sprite>()!;
        var menu = world.FindFirst<ZephParty.Shell.Options.OptionsOverlayTopBarView>()!.SceneObject.GetComponentsInChildren<ZephParty.Engine.Gui.Sprite>(true)
            .Single(zS => zS.SceneObject.Name == "Rim");
        // One line measures about one line height and two about twice that, so 1.5 separates them.
        // The second half of the condition lets the other languages through, whatever their number
        // of lines. Without this check the Greek cases could pass without ever testing a tall
        // message.
        Assert.True(blocker.titleLabel.PrintedSize.Y > blocker.titleLabel.FinalLineHeight * 1.5f || zLocale != ZephParty.Core.Localisation.LocaleCode.GREECE,
            "the Greek message was expected on two lines");
        foreach (var button in new[] { exit, menu })
            Assert.True(message.Max() <= button.WorldCorners.Min(zC => zC.Y), $"the message reaches up under {button.SceneObject.Name}");
    }

    /// <summary>Every team's winner title in every language, two lines or one, keeps clear of the photo frames and
    /// inside the picture.</summary>
    [Fact]
    public void TheShareImagesWinnerTitleKeepsClearOfThePhotoFramesInEveryLanguage()
    {
        using var run = new PassPlayRun();
        var manager = ZephParty.Core.Localisation.LocalisationManager.Instance!;
        var generator = PassPlayShareViewsBuilder.BuildShareImage(run.Run.Flow.App.World);
        var view = generator.view!;
        var label = view.winnerTitleLabel!.SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!;
        var frame = view.displayOwner!.FindChild("WinnerFrame")!.Transform;
        // Local Y of the frame's centre plus half its height gives its top edge. The title's
        // position is local too, so the comparison holds only while label and frame share one
        // coordinate space.
        float frameTop = frame.LocalPosition.Y + frame.SceneObject.GetComponentInChildren<ZephParty.Engine.Gui.TextureWidget>(true)!.Height * 0.5f;
        // Misfits are gathered rather than asserted one by one, so a single run names every
        // language and winner that needs attention.
        var crowded = new List<string>();
        try
        {
            foreach (var locale in Enum.GetValues<ZephParty.Core.Localisation.LocaleCode>().Where(zL => (int)zL < 70))
            {
                manager.DebugForceSetLocale(locale);
                manager.DebugForceLoadFiles();
                foreach (var winner in Enum.GetValues<ePlayerAvatarType>().Where(zA => zA != ePlayerAvatarType.NONE))
                {
                    // The title is set anew after each load, because PrintedSize is measured from
                    // the text the label holds at that moment.
                    ZephParty.Core.Localisation.DisplayTextHelper.SetPassPlayWinnerTitleIntoLabel(view.winnerTitleLabel, winner);
                    float centre = label.Transform.LocalPosition.Y, half = label.PrintedSize.Y * 0.5f;
                    // The picture's origin is its centre, so with a height of 630 the top edge is
                    // at 315. A title 60 high centred at 280 reaches 310 and fits; centred at 290
                    // it reaches 320 and is listed. Below, it must stay 8 units above the frame.
                    if (centre - half < frameTop + 8f || centre + half > PassPlayShareImageGenerator.IMAGE_HEIGHT * 0.5f)
                        crowded.Add($"{locale} {winner}: {label.Text} from {centre - half:F0} to {centre + half:F0}");
                }
            }
        }
        finally
        {
            // Put back in a finally block, so that an exception in the middle of the loop does not
            // leave the last language loaded.
            manager.DebugForceSetLocale(ZephParty.Core.Localisation.LocaleCode.USA);
            manager.DebugForceLoadFiles();
        }
        Assert.Empty(crowded);
    }

    [Fact]
    public void ASecondShareWhileTheFirstRunsReachesNoHandlerAndTheButtonAnswersAgainAfterwards()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_SHARE, Result().InitialConfiguration);
        run.Run.Frames(10, 0.05f);
        var share = run.Run.Flow.App.World.FindFirst<PassPlayShareScreenUserInputRelayer>()!.SharedInputs!.shareButton!;

        // Two clicks with no frame between them: the first must block the GUI immediately, not
        // from the next frame on, for the second to send nothing.
        share.ExternalOnClick();
        share.ExternalOnClick();
        Assert.Single(run.Run.Of<SharePassPlayResultsRequest>());
        Assert.True(run.Gui.HasBlockingAsyncProcesses);

        // The desktop shows what it shared over the screen for three seconds, the GUI still blocked.
        run.Run.Frames(6, 0.05f);
        var blocker = run.Run.Flow.App.World.FindFirst<ZephParty.Debug.DebugPluginScreenBlocker>()!;
        Assert.True(blocker.blocker!.ActiveSelf);
        // A width of 630 shows that the generated picture is on display, not a grab of the screen.
        Assert.Equal(630, blocker.imageDisplay!.MainTexture!.Width);
        Assert.False(string.IsNullOrEmpty(blocker.captionLabel!.Text));
        share.ExternalOnClick();
        Assert.Single(run.Run.Of<SharePassPlayResultsRequest>());

        // These 62 frames of 0.05 s are 3.1 s, enough to outlast the three seconds of display.
        // With fewer frames the GUI would still be blocked and the next click lost.
        run.Run.Frames(62, 0.05f);
        Assert.False(run.Gui.HasBlockingAsyncProcesses);
        Assert.False(blocker.blocker!.ActiveSelf);
        share.ExternalOnClick();
        // The count covers the whole test, so two means the first click and this last one; the two
        // made while blocked left no trace.
        Assert.Equal(2, run.Run.Of<SharePassPlayResultsRequest>().Count);
    }

    [Fact]
    public void APhotoIdTheStoreNoLongerHoldsShowsTheStoresPlaceholder()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        run.Show(eGuiScreenType.PASS_PLAY_SHARE, Result().InitialConfiguration);
        run.Run.Frames(2, 0.05f);
        var view = run.Run.Flow.App.World.FindFirst<PassPlayShareScreenView>()!;

        var shown = Assert.IsType<Texture2D>(view.winnerPhoto!.MainTexture);

        // Size and pixels are compared by value, so the view may show the placeholder itself or an
        // equal copy. The size goes first because it makes the clearer failure message.
        var placeholder = ZephParty.Core.Textures.DebugTextureProvider.Instance!.PlaceholderImage!;
        Assert.Equal((placeholder.Width, placeholder.Height), (shown.Width, shown.Height));
        Assert.Equal(placeholder.GetPixels32(), shown.GetPixels32());
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1536, 2048)]
    [InlineData(2048, 1536)]
    public void TheShareImageIs630SquareWhateverTheScreenSize(int zWidth, int zHeight)
    {
        // The device is shared through a static property, so its size is noted here and put back
        // in the finally block; otherwise later tests would run on this test's screen.
        var device = PlatformServices.Device;
        (int w, int h) = (device.ScreenWidth, device.ScreenHeight);
        (device.ScreenWidth, device.ScreenHeight) = (zWidth, zHeight);
        try
        {
            var generator = PassPlayShareViewsBuilder.BuildShareImage(host.World);
            host.Step();
            generator.PrepareToCaptureResultImage(Result());
            host.Step();
            host.Step();
            Assert.True(generator.IsReadyForCapture);

            var image = Decode(generator.CaptureImage());

            Assert.Equal((630, 630), (image.Width, image.Height));
        }
        finally
        {
            (device.ScreenWidth, device.ScreenHeight) = (w, h);
        }
    }

    /// <summary>
    /// The crop is given in fractions of the picture. For 640 x 480 in a 300 x 400 slot, the shape
    /// is 0.75, so 480 x 0.75 = 360 pixels of width are used: 360 / 640 = 0.5625, with (1 - 0.5625)
    /// / 2 = 0.21875 left off each side. A slot wider than the picture trims top and bottom
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(512, 512, 300f, 400f, 0.125f, 0f, 0.75f, 1f)]
    [InlineData(480, 640, 300f, 400f, 0f, 0f, 1f, 1f)]
    [InlineData(640, 480, 300f, 400f, 0.21875f, 0f, 0.5625f, 1f)]
    [InlineData(512, 512, 400f, 200f, 0f, 0.25f, 1f, 0.5f)]
    [InlineData(0, 0, 300f, 400f, 0f, 0f, 1f, 1f)]
    public void APhotoIsCroppedAboutItsCentreToTheSlotsShape(int zWidth, int zHeight, float zSlotWidth, float zSlotHeight, float zX, float zY, float zW, float zH)
    {
        var picture = new Texture2D(Math.Max(zWidth, 1), Math.Max(zHeight, 1), TextureFormat.RGB24, false);
        // Size 0 stands for a destroyed texture, which must give the full, uncropped rectangle. A
        // live 1 x 1 picture would be cropped to a width of 0.75 in this slot, so the case does
        // tell the two apart.
        if (zWidth == 0) picture.Destroy();

        var crop = SocialSharePassPlayPhotoView.CropFor(picture, zSlotWidth, zSlotHeight);

        Assert.Equal(zX, crop.X, 4);
        Assert.Equal(zY, crop.Y, 4);
        Assert.Equal(zW, crop.Width, 4);
        Assert.Equal(zH, crop.Height, 4);
    }

    [Fact]
    public void ShareButtonPlaysItsSoundThenAsksToShareWithTheButtonRectangle()
    {
        var recorder = new Recorder();
        var handler = new PassPlayShareScreenInputHandler();
        // The handler sends through this reference, so it has to be set before any event is
        // handled.
        handler.SetSystemInterfaceReference(recorder);
        var rect = new Engine.Mathx.Rect(10f, 20f, 300f, 90f);

        handler.HandleEvent(new PassPlayShareScreenShareButtonClickedEventArgs(rect));

        // Assert.Collection fixes the number of requests as well as their order. The rectangle
        // must arrive unchanged, as it tells the share where its popover belongs.
        Assert.Collection(recorder.Requests,
            zR => Assert.Equal(SoundEvent.eSoundEvent.PROFILE_NAME_APPEAR, Assert.IsType<SoundPlayRequest>(zR).Sound),
            zR => Assert.Equal(rect, Assert.IsType<SharePassPlayResultsRequest>(zR).PopoverScreenRect));
    }

    /// <summary>
    /// Each row holds an action, the request types in the order expected, and the screen it leads
    /// to, null for no change. Playing again ends the old session before starting the next and
    /// creating its game; the two actions without a screen must send nothing.
    /// </summary>
    public static TheoryData<PassPlayShareScreenActionEventArgs.eAction, Type[], eGuiScreenType?> Actions => new()
    {
        { PassPlayShareScreenActionEventArgs.eAction.PLAY_AGAIN,
            new[] { typeof(SoundPlayRequest), typeof(PassPlayEndSessionRequest), typeof(PassPlayStartSessionRequest), typeof(PassPlayCreateGameRequest),
                typeof(PassPlayChangeToSetupStageRequest), typeof(GuiChangeScreenRequest) }, eGuiScreenType.PASS_PLAY_TEAM_SELECT },
        { PassPlayShareScreenActionEventArgs.eAction.EXIT, new[] { typeof(PassPlayEndSessionRequest), typeof(GuiChangeScreenRequest) }, eGuiScreenType.INITIAL },
        { PassPlayShareScreenActionEventArgs.eAction.SHARE_UNLOCK, Array.Empty<Type>(), null },
        { PassPlayShareScreenActionEventArgs.eAction.NONE, Array.Empty<Type>(), null },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void ActionsSendTheirRequestsInOrder(PassPlayShareScreenActionEventArgs.eAction zAction, Type[] zExpected, eGuiScreenType? zScreen)
    {
        var recorder = new Recorder();
        var handler = new PassPlayShareScreenInputHandler();
        handler.SetSystemInterfaceReference(recorder);

        handler.HandleEvent(new PassPlayShareScreenActionEventArgs(zAction));

        Assert.Equal(zExpected, recorder.Requests.Select(zR => zR.GetType()).ToArray());
        // The checks on sound, stage and screen apply only where the action sends such a request;
        // the list of types above has already settled whether it should.
        if (recorder.Requests.FirstOrDefault() is SoundPlayRequest sound) Assert.Equal(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, sound.Sound);
        if (recorder.Requests.OfType<PassPlayChangeToSetupStageRequest>().FirstOrDefault() is { } stage) Assert.Equal(ePassPlayGameSetupStage.SELECT_TEAM, stage.Stage);
        // SingleOrDefault throws on a second screen change, and gives null when there is none,
        // which then matches the null screen in the row.
        var change = recorder.Requests.OfType<GuiChangeScreenRequest>().SingleOrDefault();
        Assert.Equal(zScreen, change?.ScreenType);
        if (change != null) Assert.Null(change.InitialConfiguration);
    }

    /// <summary>The way out of the share and final photo screens stands where a back button does, on the right when
    /// the texts run right to left, and never under the options button, which takes the other corner.</summary>
    [ZephParty.Tests.Core.Localisation.CultureTheory("en-US", "ar-SA")]
    [InlineData("en", "US", eGuiScreenType.PASS_PLAY_SHARE)]
    [InlineData("ar", "SA", eGuiScreenType.PASS_PLAY_SHARE)]
    [InlineData("en", "US", eGuiScreenType.PASS_PLAY_FINAL_PHOTO)]
    [InlineData("ar", "SA", eGuiScreenType.PASS_PLAY_FINAL_PHOTO)]
    public void TheWayOutKeepsClearOfTheOptionsButtonOnEitherSide(string zLanguage, string zRegion, eGuiScreenType zScreen)
    {
        using var run = new PassPlayRun();
        (ZephParty.Core.Localisation.LocalisationManager.Instance
            ?? new SceneObject("Localisation", run.Run.Flow.App.World).AddComponent<ZephParty.Core.Localisation.LocalisationManager>()).SetLanguage(zLanguage, zRegion);
        // The game must have begun before the screen is shown, because the final photo's
        // configuration is built from the running session.
        run.BeginGame();
        if (zScreen == eGuiScreenType.PASS_PLAY_SHARE) run.Show(zScreen, Result().InitialConfiguration);
        else run.Show(zScreen, new PassPlayFinalPhotoScreenInitialConfiguration(run.Session));
        run.Run.Frames(4, 0.05f);
        var world = run.Run.Flow.App.World;
        var exit = zScreen == eGuiScreenType.PASS_PLAY_SHARE
            ? world.FindFirst<PassPlayShareScreenUserInputRelayer>()!.DeviceSpecificInputs!.exitButton!
            : world.FindFirst<PassPlayFinalPhotoButtonsView>()!.quitButton!.mobile!;
        var box = exit.SceneObject.GetComponentInChildren<ZephParty.Engine.Gui.Sprite>()!.WorldCorners;
        var cog = world.FindFirst<ZephParty.Shell.Options.OptionsOverlayTopBarView>()!.cogVisual.Value!.GetComponentInChildren<ZephParty.Engine.Gui.Widget>(true)!.WorldCorners;
        bool rtl = zLanguage == "ar";
        // World X is 0 at the middle of the screen. In Arabic the whole button must lie right of
        // it; in English its left edge must not.
        Assert.Equal(rtl, box.Min(zC => zC.X) > 0f);
        // Two boxes are apart when they are separated along at least one axis, so one of the four
        // comparisons is enough. Shared edges count as apart.
        bool apart = box.Max(zC => zC.X) <= cog.Min(zC => zC.X) || box.Min(zC => zC.X) >= cog.Max(zC => zC.X)
                     || box.Max(zC => zC.Y) <= cog.Min(zC => zC.Y) || box.Min(zC => zC.Y) >= cog.Max(zC => zC.Y);
        Assert.True(apart, "the way out lies under the options button");
        if (zScreen == eGuiScreenType.PASS_PLAY_FINAL_PHOTO)
        {
            var plate = world.FindFirst<PassPlayFinalPhotoDecorCompositionView>()!.SceneObject.GetComponentsInChildren<ZephParty.Engine.Gui.Sprite>(true)
                .Single(zW => zW.SceneObject.Name == "TitlePlate").WorldCorners;
            // Only the horizontal gap counts here: the plate has to end beside the button, and
            // sitting above or below it would not pass.
            Assert.True(plate.Max(zC => zC.X) <= box.Min(zC => zC.X) || plate.Min(zC => zC.X) >= box.Max(zC => zC.X), "the winner's title lies under the way out");
        }
    }

    /// <summary>Whoever wins, play again on its box in the winner's colour and Exit on its plate read at 4.5:1 or more;
    /// Exit over the lightest backdrop, white, included.</summary>
    [Fact]
    public void PlayAgainAndExitKeepTheirTextReadableForEveryWinner()
    {
        using var run = new PassPlayRun();
        run.BeginGame();
        foreach (var winner in ZephParty.Party.PartyGameCharacterHelper.GetPassPlayCharactersList())
        {
            var result = new PassPlayShareScreenInitialConfiguration();
            result.SetWinnerData(winner, 4, "WinnerPhotoId");
            // The loser is normally HOTDOG and becomes WIZARD when HOTDOG wins, so the two sides
            // never show the same character.
            result.SetLoserData(winner == ePlayerAvatarType.HOTDOG ? ePlayerAvatarType.WIZARD : ePlayerAvatarType.HOTDOG, 1, "LoserPhotoId");
            run.Show(eGuiScreenType.PASS_PLAY_SHARE, result);
            run.Run.Frames(2, 0.05f);
            var inputs = run.Run.Flow.App.World.FindFirst<PassPlayShareScreenUserInputRelayer>()!;
            var again = inputs.SharedInputs!.playAgainButton!.SceneObject;
            var box = again.GetComponentInChildren<ZephParty.Engine.Gui.Sprite>()!.Color;
            var text = again.GetComponentInChildren<ZephParty.Engine.Gui.Label>()!.Color;
            Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(text, box) >= 4.5f, $"play again for {winner}");
            var exit = inputs.DeviceSpecificInputs!.exitButton!.SceneObject;
            var plate = exit.GetComponentInChildren<ZephParty.Engine.Gui.Sprite>()!.Color;
            // Blends the see-through plate over white, channel by channel: colour x alpha + (1 -
            // alpha). A black plate with alpha 0.6 would come out as 0.4 grey. The contrast is
            // then measured against that opaque result, as the plate's own colour would ignore
            // what shines through.
            var over = new ZephParty.Engine.Mathx.Color(plate.r * plate.a + (1f - plate.a), plate.g * plate.a + (1f - plate.a), plate.b * plate.a + (1f - plate.a), 1f);
            var label = exit.GetComponentInChildren<ZephParty.Engine.Gui.Label>()!;
            Assert.True(ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(label.Color, over) >= 4.5f, "exit over white");
            Assert.True(label.FontSize >= ZephParty.Gui.Looks.ShellLook.BODY_SIZE, "exit in body type");
        }
    }
}
