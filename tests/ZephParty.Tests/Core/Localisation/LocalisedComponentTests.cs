/*
 * Checks the components that put localised texts, fonts and logos on screen, and the helpers that
 * choose text ids. A shared constructor sets up a host, in-memory language files and one manager
 * in US English; tests then add a component, change locale or content, and read the widget. Locale
 * changes reach the widgets on the next host step, while direct calls on a label act at once.
 * Several tests write "scribbled" into a label to see whether the component writes again. The
 * second class covers font ranges and id helpers, which need no scene.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.Localisation;

public sealed class LocalisedComponentTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so this is taken before the resources
    /// are replaced.
    /// </summary>
    private readonly PlatformServicesSnapshot services = new();
    private readonly HeadlessHost host;
    private readonly LocalisationManager manager;

    /// <summary>
    /// The order matters: the files must be in place before the set-up component is added, because
    /// adding it spawns the manager and loads US English.
    /// </summary>
    public LocalisedComponentTests()
    {
        host = new HeadlessHost();
        PlatformServices.Resources = new MemoryLocalisationResources()
            .With("Localisation/appText_en-US.loc", "h\nHello\tHello\nBye\tGoodbye\nWin\t{0} beats {1}\nLook\tLook at the TV")
            .With("Localisation/appText_fr.loc", "h\nHello\tBonjour\nBye\tAu revoir\nWin\t{0} bat {1}\nLook\tRegarde la télé")
            .With("Localisation/appText_ar.loc", "h\nHello\tمرحبا\nLook\tانظر إلى التلفاز")
            .With("Localisation/appText_DBG_KEYS.loc", "h\nHello\tHello key");
        // Auto-detection is off so that the language of the machine running the tests has no
        // effect.
        new SceneObject("Localisation").AddComponent(new LocalisationSetUp { autoDetectLanguage = false, languageCodeWhenNotAutoDetecting = "en", regionCodeWhenNotAutoDetecting = "US" });
        manager = LocalisationSetUp.SpawnedLocalisationManager!;
    }

    // Logos of every world share one list and one picture cache: a logo left alive would still hold the picture.
    public void Dispose()
    {
        // The world goes first, while the resources of this test are still installed.
        host.World.Quit();
        services.Dispose();
    }

    private static (SceneObject Holder, Label Label) NewLabelObject(string zName = "Label")
    {
        var holder = new SceneObject(zName);
        var label = holder.AddComponent<Label>();
        label.SetDimensions(1000, 300);
        return (holder, label);
    }

    /// <summary>
    /// Takes a component that is already built, so its fields are set before the scene object runs
    /// its creation code.
    /// </summary>
    private static T Add<T>(SceneObject zHolder, T zComponent) where T : Component => (T)zHolder.AddComponent(zComponent);

    [Fact]
    public void SetUpMakesOneKeptManagerWithTheGivenLanguage()
    {
        Assert.Equal(LocaleCode.USA, manager.CurrentLocale);
        Assert.True(manager.SceneObject.KeepAcrossSceneLoad);
        // A second set-up, as when a scene is entered again, must keep the existing manager and
        // not spawn another.
        new SceneObject("Later").AddComponent<LocalisationSetUp>();
        Assert.Same(manager, LocalisationSetUp.SpawnedLocalisationManager);
        Assert.NotNull(LocalisationFontProvider.Instance);
    }

    [Fact]
    public void ConstantLabelShowsItsTextAndAMissingIdShowsTheFailMarker()
    {
        var (holder, label) = NewLabelObject();
        Add(holder, new ConstantLocalisedLabel { stringId = "Hello" });
        var (otherHolder, other) = NewLabelObject("Other");
        Add(otherHolder, new ConstantLocalisedLabel { stringId = "NoSuchId" });
        Assert.Equal("Hello", label.Text);
        Assert.Equal("!#! NoSuchIdNOT FOUND !#!", other.Text);
    }

    /// <summary>
    /// A missing widget is tolerated: one log line names the scene object, and the frame that
    /// follows does not repeat it.
    /// </summary>
    [Fact]
    public void LabelWithoutLabelWidgetLogsAndDoesNothing()
    {
        using var log = new LogLines();
        var bare = new SceneObject("Bare");
        Add(bare, new ConstantLocalisedLabel { stringId = "Hello" });
        host.Step();
        Assert.Single(log.Matching("Localised label has no label widget: Bare"));
    }

    /// <summary>
    /// The placeholder is filled as soon as the component is added, but a locale change needs a
    /// host step to reach it.
    /// </summary>
    [Fact]
    public void InputFieldPlaceholderFollowsTheLocale()
    {
        var holder = new SceneObject("Field");
        var field = holder.AddComponent<InputField>();
        Add(holder, new LocalisedInputField { defaultValueStringId = "Hello" });
        Assert.Equal("Hello", field.DefaultText);
        manager.ProcessNewLocale(LocaleCode.FRANCE);
        host.Step();
        Assert.Equal("Bonjour", field.DefaultText);
    }

    /// <summary>
    /// Underlining wraps the text in [u] tags, and setting it marks the layout element dirty so
    /// that its size is worked out again. The locale change alone leaves the old text up; the step
    /// replaces it.
    /// </summary>
    [Fact]
    public void LocaleChangeRefreshesLabelsOnTheNextFrame()
    {
        var (holder, label) = NewLabelObject();
        var layout = holder.AddComponent<GuiLayoutElement>();
        Add(holder, new ConstantLocalisedLabel { stringId = "Hello", underline = true });
        Assert.Equal("[u]Hello[/u]", label.Text);
        Assert.True(layout.IsDirtySinceLastLayout);
        manager.DebugForceSetLocale(LocaleCode.DBG_KEYS);
        Assert.Equal("[u]Hello[/u]", label.Text);
        host.Step();
        Assert.Equal("[u]Hello key[/u]", label.Text);
    }

    /// <summary>
    /// Reloading the files within one locale rewrites texts, since they may have changed, but
    /// leaves logos alone, because a logo depends on the locale. A real locale change then
    /// refreshes the logo exactly once.
    /// </summary>
    [Fact]
    public void ReloadRefreshesTextsButNotLogos()
    {
        var (holder, label) = NewLabelObject();
        Add(holder, new ConstantLocalisedLabel { stringId = "Hello" });
        var logo = new SceneObject("Logo").AddComponent<CountingLogo>();
        host.Step();
        label.Text = "scribbled";
        // Read after a first step, so refreshes made at creation are not counted.
        int logoRefreshes = logo.Refreshes;
        manager.DebugForceLoadFiles();
        host.Step();
        Assert.Equal("Hello", label.Text);
        Assert.Equal(logoRefreshes, logo.Refreshes);
        manager.ProcessNewLocale(LocaleCode.FRANCE);
        host.Step();
        Assert.Equal(logoRefreshes + 1, logo.Refreshes);
        Assert.Equal(LocaleCode.FRANCE, logo.Last);
    }

    /// <summary>
    /// Counts calls and keeps the last locale without loading a picture.
    /// </summary>
    private sealed class CountingLogo : AbstractLocalisedLogo
    {
        public int Refreshes;
        public LocaleCode Last;
        public override void HandleNewLocale(LocaleCode zLocale) { Refreshes++; Last = zLocale; }
    }

    /// <summary>
    /// An id set before the component is added wins over initialStringId, which serves as the
    /// default for the second label. A new id shows without a host step. Setting the current id
    /// again writes nothing, so "scribbled" stays.
    /// </summary>
    [Fact]
    public void DynamicLabelKeepsAnIdSetBeforeItsCreationAndChangesInTheSameFrame()
    {
        var (holder, label) = NewLabelObject();
        var dynamic = new DynamicLocalisedLabel { initialStringId = "Bye" };
        dynamic.SetText("Hello");
        Add(holder, dynamic);
        Assert.Equal("Hello", label.Text);
        dynamic.SetText("Bye");
        Assert.Equal("Goodbye", label.Text);
        label.Text = "scribbled";
        dynamic.SetText("Bye");
        Assert.Equal("scribbled", label.Text);

        var (otherHolder, other) = NewLabelObject("Other");
        Add(otherHolder, new DynamicLocalisedLabel { initialStringId = "Bye" });
        Assert.Equal("Goodbye", other.Text);
    }

    /// <summary>
    /// From "{0} beats {1}", filling slot 0 gives "Team Wizard beats {1}": an unfilled marker stays
    /// visible. Clearing a slot brings its marker back, and repeating the same content leaves the
    /// widget untouched.
    /// </summary>
    [Fact]
    public void SlotsFillTheirMarkersAndUnsetMarkersStay()
    {
        var (holder, label) = NewLabelObject();
        var slotted = Add(holder, new SlottedDynamicLocalisedLabel { initialStringId = "Win" });
        slotted.SetSlotContent(0, "Team Wizard");
        Assert.Equal("Team Wizard beats {1}", label.Text);
        slotted.SetSlotContent(1, "Team Lover");
        Assert.Equal("Team Wizard beats Team Lover", label.Text);
        label.Text = "scribbled";
        slotted.SetSlotContent(1, "Team Lover");
        Assert.Equal("scribbled", label.Text);
        slotted.ClearSlotContent(0);
        Assert.Equal("{0} beats Team Lover", label.Text);
    }

    /// <summary>Screens fill a slot every frame (the pass-and-play question bar): the same content again costs nothing.</summary>
    [Fact]
    public void FillingASlotWithWhatItHoldsAllocatesNothing()
    {
        var (holder, label) = NewLabelObject();
        var slotted = Add(holder, new SlottedDynamicLocalisedLabel { initialStringId = "Win" });
        slotted.SetSlotContent(0, "Team Wizard");
        slotted.SetSlotContent(1, "Team Lover");
        // Both slots were filled beforehand, so the 100 calls, 50 for each slot, repeat known
        // content. The arguments are string literals, which cost no allocation themselves.
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 100; i++) slotted.SetSlotContent(i % 2, i % 2 == 0 ? "Team Wizard" : "Team Lover");
        }));
        Assert.Equal("Team Wizard beats Team Lover", label.Text);
    }

    /// <summary>
    /// The two flags are independent: each slot's content is wrapped first, then the finished text,
    /// which gives nested tags.
    /// </summary>
    [Fact]
    public void UnderlinedSlotsAndLabelWrapTwice()
    {
        var (holder, label) = NewLabelObject();
        var slotted = Add(holder, new SlottedDynamicLocalisedLabel { initialStringId = "Win", underlineSlotContent = true, underline = true });
        slotted.SetSlotContent(0, "A");
        slotted.SetSlotContent(1, "B");
        Assert.Equal("[u][u]A[/u] beats [u]B[/u][/u]", label.Text);
    }

    /// <summary>
    /// The helper changes both the id and slot 0: the label starts on "Other", gets the win format,
    /// and the slot takes the text of PassPlayTeam_Wizard.
    /// </summary>
    [Fact]
    public void WinnerTitleNamesTheWinningTeamInTheCurrentLanguage()
    {
        PlatformServices.Resources = new MemoryLocalisationResources()
            .With("Localisation/appText_en-US.loc", "h\nPassPlayResultsTeamWinFormat\t{0} wins!\nPassPlayTeam_Wizard\tTeam Wizard\nOther\tother");
        // The manager still holds the texts loaded in the constructor, so the new files need a
        // forced load.
        manager.DebugForceLoadFiles();
        var (holder, label) = NewLabelObject();
        var slotted = Add(holder, new SlottedDynamicLocalisedLabel { initialStringId = "Other" });
        DisplayTextHelper.SetPassPlayWinnerTitleIntoLabel(slotted, ZephParty.Party.ePlayerAvatarType.WIZARD);
        Assert.Equal("Team Wizard wins!", label.Text);
        Assert.Equal("PassPlayResultsTeamWinFormat", slotted.StringId);
    }

    /// <summary>
    /// A right-to-left locale changes three things on the label: the text goes through RTLHelper,
    /// left alignment becomes right, and wrapping runs from right to left.
    /// </summary>
    [Fact]
    public void ArabicLocaleShowsShapedRightAlignedText()
    {
        var (holder, label) = NewLabelObject();
        label.Alignment = TextAlignment.Left;
        Add(holder, new ConstantLocalisedLabel { stringId = "Look" });
        Assert.Equal("Look at the TV", label.Text);
        manager.SetLanguage("ar", "SA");
        Assert.True(manager.CurrentLocaleRequiresRTL);
        host.Step();
        // The expected text comes from the same helper, so this proves that the label uses it, not
        // that the shaping is correct.
        Assert.Equal(RTLHelper.ConvertText("انظر إلى التلفاز", true), label.Text);
        Assert.Equal(TextAlignment.Right, label.Alignment);
        Assert.Equal(WrapDirection.RightToLeft, label.WrapDirection);
    }

    /// <summary>
    /// A font is swapped within its own family: Greece, listed as defaulting to broad, turns normal
    /// into broad, and France turns broad back into normal. A font outside the family is returned
    /// unchanged. Without a font, Greece gets the normal one and Arabic gets null.
    /// </summary>
    [Fact]
    public void FontsFollowTheirFamilyAndOtherFontsStay()
    {
        var normal = GuiFont.Load("/nonexistent/normal.ttf");
        var broad = GuiFont.Load("/nonexistent/broad.ttf");
        var stranger = GuiFont.Load("/nonexistent/stranger.ttf");
        var provider = LocalisationFontProvider.Instance!;
        provider.fonts.Clear();
        provider.fonts.Add(new FontClass { font = normal, broadSupportFont = broad, localesDefaultingToBroad = { LocaleCode.GREECE } });
        Assert.Same(broad, provider.GetCorrectFont(LocaleCode.GREECE, normal));
        Assert.Same(normal, provider.GetCorrectFont(LocaleCode.FRANCE, broad));
        Assert.Same(stranger, provider.GetCorrectFont(LocaleCode.GREECE, stranger));
        Assert.Same(normal, provider.GetCorrectFont(LocaleCode.GREECE, null));
        Assert.Null(provider.GetCorrectFont(LocaleCode.ARABIC, null));

        var (holder, label) = NewLabelObject();
        // The label starts with the broad font, so the normal one seen later shows that adding the
        // component corrected it for US English.
        label.Font = broad;
        var (strangerHolder, strangerLabel) = NewLabelObject("Stranger");
        strangerLabel.Font = stranger;
        Add(holder, new ConstantLocalisedLabel { stringId = "Hello" });
        Add(strangerHolder, new ConstantLocalisedLabel { stringId = "Hello" });
        Assert.Same(normal, label.Font);
        Assert.Same(stranger, strangerLabel.Font);
    }

    [Fact]
    public void LogoOfALocaleWithoutItsOwnPictureShowsTheUsEnglishOne()
    {
        // Every locale has its picture in the package, so France's is taken away here.
        ((MemoryLocalisationResources)PlatformServices.Resources).Hiding("LocalisedLogoImages/mainLogo_EN");
        // Loaded pictures are cached across worlds, so one loaded by an earlier test could hide
        // the missing file.
        LocalisedLogoImage.ForgetLoadedImages();
        manager.ProcessNewLocale(LocaleCode.FRANCE);
        var holder = new SceneObject("Logo");
        var display = holder.AddComponent<TextureWidget>();
        Add(holder, new LocalisedLogoImage { logoType = LocalisedLogoImage.eType.MAIN, imageDisplay = display });
        Assert.NotNull(display.MainTexture);
        Assert.Equal("mainLogo_ENUS", System.IO.Path.GetFileNameWithoutExtension(display.MainTexture!.Name));
        var noGlitter = new SceneObject("Logo2");
        var display2 = noGlitter.AddComponent<TextureWidget>();
        // The INVALID type has no picture to fall back on, so the widget stays empty.
        Add(noGlitter, new LocalisedLogoImage { logoType = LocalisedLogoImage.eType.INVALID, imageDisplay = display2 });
        Assert.Null(display2.MainTexture);
    }

    /// <summary>
    /// Two logos share one picture. When the first changes to another image the picture must
    /// survive, because the second still shows it; when the second changes too, nobody shows it and
    /// it is destroyed. Releasing it earlier would leave a widget with a dead texture.
    /// </summary>
    [Fact]
    public void APictureStillShownByAnotherLogoIsNotReleased()
    {
        manager.ProcessNewLocale(LocaleCode.USA);
        var shown = new List<TextureWidget>();
        var logos = new List<LocalisedLogoImage>();
        for (int i = 0; i < 2; i++)
        {
            var holder = new SceneObject("Logo" + i);
            var display = holder.AddComponent<TextureWidget>();
            shown.Add(display);
            logos.Add(Add(holder, new LocalisedLogoImage { logoType = LocalisedLogoImage.eType.MAIN, imageDisplay = display }));
        }
        var picture = shown[0].MainTexture!;
        Assert.Same(picture, shown[1].MainTexture);
        logos[0].DisplayLogoImage(LocalisedLogoImage.MAIN_NO_GLITTER_IMAGE_NAME_PREFIX, LocaleCode.USA);
        Assert.NotSame(picture, shown[0].MainTexture);
        Assert.False(picture.IsDestroyed);
        logos[1].DisplayLogoImage(LocalisedLogoImage.MAIN_NO_GLITTER_IMAGE_NAME_PREFIX, LocaleCode.USA);
        Assert.True(picture.IsDestroyed);
    }
}

public sealed class FontsAndDisplayTextTests
{
    /// <summary>
    /// The ranges are A to Z and a to z. 'A' and 'Z' are the ends of the first and belong to it,
    /// while '[' (0x5B) comes right after 'Z' (0x5A) and falls outside.
    /// </summary>
    [Fact]
    public void CharacterRangesIncludeBothEnds()
    {
        var provider = new FontInformationProvider
        {
            catalogue = new FontDetailsCatalogue
            {
                fonts = new[] { new FontDetails { fontName = "Narrow", ranges = new[] { new CodePointRange { first = 0x41, last = 0x5A }, new CodePointRange { first = 0x61, last = 0x7A } } } },
            },
            allowIfNoFontData = true,
        };
        var narrow = GuiFont.Load("/nonexistent/Narrow.ttf");
        Assert.Equal("Narrow (fallback)", narrow.Name);
        var details = provider.GetDetailsForFont("Narrow")!;
        Assert.True(FontInformationProvider.DoFontDetailsContainCharacter(details, 'Z'));
        Assert.False(FontInformationProvider.DoFontDetailsContainCharacter(details, '['));
        Assert.True(FontInformationProvider.DoFontDetailsContainCharacter(details, 'A'));
        // The loaded font is called "Narrow (fallback)", which the catalogue does not list, so
        // allowIfNoFontData decides: true here, false once the flag is cleared below.
        Assert.True(provider.DoesFontContainCharacter(narrow, '\u0628'));
        Assert.Null(provider.GetDetailsForFont("Missing"));
        provider.allowIfNoFontData = false;
        Assert.False(provider.DoesFontContainCharacter(narrow, '\u0628'));
    }

    /// <summary>
    /// Each reason has a message id and a button id. The number 77, cast straight to the enum, gets
    /// the same pair as ConnectionRejected, so an unexpected value still yields a usable popup.
    /// </summary>
    [Theory]
    [InlineData(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.GameFull, "GameFullPopupMessage", "GameFullPopupDismissButtonLabel")]
    [InlineData(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity, "VersionDisparityPopupMessage", "VersionDisparityPopupDismissButtonLabel")]
    [InlineData(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer, "OnlyOnePlayerOnlineMessage", "OnlyOnePlayerOnlineButtonLabel")]
    [InlineData(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed, "GameStartedPopupMessage", "GameStartedPopupDismissButtonLabel")]
    [InlineData(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.HotSpotEstablished, "HotspotEstablishedConnectionFailMessage", "HotspotEstablishedConnectionFailButtonLabel")]
    [InlineData(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    [InlineData((ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage)77, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    public void DisconnectReasonsPickTheirPopupTexts(ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage zReason, string zMessage, string zButton)
    {
        // The device is process-wide and read once: an earlier test's tablet would pick the tablet texts.
        using var services = new PlatformServicesSnapshot();
        PlatformServices.Device = new DeviceFacts();
        ZephParty.Gui.Framework.DeviceInformation.ForgetForTests();
        try
        {
            DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(zReason, out var message, out var button);
            Assert.Equal((zMessage, zButton), (message, button));
        }
        finally
        {
            // Forgotten again so that a later test does not inherit the device facts read here.
            ZephParty.Gui.Framework.DeviceInformation.ForgetForTests();
        }
    }

    [Fact]
    public void SmallIdHelpers()
    {
        Assert.Equal("Q17_Answer1", DisplayTextHelper.GeneratePassPlayCorrectAnswerStringId("Q17"));
        Assert.Equal("See this https://x", DisplayTextHelper.BuildShareCaptionString("See this", "https://x"));
        Assert.Equal("App_Name", DisplayTextHelper.GetAppNameStringId(true));
        Assert.Equal("App_Name_Debug", DisplayTextHelper.GetAppNameStringId(false));
        // One shared flag is enough: the exclusion holds DEBUG and USER_INPUT, and a mask of
        // USER_INPUT alone matches.
        Assert.True(new LocalisationAuditExclusion { classification = eLocalisationAuditExclusionClassification.DEBUG | eLocalisationAuditExclusionClassification.USER_INPUT }
            .IsContainedInMask(eLocalisationAuditExclusionClassification.USER_INPUT));
    }
}
