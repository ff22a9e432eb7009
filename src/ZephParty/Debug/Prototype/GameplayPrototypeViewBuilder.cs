/*
 * Assembles the whole prototype screen in code and wires the parts into the fields its views read.
 * Build registers BuildScreen to run when the screen is first shown; BuildScreen makes the
 * placeholder, calls one builder method per prototype, hides the results and adds the relayer and
 * transitions. The small helpers for lines, buttons, countdowns, progress dots and avatars are
 * shared by those builder methods. Positions are relative to the parent object with y growing
 * upward, and elements with a higher depth are meant to lie over those with a lower one.
 */
using System.Numerics;
using ZephParty.Activities.Guess.Prototype;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.PassPlay.Prototype;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Debug.Prototype;

/// <summary>Builds the gameplay prototype screen: plain views over the shared background, one per prototype, and
/// the placeholder shown when none of them wants to show.</summary>
public static class GameplayPrototypeViewBuilder
{
    public const string NO_VIEW_LABEL = "GameplayPrototypeNoViewLabel";
    public const float PANEL_WIDTH = 1840f;

    public static void Build(GuiView zGui)
    {
        // The layout is read here and captured, so the screen built later uses the measurements
        // that held when Build ran.
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.GAMEPLAY_PROTOTYPE, zP => BuildScreen(zP, layout));
    }

    /// <summary>
    /// The view's fields have to be filled before the screen starts, since its Start walks
    /// prototypeViews to connect their events.
    /// </summary>
    public static GameplayPrototypeScreenView BuildScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<GameplayPrototypeScreenView>(zParent, "GameplayPrototypeScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var c = ContentOf(view.SceneObject);
        var placeholder = Child(c, "NoActivePrototype");
        Box(placeholder, "Card", 0f, 0f, 1400f, 400f, INDIGO.WithAlpha(0.85f), 10);
        LocalisedText(placeholder, "Label", NO_VIEW_LABEL, 0f, 0f, BODY_SIZE, Color.White, 11, 1300f);
        view.noActivePrototypeVisual = placeholder;
        // Anchors for the rows: top lies 300 below the layout's upper edge and bottom 220 above
        // its lower one. The builder methods subtract from top to go down, so with a Top of 1000
        // the first line sits at 700.
        float top = zLayout.Top - 300f, bottom = zLayout.Bottom + 220f;
        // The screen asks and refreshes the views in this order. A view left out of the array is
        // never shown, refreshed or connected to the screen's event.
        view.prototypeViews = new GameplayPrototypeView[]
        {
            Guess(c, top), Initial(c, top, bottom), TeamSelect(c, top, bottom), TeamReady(c, top, bottom), QuestionPreview(c, top),
            PowerPlayChoice(c, top, bottom), Pass(c, top), RevealCountdown(c, top), Results(c, top, bottom),
        };
        // Everything starts hidden; the screen's RefreshView switches on the views that want to
        // show, which also triggers their first refresh.
        foreach (var v in view.prototypeViews) v.SceneObject.SetActive(false);
        var relayer = Relayer<GameplayPrototypeUserInputRelayer>(view.SceneObject);
        // The relayer reaches the screen's event through this object. It is the way out for the
        // views' input, because the screen cuts their direct link to the hub when it starts.
        relayer.sharedInputs = new GameplayPrototypeScreenSharedUserInputs { screen = view };
        // One instance can serve both devices because the class holds no data.
        relayer.tabletInputs = relayer.mobileInputs = new GameplayPrototypeScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// Puts the view component on a new child of its own, so the screen can switch each prototype
    /// on and off without touching the others.
    /// </summary>
    private static T Prototype<T>(SceneObject zParent, string zName) where T : GameplayPrototypeView, new() => Child(zParent, zName).AddComponent<T>();

    /// <summary>
    /// Text at depth 12 lies over the panels, which use 9 to 11; buttons start at 20 and so cover
    /// both.
    /// </summary>
    private static Label Line(SceneObject zParent, string zName, float zY, int zSize = BODY_SIZE, float zX = 0f, float zWidth = PANEL_WIDTH)
        => Shadowed(Text(zParent, zName, zX, zY, zSize, Color.White, 12, zWidth), 4f);

    /// <summary>A button with a fixed English text, as the prototypes were written.</summary>
    private static GuiSimpleButtonView Action(SceneObject zParent, string zName, string zText, float zX, float zY, Color zColour, float zWidth = 900f)
    {
        const float HEIGHT = 190f;
        var o = Child(zParent, zName, zX, zY);
        var box = Box(o, "Box", 0f, 0f, zWidth, HEIGHT, zColour, 20);
        // The label is 60 narrower than the box, which leaves 30 free on each side: 840 within the
        // default 900.
        Text(o, "Label", 0f, 0f, BODY_SIZE, INDIGO, 21, zWidth - 60f).Text = zText;
        // The collider has the size of the drawn box, so the area that reacts is the area the
        // player sees. Change both together.
        o.AddComponent<BoxCollider>().Size = new Vector3(zWidth, HEIGHT, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        AddPressLook(o, box);
        return button;
    }

    /// <summary>
    /// Stacks a back plate, an amber ring and a smaller inner plate. The inner plate hides the
    /// ring's middle, so a band of (320 - 250) / 2 = 35 remains visible. The caller receives the
    /// label and the ring, the two parts that change as time runs.
    /// </summary>
    private static (Label, BasicSprite) Countdown(SceneObject zParent, float zY)
    {
        var o = Child(zParent, "Countdown", 0f, zY);
        Box(o, "Back", 0f, 0f, 320f, 320f, INDIGO.WithAlpha(0.8f), 10);
        var ring = Box(o, "Ring", 0f, 0f, 320f, 320f, AMBER, 11);
        ring.Type = SpriteType.Filled;
        ring.FillDirection = FillDirection.Radial360;
        Box(o, "Inner", 0f, 0f, 250f, 250f, INDIGO, 12);
        return (Text(o, "Seconds", 0f, 0f, TITLE_SIZE, Color.White, 13), ring);
    }

    private static PrototypePassPlayProgressView Progress(SceneObject zParent, float zY)
    {
        var progress = Child(zParent, "Progress", 0f, zY).AddComponent<PrototypePassPlayProgressView>();
        progress.pastQuestionColor = Color.White;
        progress.futureQuestionColor = new Color(1f, 1f, 1f, 0.3f);
        // The dots aren't made here: the progress view gets a function that makes one under a
        // given parent. They start white and the two colours above differ only in opacity, full
        // against 0.3.
        progress.spawnDot = zP => Box(zP, "Dot", 0f, 0f, 80f, 80f, Color.White, 12);
        return progress;
    }

    /// <summary>
    /// The child stays at its parent's origin and zY goes to both backdrop and avatar, so they
    /// share a centre. The backdrop is 80 larger, showing a border of 40 all round: an avatar of
    /// 800 gets a backdrop of 880.
    /// </summary>
    private static PrototypePassPlayAvatarThemeView Theme(SceneObject zParent, float zY, float zSize)
    {
        var o = Child(zParent, "Theme");
        var theme = o.AddComponent<PrototypePassPlayAvatarThemeView>();
        theme.background = Box(o, "Backdrop", 0f, zY, zSize + 80f, zSize + 80f, VIOLET, 9);
        theme.avatarDisplays.Add(Avatar(o, zY, zSize));
        return theme;
    }

    private static AvatarImageDisplay Avatar(SceneObject zParent, float zY, float zSize)
    {
        var o = Child(zParent, "Avatar", 0f, zY);
        var t = o.AddComponent<GuiTexture>();
        // The cast drops any fraction, as the texture takes whole sizes.
        t.Width = t.Height = (int)zSize;
        t.Depth = 11;
        var avatar = o.AddComponent<AvatarImageDisplay>();
        avatar.imageType = eAvatarImageType.WITH_OUTLINE;
        return avatar;
    }

    /// <summary>
    /// Builds a question, the chosen value and a slider with its two end labels. The slider's
    /// numbers depend on each other, so the track, colliders, range and label positions have to
    /// change together.
    /// </summary>
    private static PrototypeGuessQuestionView Guess(SceneObject zParent, float zTop)
    {
        var view = Prototype<PrototypeGuessQuestionView>(zParent, "GuessQuestion");
        var o = view.SceneObject;
        view.questionLabel = Line(o, "Question", zTop);
        view.chosenValueLabel = Line(o, "Chosen", zTop - 400f, TITLE_SIZE);
        var track = Child(o, "Slider", 0f, zTop - 800f);
        Box(track, "Track", 0f, 0f, 1500f, 50f, INDIGO.WithAlpha(0.85f), 10);
        // Larger than the drawn track of 1500 by 50, which makes it easier to hit. The width also
        // covers the handle at either end: 750 plus half its 120 is 810, half of 1620.
        track.AddComponent<BoxCollider>().Size = new Vector3(1620f, 160f, 0f);
        var handle = Child(track, "Handle");
        Box(handle, "Face", 0f, 0f, 120f, 120f, CORAL, 11);
        handle.AddComponent<BoxCollider>().Size = new Vector3(160f, 160f, 0f);
        var slider = track.AddComponent<GuiSliderView>();
        slider.handle = handle.Transform;
        slider.handleCollider = handle.GetComponent<BoxCollider>();
        slider.sliderCollider = track.GetComponent<BoxCollider>();
        // Half the drawn track, so the handle's centre stops at the track's ends, above the labels
        // placed at -750 and 750.
        slider.movementRange = 750f;
        slider.movementAxis = new Vector2(1f, 0f);
        slider.allowStartOutsideHandle = true;
        view.slider = slider;
        view.minValueLabel = Line(o, "Minimum", zTop - 950f, SMALL_SIZE, -750f, 0f);
        view.maxValueLabel = Line(o, "Maximum", zTop - 950f, SMALL_SIZE, 750f, 0f);
        view.confirmButton = Action(o, "Confirm", "OK", 0f, zTop - 1300f, LIME);
        return view;
    }

    /// <summary>
    /// Lays out the start menu; the three texts written here are fixed, while the power play mode
    /// line is left for the view to fill.
    /// </summary>
    private static PrototypePassPlayGameInitialView Initial(SceneObject zParent, float zTop, float zBottom)
    {
        var view = Prototype<PrototypePassPlayGameInitialView>(zParent, "PassPlayInitial");
        var o = view.SceneObject;
        Line(o, "Title", zTop, TITLE_SIZE).Text = "PASS AND PLAY";
        view.startButton = Action(o, "Start", "START", 0f, zTop - 500f, LIME);
        // This button and the next are 900 wide and centred 960 apart, which leaves a gap of 60
        // between them.
        view.testQuestionModeButton = Action(o, "TestQuestionMode", "SAME QUESTION", -480f, zTop - 800f, SKY);
        // Only the scene object is handed over, so the view can switch the strip on and off. It
        // sits 130 below the button's centre, clearing the lower edge by 130 - 95 - 15 = 20.
        view.testQuestionModeLit = Box(o, "TestQuestionModeLit", -480f, zTop - 930f, 700f, 30f, AMBER, 21).SceneObject;
        view.testPPModeButton = Action(o, "TestPowerPlayMode", "POWER PLAYS", 480f, zTop - 800f, SKY);
        view.powerPlayModeLabel = Line(o, "PowerPlayMode", zTop - 960f, SMALL_SIZE, 480f, 0f);
        view.m_finalPhotoShotcutButton = Action(o, "FinalPhotoShortcut", "FINAL PHOTO", 0f, zTop - 1200f, TEAL);
        view.backButton = Action(o, "Back", "BACK", 0f, zBottom, CORAL);
        return view;
    }

    private static PrototypePassPlayGameTeamSelectView TeamSelect(SceneObject zParent, float zTop, float zBottom)
    {
        var view = Prototype<PrototypePassPlayGameTeamSelectView>(zParent, "PassPlayTeamSelect");
        var o = view.SceneObject;
        // The selectors stand 1000 apart and their backdrops are 760 wide, leaving 240 between the
        // two sides.
        view.m_leftTeamSelector = Selector(o, "LeftSelector", -500f, zTop - 700f);
        view.m_rightTeamSelector = Selector(o, "RightSelector", 500f, zTop - 700f);
        view.startButton = Action(o, "Start", "START", 0f, zBottom, LIME);
        return view;
    }

    /// <summary>
    /// Everything inside is placed relative to the selector's own object, so the left and right
    /// copies differ only in name and position.
    /// </summary>
    private static PrototypePassPlayGameTeamSelector Selector(SceneObject zParent, string zName, float zX, float zY)
    {
        var o = Child(zParent, zName, zX, zY);
        var selector = o.AddComponent<PrototypePassPlayGameTeamSelector>();
        selector.m_characterBackground = Box(o, "Backdrop", 0f, 0f, 760f, 760f, VIOLET, 9);
        selector.avatarImageDisplay = Avatar(o, 0f, 600f);
        selector.m_teamLabel = Line(o, "Team", 480f, SMALL_SIZE + 6, 0f, 900f);
        // At 380 wide, the two arrow buttons fit beneath the 760 backdrop with 60 between them;
        // the default width of 900 would make them overlap.
        selector.prevButton = Action(o, "Previous", "<", -220f, -520f, SKY, 380f);
        selector.nextButton = Action(o, "Next", ">", 220f, -520f, SKY, 380f);
        return selector;
    }

    private static PrototypePassPlayGameTeamReadyView TeamReady(SceneObject zParent, float zTop, float zBottom)
    {
        var view = Prototype<PrototypePassPlayGameTeamReadyView>(zParent, "PassPlayTeamReady");
        var o = view.SceneObject;
        view.progressView = Progress(o, zTop);
        view.teamNameLabel = Line(o, "TeamName", zTop - 250f, TITLE_SIZE);
        // With its backdrop of 880 the theme reaches from 560 to 1440 below top, which keeps it
        // clear of the team name at 250.
        view.avatarThemeView = Theme(o, zTop - 1000f, 800f);
        view.readyButton = Action(o, "Ready", "READY", 0f, zBottom, LIME);
        return view;
    }

    private static PrototypePassPlayGameQuestionPreviewView QuestionPreview(SceneObject zParent, float zTop)
    {
        var view = Prototype<PrototypePassPlayGameQuestionPreviewView>(zParent, "PassPlayQuestionPreview");
        var o = view.SceneObject;
        view.progressView = Progress(o, zTop);
        (view.timerLabel, view.timerFillSprite) = Countdown(o, zTop - 330f);
        view.questionLabel = Line(o, "Question", zTop - 700f);
        // Uses a smaller avatar than the ready view, because the countdown and question take up
        // the space above: its 580 backdrop starts 960 below top, and the question is centred at
        // 700.
        view.avatarThemeView = Theme(o, zTop - 1250f, 500f);
        var container = Child(o, "PowerPlays", 0f, zTop - 1700f);
        // The list lives on this container itself, so switching the container off hides the list
        // with it.
        view.powerPlayListContainer = container;
        view.powerPlayList = PowerPlayList(container);
        return view;
    }

    // The pass-and-play question preview screen lists its power plays the same way.
    internal static PrototypePassPlayGameQuestionPreviewPowerPlayListView PowerPlayList(SceneObject zContainer)
    {
        var list = zContainer.AddComponent<PrototypePassPlayGameQuestionPreviewPowerPlayListView>();
        // Called for each entry the list needs, with the parent to build under. It returns the
        // element with its label already connected.
        list.spawnElement = zP =>
        {
            var e = Child(zP, "PowerPlay");
            Box(e, "Chip", 0f, 0f, 900f, 140f, CORAL, 12);
            var element = e.AddComponent<PrototypePassPlayGameQuestionPreviewPowerPlayView>();
            element.nameLabel = LocalisedText(e, "Name", "", 0f, 0f, SMALL_SIZE + 4, Color.White, 13, 860f);
            return element;
        };
        return list;
    }

    private static PrototypePassPlayPowerPlayChoiceView PowerPlayChoice(SceneObject zParent, float zTop, float zBottom)
    {
        var view = Prototype<PrototypePassPlayPowerPlayChoiceView>(zParent, "PassPlayPowerPlayChoice");
        var o = view.SceneObject;
        view.answerLabel = Line(o, "Answer", zTop, TITLE_SIZE - 20);
        // The power play part and the empty part further down are separate containers, so the view
        // can swap them as wholes. The answer and the continue button belong to neither and stay
        // visible in both cases.
        var powerPlays = Child(o, "PowerPlays");
        view.powerPlayContainer = powerPlays;
        view.chooseLabel = Line(powerPlays, "Choose", zTop - 300f);
        view.nextQuestionLabel = Line(powerPlays, "NextQuestion", zTop - 500f, SMALL_SIZE + 6);
        var listObject = Child(powerPlays, "Buttons", 0f, zTop - 800f);
        var list = listObject.AddComponent<PrototypePassPlayGamePowerPlayChoiceButtonListView>();
        list.layoutType = GuiAutomaticLayoutList.eType.VERTICAL;
        // Negative on the vertical axis means downward, so the entries grow away from the two
        // lines above them.
        list.layoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        list.spaceBetweenElements = 30f;
        list.templateToClone = ChoiceButton(listObject);
        view.buttonList = list;
        var none = Child(o, "NoPowerPlays");
        Line(none, "Label", zTop - 600f).Text = "-";
        view.noPowerPlayContainer = none;
        view.continueButton = Action(o, "Continue", "CONTINUE", 0f, zBottom, CORAL);
        return view;
    }

    /// <summary>
    /// Makes the card that the button list copies for each power play. Whatever a copy needs has to
    /// sit under this root, including the parts the view's fields point at.
    /// </summary>
    private static PrototypePassPlayGamePowerPlayChoiceButtonView ChoiceButton(SceneObject zParent)
    {
        const float WIDTH = 1500f, HEIGHT = 220f;
        var root = Child(zParent, "Choice");
        root.AddComponent<Widget>().SetDimensions(WIDTH, HEIGHT);
        var view = root.AddComponent<PrototypePassPlayGamePowerPlayChoiceButtonView>();
        // Lies one depth behind the card and is 24 larger each way, so only a frame of 12 shows
        // around it.
        var chosen = Box(root, "Chosen", 0f, 0f, WIDTH + 24f, HEIGHT + 24f, AMBER, 19).SceneObject;
        var card = Box(root, "Card", 0f, 0f, WIDTH, HEIGHT, INDIGO.WithAlpha(0.9f), 20);
        // Centred at -750 + 120 = -630, the 170 wide icon ends at -545. The texts are 1180 wide
        // around 100 and start at -490, so the two don't touch.
        var icon = Child(root, "Icon", -WIDTH / 2f + 120f, 0f).AddComponent<Sprite>();
        icon.Atlas = PowerPlaySelectLook.Atlas;
        icon.SpriteName = "PowerPlayIcon_Invalid";
        icon.SetDimensions(170f, 170f);
        icon.Depth = 21;
        view.iconSprite = icon;
        view.nameLabel = Text(root, "Name", 100f, 40f, SMALL_SIZE + 6, Color.White, 21, WIDTH - 320f);
        view.descriptionLabel = Text(root, "Description", 100f, -50f, SMALL_SIZE - 8, Color.White, 21, WIDTH - 320f);
        root.AddComponent<BoxCollider>().Size = new Vector3(WIDTH, HEIGHT, 0f);
        view.button = root.AddComponent<GuiSimpleButtonView>();
        root.AddComponent(new ShellButtonPressLook { box = card });
        var toggle = root.AddComponent<ButtonInteractionToggleView>();
        root.AddComponent(new ToggleVisualsLook { toggle = toggle, onVisuals = { chosen } });
        view.toggleView = toggle;
        // The frame is hidden first, then the whole card: it is a pattern for the list and
        // shouldn't appear as an entry itself.
        chosen.SetActive(false);
        root.SetActive(false);
        return view;
    }

    private static PrototypePassPlayGamePassView Pass(SceneObject zParent, float zTop)
    {
        var view = Prototype<PrototypePassPlayGamePassView>(zParent, "PassPlayPass");
        var o = view.SceneObject;
        view.progressView = Progress(o, zTop);
        Line(o, "Title", zTop - 300f, TITLE_SIZE).Text = "PASS TO";
        view.passLabel = Line(o, "Team", zTop - 500f, TITLE_SIZE);
        (view.timerLabel, view.timerFillSprite) = Countdown(o, zTop - 1000f);
        return view;
    }

    private static PrototypePassPlayRevealCoundownView RevealCountdown(SceneObject zParent, float zTop)
    {
        var view = Prototype<PrototypePassPlayRevealCoundownView>(zParent, "PassPlayRevealCountdown");
        (view.timerLabel, view.timerFillSprite) = Countdown(view.SceneObject, zTop - 800f);
        return view;
    }

    /// <summary>
    /// Prepares headings, one template row and the closing buttons; how many rows appear is left to
    /// the view.
    /// </summary>
    private static PrototypePassPlayGameResultsView Results(SceneObject zParent, float zTop, float zBottom)
    {
        var view = Prototype<PrototypePassPlayGameResultsView>(zParent, "PassPlayResults");
        var o = view.SceneObject;
        view.leftHeading = Line(o, "LeftHeading", zTop, BODY_SIZE, -520f, 900f);
        view.rightHeading = Line(o, "RightHeading", zTop, BODY_SIZE, 520f, 900f);
        var rowObject = Child(o, "Row", 0f, zTop - 250f);
        var row = rowObject.AddComponent<PrototypePassPlayPerRoundResultsView>();
        // The row's container is the object it sits on, so label and marker positions are relative
        // to the row and move with it.
        row.container = rowObject;
        Box(rowObject, "Back", 0f, 0f, PANEL_WIDTH, 170f, INDIGO.WithAlpha(0.8f), 10);
        row.roundLabel = Line(rowObject, "Round", 0f, SMALL_SIZE + 4, 0f, 500f);
        row.player1ResultLabel = Line(rowObject, "Team1", 0f, BODY_SIZE, -560f, 500f);
        row.player2ResultLabel = Line(rowObject, "Team2", 0f, BODY_SIZE, 560f, 500f);
        // The markers are passed as scene objects so each can be shown alone. Centred at 870 and
        // 60 wide, they end at 900, just inside the row's half width of 920.
        row.player1WinnerSprite = Box(rowObject, "Team1Winner", -870f, 0f, 60f, 60f, AMBER, 13).SceneObject;
        row.player2WinnerSprite = Box(rowObject, "Team2Winner", 870f, 0f, 60f, 60f, AMBER, 13).SceneObject;
        view.templateRow = row;
        // The row's backing is 170 high, so a step of 200 leaves 30 between rows. Raise it if the
        // backing grows.
        view.rowHeight = 200f;
        view.winnersLabel = Line(o, "Winners", zTop - 1350f, TITLE_SIZE);
        // Sits 460 above the two lower buttons; as each button is 190 high, 270 stays free between
        // them.
        view.finalPhotoButton = Action(o, "FinalPhoto", "FINAL PHOTO", 0f, zBottom + 460f, AMBER);
        view.againButton = Action(o, "Again", "AGAIN", -480f, zBottom, LIME);
        view.quitButton = Action(o, "Quit", "QUIT", 480f, zBottom, CORAL);
        return view;
    }
}
