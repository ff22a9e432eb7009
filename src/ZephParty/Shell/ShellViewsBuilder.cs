/*
 * Puts the shell's views together in code, from scene objects, widgets and input relayers. Build
 * prepares the GUI object and registers one builder per screen or overlay type; the container runs
 * that builder when the view is first shown and passes the parent to build under. A builder
 * creates its view, places the widgets by their centres with x measured from the middle of the
 * layout, and returns the view. Views that take input also hand their buttons to a relayer, which
 * must hold them before it can listen. All builders work from the one layout that Build reads.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;
using ZephParty.Link.Screens;
using ZephParty.Shell.LegalInfo;
using ZephParty.Shell.MainMenu;
using ZephParty.Shell.Marketing;
using ZephParty.Shell.NavigationBar;
using ZephParty.Shell.Pause;
using ZephParty.Shell.Popups;
using ZephParty.Shell.Startup;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Shell;

/// <summary>Builds the app shell's screen and overlay views into the GUI view's containers, laid out for the
/// window's shape: the start screen, the main menu, the legal and marketing screens, the two popups, the pause
/// overlay and the navigation bar.</summary>
public static class ShellViewsBuilder
{
    // The popups have no title: the message sits midway between the card's top and its buttons, with the same margin
    // above it as below.
    private const float CARD_HEIGHT = 720f, MESSAGE_Y = 165f, BUTTONS_Y = -150f;

    /// <summary>
    /// Shared by the four screens; the overlays each take their own value from OverlayDepths.
    /// </summary>
    public const int SCREEN_DEPTH = OverlayDepths.SCREEN;

    /// <summary>The toolkit root and camera on the GUI view's object, then every view.</summary>
    public static void Build(GuiView zGui)
    {
        // Root and camera are looked for on this object, the view value singleton in the whole
        // world. Only a missing one is added, so components already in place are kept.
        var guiObject = zGui.SceneObject;
        zGui.root ??= guiObject.GetComponent<GuiRoot>() ?? guiObject.AddComponent<GuiRoot>();
        if (guiObject.GetComponent<GuiCamera>() == null) guiObject.AddComponent<GuiCamera>();
        // The sunburst's turn and colours pass from screen to screen through it.
        if (guiObject.World?.FindFirst<Gui.Visuals.ViewValueSingleton>() == null) guiObject.AddComponent<Gui.Visuals.ViewValueSingleton>();
        // Read once and captured by the lambdas below, so a view first shown much later is still
        // laid out for the shape the window had here.
        var layout = ShellLayout.Current();
        // Each view is built the first time it is shown.
        if (zGui.mainScreenContainer is { } screens)
        {
            // A type without a registration here has no builder in this class, so a new screen
            // needs both its method and a line in this list.
            screens.BuildWhenFirstShown(eGuiScreenType.STARTUP, zP => BuildStartup(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.INITIAL, zP => BuildMainMenu(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.LEGAL_INFO, zP => BuildLegalInfo(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.MARKETING, zP => BuildMarketing(zP, layout));
        }
        // A GUI view without an overlay container simply gets no overlays, as one without a screen
        // container gets no screens.
        if (zGui.overlayContainer is { } overlays)
        {
            overlays.BuildWhenFirstShown(eGuiOverlayType.NAVIGATION_BAR, zP => BuildNavigationBar(zP, layout));
            overlays.BuildWhenFirstShown(eGuiOverlayType.UNARY_POPUP, zP => BuildUnaryPopup(zP, layout));
            overlays.BuildWhenFirstShown(eGuiOverlayType.BINARY_POPUP, zP => BuildBinaryPopup(zP, layout));
            overlays.BuildWhenFirstShown(eGuiOverlayType.PAUSE, zP => BuildPause(zP, layout));
        }
    }

    /// <summary>
    /// Also places the loading text: at 1400 wide the logo is 700 high, so its lower edge lies 350
    /// below its centre and the text another 120 below that.
    /// </summary>
    public const float STARTUP_LOGO_WIDTH = 1400f;

    /// <summary>
    /// The start screen only shows things, so it gets no relayer.
    /// </summary>
    public static StartupScreenView BuildStartup(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<StartupScreenView>(zParent, "StartupScreen", SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        Logo(c, "Logo", LocalisedLogoImage.eType.MAIN_NO_GLITTER, 0f, zLayout.Top * 0.18f, STARTUP_LOGO_WIDTH, 10);
        // Under the logo's picture (half as high as wide), clear of its pill.
        LocalisedText(c, "Loading", "StartupLoadingLabel", 0f, zLayout.Top * 0.18f - STARTUP_LOGO_WIDTH / 4f - 120f, BODY_SIZE, new Color(1f, 1f, 1f, 0.75f), 10, 1800f);
        // The transition is given the content object, not the view's own object on which the
        // sunburst was built.
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    public static MainMenuScreenView BuildMainMenu(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<MainMenuScreenView>(zParent, "MainMenuScreen", SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        // The logo and tagline hang from this height, and the tagline in turn limits how high the
        // buttons may start.
        float titleY = zLayout.TitleY;
        Logo(c, "Logo", LocalisedLogoImage.eType.MAIN, 0f, titleY + 70f, 1150f, 10);
        float taglineY = titleY - 290f;
        LocalisedText(c, "Tagline", "MainMenuTagline", 0f, taglineY, BODY_SIZE, AMBER, 10, 1700f);

        // The search spinner shows above the play button: in a tablet's shorter space the buttons start lower, so
        // it stays under the tagline.
        float taglineBottom = taglineY - BODY_SIZE * 0.75f, playHeight = BUTTON_HEIGHT + 40f;
        // The step between two plain buttons' centres: one button height plus 80 of free space.
        float width = zLayout.ButtonWidth, gap = BUTTON_HEIGHT + 80f;
        // Starts at 200 unless the spinner would then come within 40 of the tagline. With
        // taglineBottom at 500 and a reach of 340, 500 - 40 - 340 gives 120, so the buttons start
        // at 120.
        float y = MathF.Min(200f, taglineBottom - 40f - LinkViewsBuilder.SpinnerReach(playHeight));
        // The extra 20 below the play button makes up for half of its additional 40 in height, so
        // all three buttons stay 80 apart. Changing playHeight means changing that 20 as well.
        var inputs = new MainMenuScreenSharedUserInputs
        {
            partyGameButton = Button<ConsoleConnectButtonView>(c, "PlayButton", "MainMenuPlayButtonLabel", 0f, y, width, playHeight, CORAL, Color.White, 20, 80),
            chooseZoltButton = Button<GuiSimpleButtonView>(c, "ChooseConsoleButton", "MainMenuChooseConsoleButtonLabel", 0f, y - gap - 20f, width, BUTTON_HEIGHT, SKY, Color.White, 20),
            passGameButton = Button<GuiSimpleButtonView>(c, "PassPlayButton", "MainMenuPassPlayButtonLabel", 0f, y - 2f * gap - 20f, width, BUTTON_HEIGHT, AMBER, INDIGO, 20),
        };
        // The cast holds because partyGameButton was built just above as a
        // ConsoleConnectButtonView; the group needs that type, so replacing the button's type
        // breaks this line.
        view.consoleButtonContainer = LinkViewsBuilder.BuildConsoleButtonGroup(o, (ConsoleConnectButtonView)inputs.partyGameButton, width, playHeight);
        // Two small buttons fill the width of one large one with 60 between them. For a width of
        // 1200 each is 570 wide and centred at 315 from the middle, so it spans 30 to 600.
        float smallY = zLayout.Bottom + zLayout.Height * 0.09f, smallWidth = width / 2f - 30f;
        var faint = new Color(1f, 1f, 1f, 0.14f);
        inputs.debugGameButton = Button<GuiSimpleButtonView>(c, "ServerSetupButton", "MainMenuDebugServerButtonLabel", -smallWidth / 2f - 30f, smallY, smallWidth, 180f, faint, Color.White, 20, SMALL_SIZE);
        inputs.faceDetectionButton = Button<GuiSimpleButtonView>(c, "FaceTestButton", "MainMenuFaceDetectionButtonLabel", smallWidth / 2f + 30f, smallY, smallWidth, 180f, faint, Color.White, 20, SMALL_SIZE);
        // Right to left the small pair reads from the right too.
        foreach (var b in new[] { inputs.debugGameButton, inputs.faceDetectionButton }) b.SceneObject.AddComponent<Gui.Layout.RightToLeftSide>();
        // The button gets a parent of its own, which the view receives as arEffectsContainer, so
        // it can be handled apart from the rest of the menu.
        var ar = Child(c, "ArEffects");
        inputs.arEffectsButton = Button<GuiSimpleButtonView>(ar, "ArEffectsButton", "MainMenuArEffectsButtonLabel", 0f, smallY + 230f, smallWidth, 180f, faint, Color.White, 20, SMALL_SIZE);
        view.arEffectsContainer = ar;
        // The back key sends the app to the background, so the layout keeps its quit button hidden.
        inputs.quitGameButton = Button<GuiSimpleButtonView>(c, "QuitButton", "MainMenuQuitButtonLabel", 0f, smallY + 230f, smallWidth, 180f, faint, Color.White, 20, SMALL_SIZE);
        // It has the same position and size as the AR effects button, so with both active one
        // would cover the other.
        inputs.quitGameButton.SceneObject.SetActive(false);
        var relayer = Relayer<MainMenuScreenUserInputRelayer>(o);
        relayer.sharedInputs = inputs;
        // One object serves tablet and mobile alike; it holds no buttons, since the menu's are all
        // in the shared inputs.
        relayer.tabletInputs = relayer.mobileInputs = new MainMenuScreenDeviceSpecificUserInputs();
        // Besides the standard transition this screen gets one for arriving from the start screen.
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.INITIAL_INTRO_FROM_STARTUP);
        return view;
    }

    public static LegalInfoScreenView BuildLegalInfo(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<LegalInfoScreenView>(zParent, "LegalInfoScreen", SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        float titleY = zLayout.TitleY;
        LocalisedText(c, "Title", "LegalInfoTitle", 0f, titleY, TITLE_SIZE, Color.White, 10, 1800f);
        // The links are 200 high and their centres lie BUTTON_HEIGHT - 20 apart, so BUTTON_HEIGHT
        // must stay above 220 or neighbouring links touch.
        float width = zLayout.ButtonWidth, gap = BUTTON_HEIGHT - 20f, y = titleY - 420f;
        var link = new Color(1f, 1f, 1f, 0.14f);
        var inputs = new LegalInfoScreenSharedUserInputs
        {
            developerLogoLink = Button<GuiSimpleButtonView>(c, "DeveloperLink", "LegalInfoDeveloperLinkLabel", 0f, y, width, 200f, link, Color.White, 20),
            mobileLogoLink = Button<GuiSimpleButtonView>(c, "MobileLink", DisplayTextConstants.ForThisDevice("LegalInfoMobileLinkLabel"), 0f, y - gap, width, 200f, link, Color.White, 20),
            privacyPolicyLink = Button<GuiSimpleButtonView>(c, "PrivacyPolicyLink", "LegalInfoPrivacyPolicyLinkLabel", 0f, y - 2f * gap, width, 200f, link, Color.White, 20),
            termsOfUseLink = Button<GuiSimpleButtonView>(c, "TermsOfUseLink", "LegalInfoTermsOfUseLinkLabel", 0f, y - 3f * gap, width, 200f, link, Color.White, 20),
        };
        // Only the label is placed here, 8% of the layout's height above the bottom; its text is
        // left for the view to fill in.
        view.version = Text(c, "Version", 0f, zLayout.Bottom + zLayout.Height * 0.08f, SMALL_SIZE, new Color(1f, 1f, 1f, 0.7f), 10);
        // The address of the link last tapped, so it can be typed where no browser opens it.
        view.openedAddress = Text(c, "OpenedAddress", 0f, y - 3f * gap - 200f, SMALL_SIZE, Color.White, 10, 1800f);
        view.openedAddress.Text = "";
        var relayer = Relayer<LegalInfoScreenUserInputRelayer>(o);
        relayer.sharedInputs = inputs;
        relayer.tabletInputs = relayer.mobileInputs = new LegalInfoScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// Places no text or buttons: the screen consists of the sunburst, an empty content object for
    /// the transition, and a relayer with empty inputs.
    /// </summary>
    public static MarketingScreenView BuildMarketing(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<MarketingScreenView>(zParent, "MarketingScreen", SCREEN_DEPTH);
        view.sunburstView = ShellBackdrop.Build(view.SceneObject, ShellLayout.WIDTH, zLayout.Height, 0);
        ShellTransitions.AddScreenTransitions(view, ContentOf(view.SceneObject), eGuiScreenTransitionType.STANDARD_VANILLA);
        var relayer = Relayer<MarketingScreenUserInputRelayer>(view.SceneObject);
        relayer.sharedInputs = new MarketingScreenSharedUserInputs();
        relayer.tabletInputs = relayer.mobileInputs = new MarketingScreenDeviceSpecificUserInputs();
        return view;
    }

    public static NavigationBarOverlayView BuildNavigationBar(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<NavigationBarOverlayView>(zParent, "NavigationBarOverlay", OverlayDepths.NAVIGATION_BAR);
        var o = view.SceneObject;
        // Level with the options overlay's cog in the top bar.
        float barY = zLayout.Top - 190f;
        // Centred 300 from the layout's left edge and 460 wide, the button leaves 70 free at the
        // side; 210 high at barY, it leaves 85 above.
        var back = Button<GuiSimpleButtonView>(o, "BackButton", "NavigationBarBackButtonLabel", -ShellLayout.WIDTH / 2f + 300f, barY, 460f, 210f,
            new Color(1f, 1f, 1f, 0.16f), Color.White, 10);
        // The back key taps the back button while it shows.
        back.SceneObject.AddComponent(new AndroidBackButtonView { button = back });
        // Right to left, back leads from the right.
        back.SceneObject.AddComponent<Gui.Layout.RightToLeftSide>();
        // The view gets the button's scene object, while the relayer below gets the button itself
        // to listen to.
        view.backButton = back.SceneObject;
        var relayer = Relayer<NavigationBarOverlayUserInputRelayer>(o);
        relayer.sharedInputs = new NavigationBarOverlaySharedUserInputs();
        relayer.tabletInputs = relayer.mobileInputs = new NavigationBarOverlayDeviceSpecificUserInputs { backButton = back };
        return view;
    }

    public static UnaryPopupOverlayView BuildUnaryPopup(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<UnaryPopupOverlayView>(zParent, "UnaryPopupOverlay", OverlayDepths.UNARY_POPUP);
        // The card carries the message, the button and the popup component, and is also what the
        // overlay transition is given.
        var card = Dialogue(view.SceneObject, zLayout, CARD_HEIGHT);
        var popup = card.AddComponent<UnaryPopupView>();
        // Message and button label get their real text from UnaryPopupView.RefreshView, using the
        // string ids in the overlay's state.
        popup.messageLabel = LocalisedText(card, "Message", "", 0f, MESSAGE_Y, BODY_SIZE, INDIGO, 5, 1520f);
        var dismiss = Button<GuiSimpleButtonView>(card, "DismissButton", "", 0f, BUTTONS_Y, 1000f, BUTTON_HEIGHT - 20f, AMBER, INDIGO, 5);
        AndroidBackButtonView.AddTo(dismiss);
        // Button creates the label itself and returns only the button, so the label has to be
        // looked up among its children.
        popup.buttonLabel = dismiss.SceneObject.GetComponentInChildren<Core.Localisation.DynamicLocalisedLabel>(true);
        // Both device slots point to the same dialogue, so the overlay view finds it on either
        // kind of device.
        view.popupView.mobile = view.popupView.tablet = popup;
        ShellTransitions.AddOverlayTransitions(view, card);
        var relayer = Relayer<UnaryPopupOverlayUserInputRelayer>(view.SceneObject);
        relayer.sharedInputs = new UnaryPopupOverlaySharedUserInputs();
        relayer.tabletInputs = relayer.mobileInputs = new UnaryPopupOverlayDeviceSpecificUserInputs { dismissButton = dismiss };
        return view;
    }

    public static BinaryPopupOverlayView BuildBinaryPopup(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<BinaryPopupOverlayView>(zParent, "BinaryPopupOverlay", OverlayDepths.BINARY_POPUP);
        var card = Dialogue(view.SceneObject, zLayout, CARD_HEIGHT);
        // Created on its own and added to the card only after its entries are filled in. Awake
        // would otherwise find no entries and leave the listening to Start.
        var popup = new BinaryPopupView();
        var message = LocalisedText(card, "Message", "", 0f, MESSAGE_Y, BODY_SIZE, INDIGO, 5, 1520f);
        // At 720 wide and 400 either side of the middle, the buttons span -760 to -40 and 40 to
        // 760, which leaves 80 between them.
        var cancel = Button<BinaryPopupCancelButton>(card, "CancelButton", "BinaryPopupCancelButtonLabel", -400f, BUTTONS_Y, 720f, BUTTON_HEIGHT - 20f, TEAL, Color.White, 5);
        var confirm = Button<BinaryPopupConfirmButton>(card, "ConfirmButton", "BinaryPopupConfirmButtonLabel", 400f, BUTTONS_Y, 720f, BUTTON_HEIGHT - 20f, CORAL, Color.White, 5);
        // The back key taps the cancel button while it shows.
        cancel.androidBackButton = (AndroidBackButtonView)cancel.SceneObject.AddComponent(new AndroidBackButtonView { button = cancel });
        popup.messageLabel = message;
        // All entries share one pair of buttons; the view registers each button once, so a click
        // isn't reported three times. A new intent needs an entry here, or Init leaves both
        // buttons hidden, and a case in BinaryPopupOverlayInputHandler, or confirming only closes
        // the popup.
        foreach (var (intent, textId) in new[]
        {
            (eBinaryPopupIntent.DISCONNECT, "BinaryPopupDisconnectMessage"),
            (eBinaryPopupIntent.QUIT_PASS_PLAY, "BinaryPopupQuitPassPlayMessage"),
            (eBinaryPopupIntent.QUIT_APP, "BinaryPopupQuitAppMessage"),
        })
            popup.popupConfigs.Add(new BinaryPopupView.BinaryPopupConfig { intent = intent, messageTextId = textId, confirmButton = confirm, cancelButton = cancel });
        card.AddComponent(popup);
        view.dialogueView.mobile = view.dialogueView.tablet = popup;
        ShellTransitions.AddOverlayTransitions(view, card);
        var relayer = Relayer<BinaryPopupOverlayUserInputRelayer>(view.SceneObject);
        relayer.sharedInputs = new BinaryPopupOverlaySharedUserInputs();
        // The relayer gets the whole popup rather than its buttons, because it listens to the
        // popup's joint confirm and cancel events.
        relayer.tabletInputs = relayer.mobileInputs = new BinaryPopupOverlayDeviceSpecificUserInputs { popupView = popup };
        return view;
    }

    /// <summary>
    /// The cover has no buttons, so no relayer is added.
    /// </summary>
    public static PauseOverlayView BuildPause(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PauseOverlayView>(zParent, "PauseOverlay", OverlayDepths.PAUSE);
        var o = view.SceneObject;
        // Reaches 4 past the layout on each side, so no bright edge shows around it.
        Fill(o, "Dimmer", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, Darker(INDIGO, 0.7f).WithAlpha(0.94f), 0);
        // The pause sign: two rounded bars.
        Box(o, "BarLeft", -90f, 420f, 110f, 360f, AMBER, 5);
        // Each bar is 110 wide and centred 90 from the middle, which leaves 70 between them.
        Box(o, "BarRight", 90f, 420f, 110f, 360f, AMBER, 5);
        Shadowed(LocalisedText(o, "Title", "PauseOverlayTitle", 0f, 80f, TITLE_SIZE + 40, AMBER, 5), 5f);
        LocalisedText(o, "Message", "PauseOverlayMessage", 0f, -140f, BODY_SIZE, Color.White, 5, 1600f);
        return view;
    }
}
