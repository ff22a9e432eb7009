/*
 * Registers a build function for each connection screen and overlay with the GUI's containers,
 * which run it when the view is first shown. A build function creates the view under the given
 * parent, places its texts and buttons from the layout, and adds the transitions. Where the view
 * takes input, it also fills the input holders and hands them to a relayer, which turns clicks
 * into events. Positions have y growing upwards, so larger offsets below a title are more
 * negative. The builds are independent of one another and share just the two cached icon textures.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Media;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;
using ZephParty.Gui.Looks;

namespace ZephParty.Link.Screens;

/// <summary>Builds the connection screens and overlays: connection help, manual address entry, Wi-Fi Direct help,
/// the joined-game screen, the connection warning, the disconnected popup and the Wi-Fi note.</summary>
public static class ConnectionViewsBuilder
{

    public static void Build(GuiView zGui)
    {
        // Taken once and captured by the lambdas below, so a view first shown much later is still
        // built with this layout object.
        var layout = ShellLayout.Current();
        // Each view is built the first time it is shown.
        if (zGui.mainScreenContainer is { } screens)
        {
            screens.BuildWhenFirstShown(eGuiScreenType.CONNECTION_HELP, zP => BuildConnectionHelp(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.MANUAL_IP_ENTRY, zP => BuildManualIpEntry(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.WIFI_DIRECT, zP => BuildWifiDirect(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.JOINED_GAME, zP => BuildJoinedGame(zP, layout));
        }
        // Checked apart from the screens, so a missing container of one kind does not keep the
        // other kind from registering.
        if (zGui.overlayContainer is { } overlays)
        {
            overlays.BuildWhenFirstShown(eGuiOverlayType.CONNECTION_WARNING, zP => BuildConnectionWarning(zP, layout));
            overlays.BuildWhenFirstShown(eGuiOverlayType.DISCONNECTED_POPUP, zP => BuildDisconnectedPopup(zP, layout));
            overlays.BuildWhenFirstShown(eGuiOverlayType.WIFI_CONNECTIVITY, zP => BuildWifiConnectivity(zP, layout));
        }
    }

    /// <summary>
    /// Makes an ordinary label, then adds the slotted component to the same object and returns that
    /// component, so the caller can hand it to a view that sets the text later.
    /// </summary>
    private static SlottedDynamicLocalisedLabel SlottedText(SceneObject zParent, string zName, string zStringId, float zX, float zY, int zSize,
        Color zColour, int zDepth, float zWidth)
    {
        var l = Text(zParent, zName, zX, zY, zSize, zColour, zDepth, zWidth);
        return (SlottedDynamicLocalisedLabel)l.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = zStringId });
    }

    /// <summary>A slide of the content sideways, for the pair of transitions between help and Wi-Fi Direct.</summary>
    private static void AddSideTransition<S>(GuiTransitioningScreenView<S> zView, SceneObject zContent, eGuiScreenTransitionType zType, eTransitionPhase zPhase)
        where S : TransitioningGuiScreenState
    {
        // The transition lives on its own child of the view, beside the content it moves, and is
        // named after its type.
        var o = Child(zView.SceneObject, "Side" + zType);
        var sequence = o.AddComponent<Sequence>();
        // An intro runs from +WIDTH to 0 and an outro from 0 to -WIDTH. Both move left, so help
        // leaves on the left while Wi-Fi Direct enters from the right.
        bool intro = zPhase == eTransitionPhase.TRANSITIONING_IN;
        Child(o, "Step").AddComponent(new ShellTweenSequenceStep
        {
            target = zContent, duration = intro ? ShellTransitions.INTRO_SECONDS : ShellTransitions.OUTRO_SECONDS,
            fromOffset = intro ? new Vector3(ShellLayout.WIDTH, 0f, 0f) : Vector3.Zero,
            toOffset = intro ? Vector3.Zero : new Vector3(-ShellLayout.WIDTH, 0f, 0f),
        });
        // Comes after the step's child has been added, since there is no step to harvest before
        // that.
        sequence.HarvestSteps();
        o.AddComponent(new GuiScreenTransition { transitionType = zType, transitionState = zPhase, sequence = sequence });
        // Has to follow the new GuiScreenTransition, or the view's collection would not include
        // it.
        zView.CollectTransitions();
    }

    // ---- Screens ----

    public static ConnectionHelpScreenView BuildConnectionHelp(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ConnectionHelpScreenView>(zParent, "ConnectionHelpScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        // The backdrop hangs on the view's own object and the rest on this content object, so a
        // side slide moves texts and buttons but leaves the backdrop in place.
        var c = ContentOf(o);
        float y = zLayout.TitleY;
        Icon(c, 0f, y + 80f);
        LocalisedText(c, "Title", "ConnectionHelpTitle", 0f, y - 300f, TITLE_SIZE, Color.White, 10, 1800f);
        LocalisedText(c, "Message", DisplayTextConstants.ForThisDevice("ConnectionHelpMessage"), 0f, y - 560f, BODY_SIZE, new Color(1f, 1f, 1f, 0.85f), 10, 1700f);
        // On a short screen the title sits lower: the buttons move down to leave room for three lines of message.
        float width = zLayout.ButtonWidth, gap = BUTTON_HEIGHT + 80f, by = zLayout.IsShort ? -200f : -60f;
        // The second button sits BUTTON_HEIGHT + 80 lower than the first, which leaves 80 units
        // free between them.
        var inputs = new ConnectionHelpScreenSharedUserInputs
        {
            enterIPAddressButton = Button<GuiSimpleButtonView>(c, "EnterIpButton", "ConnectionHelpEnterIpButtonLabel", 0f, by, width, BUTTON_HEIGHT, CORAL, Color.White, 20),
            wifiDirectButton = Button<GuiSimpleButtonView>(c, "WifiDirectButton", "ConnectionHelpWifiDirectButtonLabel", 0f, by - gap, width, BUTTON_HEIGHT, SKY, Color.White, 20),
        };
        var relayer = Relayer<ConnectionHelpScreenUserInputRelayer>(o);
        relayer.sharedInputs = inputs;
        // Both buttons are in the shared inputs, so one empty holder does for phone and tablet.
        relayer.tabletInputs = relayer.mobileInputs = new ConnectionHelpScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        // Used when ConnectionHelpScreenInputHandler asks for this type on the way to Wi-Fi
        // Direct; other changes can use the standard pair added above.
        AddSideTransition(view, c, eGuiScreenTransitionType.CONNECTION_HELP_OUTRO_TO_WIFI_HOTSPOT, eTransitionPhase.TRANSITIONING_OUT);
        return view;
    }

    /// <summary>The Wi-Fi sign: a dot and three arcs fanning out above it, on a faint disc.</summary>
    private static void Icon(SceneObject zParent, float zX, float zY)
    {
        var icon = Child(zParent, "WifiIcon", zX, zY);
        var disc = Child(icon, "Ring").AddComponent<TextureWidget>();
        // The local widget hides the static field of the same name, hence the class name in front.
        // The texture is drawn for the first icon and reused by later ones.
        disc.MainTexture = ConnectionViewsBuilder.disc ??= WifiArt(256, true);
        disc.SetDimensions(420f, 420f);
        disc.Color = new Color(1f, 1f, 1f, 0.12f);
        disc.Depth = 5;
        var sign = Child(icon, "Sign").AddComponent<TextureWidget>();
        sign.MainTexture = wifiSign ??= WifiArt(256, false);
        sign.SetDimensions(320f, 320f);
        sign.Color = AMBER;
        sign.Depth = 6;
    }

    /// <summary>
    /// Kept for the life of the program and shared by the help and Wi-Fi Direct screens. The
    /// textures are plain white, so each widget's Color supplies the tint.
    /// </summary>
    private static Texture2D? wifiSign, disc;

    /// <summary>White on clear, anti-aliased: the sign (arcs of a quarter turn about the dot, round ends), or a disc.</summary>
    public static Texture2D WifiArt(int zSize, bool zDisc)
    {
        var t = new Texture2D(zSize, zSize, TextureFormat.RGBA32, false) { Name = zDisc ? "WifiDisc" : "WifiSign", WrapMode = TextureWrapMode.Clamp };
        var px = new Color32[zSize * zSize];
        // The shape is measured on a 256-pixel square and scaled from there: at size 128, k is
        // 0.5, the dot's centre is (64, 24) and the radii are 35, 64 and 93.
        float k = zSize / 256f;
        var centre = new Vector2(128f, 48f) * k;
        float half = 7f * k;
        float[] radii = { 70f * k, 128f * k, 186f * k };
        for (int y = 0; y < zSize; y++)
            for (int x = 0; x < zSize; x++)
            {
                // Measured at the pixel's centre, which keeps the shape symmetrical about the
                // middle of the texture.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Signed distance in pixels to the shape's edge: negative inside, positive
                // outside.
                float d;
                // At size 256 the radius is 126.5, so the soft edge has faded out at 127, just
                // inside the texture's border at 128.
                if (zDisc) d = Vector2.Distance(p, new Vector2(zSize / 2f, zSize / 2f)) - (zSize / 2f - 1.5f);
                else
                {
                    // Distance to the dot, then to each arc: a band about its radius, capped at 45 degrees off upright.
                    d = Vector2.Distance(p, centre) - 22f * k;
                    var v = p - centre;
                    foreach (float r in radii)
                    {
                        float arc;
                        if (v.Y > 0f && MathF.Abs(v.X) <= v.Y) arc = MathF.Abs(v.Length() - r) - half * 1.6f;
                        else
                        {
                            // beyond the ends: the distance to the end's round cap
                            var end = centre + new Vector2(MathF.Sign(v.X == 0f ? 1f : v.X), 1f) * (r / MathF.Sqrt(2f));
                            // Takes off the same 11.2 pixels (at size 256) as the band does, so
                            // the cap is as wide as the stroke and joins it without a step. With
                            // v.X = 0 the right end is used; both ends are then equally far, so
                            // the result is the same.
                            arc = Vector2.Distance(p, end) - half * 1.6f;
                        }
                        // The smallest distance wins, which merges dot and arcs into one shape.
                        d = MathF.Min(d, arc);
                    }
                }
                // Turns distance into alpha across a one-pixel edge: -0.5 or less gives 255, 0
                // gives 127, and 0.5 or more gives 0. The colour stays white even where clear, so
                // blending at the edge brings in no dark fringe.
                px[y * zSize + x] = new Color32(255, 255, 255, (byte)(255 * Math.Clamp(0.5f - d, 0f, 1f)));
            }
        t.SetPixels32(px);
        t.Apply();
        return t;
    }

    public static ManualIpEntryScreenView BuildManualIpEntry(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ManualIpEntryScreenView>(zParent, "ManualIpEntryScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        float y = zLayout.TitleY;
        LocalisedText(c, "Title", "ManualIpEntryTitle", 0f, y, TITLE_SIZE, Color.White, 10, 1800f);
        LocalisedText(c, "Message", "ManualIpEntryMessage", 0f, y - 220f, BODY_SIZE, new Color(1f, 1f, 1f, 0.85f), 10, 1600f);

        float fieldWidth = zLayout.ButtonWidth, fieldY = y - 560f;
        var fieldObject = Child(c, "IpField", 0f, fieldY);
        Box(fieldObject, "Box", 0f, 0f, fieldWidth, BUTTON_HEIGHT, Color.White, 10);
        // As large as the white box, so the whole box can be tapped, not just the text.
        fieldObject.AddComponent<BoxCollider>().Size = new Vector3(fieldWidth, BUTTON_HEIGHT, 0f);
        var field = fieldObject.AddComponent<InputField>();
        FieldText(fieldObject, field, fieldWidth, BUTTON_HEIGHT, 90, 11);
        field.CharacterLimit = 45;
        fieldObject.AddComponent(new Core.Localisation.LocalisedInputField { defaultValueStringId = "ManualIpEntryPlaceholder" });

        // Its centre lies 90 units under the field's lower edge. It starts inactive and is handed
        // to the container view as invalidIpFeed.
        var invalid = Child(c, "InvalidIp", 0f, fieldY - BUTTON_HEIGHT / 2f - 90f);
        LocalisedText(invalid, "Label", "ManualIpEntryInvalidLabel", 0f, 0f, SMALL_SIZE + 8, CORAL, 10, 1600f);
        invalid.SetActive(false);

        // The connect button rests under the field and waits below the screen while the address is not valid.
        float shownY = fieldY - BUTTON_HEIGHT - 300f;
        // Starts at the same height as the panel's hiddenPosition, so nothing jumps when the panel
        // takes over. The button is a child of this area and moves with it; change the two heights
        // together.
        var area = Child(c, "ConfirmationArea", 0f, zLayout.Bottom - BUTTON_HEIGHT);
        var connect = Button<GuiSimpleButtonView>(area, "ConnectButton", "ManualIpEntryConnectButtonLabel", 0f, 0f, fieldWidth, BUTTON_HEIGHT + 40f, CORAL, Color.White, 20, 80);
        var sliding = (SlidingPanelView)area.AddComponent(new SlidingPanelView
        {
            target = area.Transform, shownPosition = new Vector3(0f, shownY, 0f), hiddenPosition = new Vector3(0f, zLayout.Bottom - BUTTON_HEIGHT, 0f),
        });
        // Gets the same InputField object as the relayer below, so the view and the input events
        // work from one text.
        view.containerView = (ManualIpEntryScreenContainerView)c.AddComponent(new ManualIpEntryScreenContainerView
        {
            ipInputField = field, invalidIpFeed = invalid, confirmationArea = sliding,
        });
        var relayer = Relayer<ManualIpEntryScreenUserInputRelayer>(o);
        relayer.sharedInputs = new ManualIpEntryScreenSharedUserInputs { ipInputField = field, connectButton = connect };
        relayer.tabletInputs = relayer.mobileInputs = new ManualIpEntryScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    public static WifiDirectScreenView BuildWifiDirect(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<WifiDirectScreenView>(zParent, "WifiDirectScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        float y = zLayout.TitleY;
        Icon(c, 0f, y + 80f);
        LocalisedText(c, "Title", "WifiDirectTitle", 0f, y - 300f, TITLE_SIZE, Color.White, 10, 1800f);
        // The localised text and its Label sit on the same object; the Label is fetched because
        // the alignment is set there.
        var message = LocalisedText(c, "Message", DisplayTextConstants.ForThisDevice("WifiDirectMessage"), 0f, y - 800f, BODY_SIZE, Color.White, 10, 1700f).SceneObject.GetComponent<Label>()!;
        message.Alignment = TextAlignment.Left;
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        // The other half of the help screen's outro. Its type must be the intro that
        // ConnectionHelpScreenInputHandler requests.
        AddSideTransition(view, c, eGuiScreenTransitionType.WIFI_HOTSPOT_INTRO_FROM_CONNECTION_HELP, eTransitionPhase.TRANSITIONING_IN);
        return view;
    }

    public static JoinedGameScreenView BuildJoinedGame(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<JoinedGameScreenView>(zParent, "JoinedGameScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        // Title and message are kept on the view, which also owns their string ids, so it can
        // reach both labels after the build.
        view.title = LocalisedText(c, "Title", JoinedGameScreenView.TITLE, 0f, zLayout.Top * 0.4f, 150, AMBER, 10, 1800f);
        Shadowed(view.title, 6f);
        // The TV: a screen on a stand.
        var tv = Child(c, "Tv", 0f, 0f);
        // Frame and screen share a centre, leaving a 50-unit border on each side. The frame ends
        // at 60 - 340 = -280, where the stand begins; the stand runs to -400 and overlaps the
        // foot, which spans -375 to -425. Moving one part means moving the others.
        Box(tv, "Frame", 0f, 60f, 1100f, 680f, Color.White, 5);
        Box(tv, "Screen", 0f, 60f, 1000f, 580f, SKY, 6);
        Box(tv, "Stand", 0f, -340f, 120f, 120f, Color.White, 5);
        Box(tv, "Foot", 0f, -400f, 500f, 50f, Color.White, 5);
        view.message = LocalisedText(c, "Message", JoinedGameScreenView.MESSAGE, 0f, -700f, TITLE_SIZE, Color.White, 10, 1800f);
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
        return view;
    }

    // ---- Overlays ----

    public static ConnectionWarningPopupOverlayView BuildConnectionWarning(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ConnectionWarningPopupOverlayView>(zParent, "ConnectionWarningOverlay", OverlayDepths.CONNECTION_WARNING);
        float height = 1300f;
        var card = Dialogue(view.SceneObject, zLayout, height);
        var container = card.AddComponent<ConnectionWarningPopupViewContainer>();
        float bw = 1400f, bh = BUTTON_HEIGHT - 20f;

        // This panel and NoGamePanel use the same positions on the card, so they are alternatives;
        // the container tells them apart by popupType.
        var wifi = Child(card, "WifiPanel");
        LocalisedText(wifi, "Title", "ConnectionWarningWifiTitle", 0f, 440f, TITLE_SIZE, CORAL, 5, 1560f);
        LocalisedText(wifi, "Message", DisplayTextConstants.ForThisDevice("ConnectionWarningWifiMessage"), 0f, 190f, BODY_SIZE, INDIGO, 5, 1520f);
        var wifiHelp = Button<ConnectionWarningButton>(wifi, "WifiHelpButton", "ConnectionWarningWifiHelpButtonLabel", 0f, -140f, bw, bh, SKY, Color.White, 5);
        // Both help buttons are of one class, and buttonType is what distinguishes them.
        wifiHelp.buttonType = ConnectionWarningButton.eButtonType.HELP_WIFI;
        container.popups.Add((ConnectionWarningPopupView)wifi.AddComponent(new ConnectionWarningPopupView { popupType = eConnectionWarningPopupType.WIFI }));

        var noGame = Child(card, "NoGamePanel");
        LocalisedText(noGame, "Title", "ConnectionWarningNoGameTitle", 0f, 440f, TITLE_SIZE, CORAL, 5, 1560f);
        // Slotted, unlike the Wi-Fi panel's fixed message, and passed to the details view below as
        // detailsLabel.
        var details = SlottedText(noGame, "Message", "ConnectionWarningNoGameMessage", 0f, 190f, BODY_SIZE, INDIGO, 5, 1520f);
        var noGameHelp = Button<ConnectionWarningButton>(noGame, "NoGameHelpButton", "ConnectionWarningNoGameHelpButtonLabel", 0f, -140f, bw, bh, SKY, Color.White, 5);
        noGameHelp.buttonType = ConnectionWarningButton.eButtonType.HELP;
        container.popups.Add((ConnectionWarningPopupView)noGame.AddComponent(new ConnectionWarningPopupDetailsView
        {
            popupType = eConnectionWarningPopupType.NO_ZOLT, detailsLabel = details,
        }));

        // A child of the card and not of a panel, so it is there whichever panel shows.
        var dismiss = Button<ConnectionWarningButton>(card, "DismissButton", "ConnectionWarningDismissButtonLabel", 0f, -440f, bw, bh, AMBER, INDIGO, 5);
        dismiss.buttonType = ConnectionWarningButton.eButtonType.DISMISS_OVERLAY;
        AndroidBackButtonView.AddTo(dismiss);
        // Phone and tablet use the same container, so there is one set of panels to keep up to
        // date.
        view.popup.mobile = view.popup.tablet = container;
        ShellTransitions.AddOverlayTransitions(view, card);
        var relayer = Relayer<ConnectionWarningPopupOverlayUserInputRelayer>(view.SceneObject);
        relayer.sharedInputs = new ConnectionWarningPopupOverlaySharedUserInputs();
        // One holder serves both device kinds, so the tablet and mobile inputs refer to the very
        // same buttons.
        relayer.tabletInputs = relayer.mobileInputs = new ConnectionWarningPopupOverlayDeviecSpecificUserInputs
        {
            wifiHelpButton = wifiHelp, noGameHelpButton = noGameHelp, tapToDismiss = dismiss,
        };
        return view;
    }

    public static DisconnectedPopupOverlayView BuildDisconnectedPopup(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<DisconnectedPopupOverlayView>(zParent, "DisconnectedPopupOverlay", OverlayDepths.DISCONNECTED_POPUP);
        var card = Dialogue(view.SceneObject, zLayout, 1500f);
        LocalisedText(card, "Title", "DisconnectedPopupTitle", 0f, 560f, TITLE_SIZE, CORAL, 5, 1560f);
        LocalisedText(card, "Message", "DisconnectedPopupMessage", 0f, 330f, BODY_SIZE, INDIGO, 5, 1520f);
        // Step is one button height plus 60, so the three buttons, at y, y - step and y - 2 *
        // step, have 60 units between them. A fourth would need a taller card.
        float bw = 1400f, bh = BUTTON_HEIGHT - 20f, step = bh + 60f, y = 60f;
        var inputs = new DisconnectedPopupOverlayDeviceSpecificUserInputs
        {
            reconnectButton = Button<GuiSimpleButtonView>(card, "ReconnectButton", "DisconnectedPopupReconnectButtonLabel", 0f, y, bw, bh, CORAL, Color.White, 5),
            connectionHelpButton = Button<GuiSimpleButtonView>(card, "ConnectionHelpButton", "DisconnectedPopupConnectionHelpButtonLabel", 0f, y - step, bw, bh, SKY, Color.White, 5),
            dismissButton = Button<GuiSimpleButtonView>(card, "DismissButton", "DisconnectedPopupDismissButtonLabel", 0f, y - 2f * step, bw, bh, AMBER, INDIGO, 5),
        };
        AndroidBackButtonView.AddTo(inputs.dismissButton);
        ShellTransitions.AddOverlayTransitions(view, card);
        var relayer = Relayer<DisconnectedPopupOverlayInputRelayer>(view.SceneObject);
        relayer.sharedInputs = new DisconnectedPopupOverlaySharedUserInputs();
        // The same holder for both device kinds; the shared holder is passed in empty of buttons.
        relayer.tabletInputs = relayer.mobileInputs = inputs;
        return view;
    }

    public static WifiConnectivityOverlayView BuildWifiConnectivity(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<WifiConnectivityOverlayView>(zParent, "WifiConnectivityOverlay", OverlayDepths.WIFI_CONNECTIVITY);
        // The transitions move the holder; the note keeps its place near the bottom inside it.
        var holder = Child(view.SceneObject, "Holder");
        // A fifth of the screen height above the bottom edge: with Bottom -1000 and Height 2000
        // this gives -600.
        var note = Child(holder, "Note", 0f, zLayout.Bottom + zLayout.Height * 0.2f);
        Box(note, "Back", 0f, 0f, 1700f, 220f, new Color(0.1f, 0.07f, 0.27f, 0.92f), 0);
        Box(note, "Dot", -720f, 0f, 70f, 70f, LIME, 1);
        // At 1440 wide about x = 40 the label begins at -680, just right of the dot, which ends at
        // -685; widening it would run the two together.
        view.label = SlottedText(note, "Label", "", 40f, 0f, BODY_SIZE, Color.White, 2, 1440f);
        // The view receives the label and three string ids, so the wording can follow the
        // connection without a rebuild.
        view.connectedStringId = "WifiConnectivityConnectedLabel";
        view.miscConnectedStringId = "WifiConnectivityMiscConnectedLabel";
        view.disconnectedStringId = "WifiConnectivityDisconnectedLabel";
        ShellTransitions.AddOverlayTransitions(view, holder);
        return view;
    }
}
