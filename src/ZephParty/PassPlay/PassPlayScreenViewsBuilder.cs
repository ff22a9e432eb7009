/*
 * Assembles scene objects, widgets and views in code and gives each view the references it works
 * with. Build only registers one callback per screen; a callback later creates the view, hangs the
 * widgets under it, connects the buttons to an input relayer and adds the transitions once the
 * content exists. Positions are measured from the middle of the screen with y upwards, and sizes
 * follow a ShellLayout that has a variant for short screens. Private helpers make the parts that
 * several screens share: sunbursts, team halves, characters, countdowns and timelines. The only
 * state kept here is the pair of cached arrow textures.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Debug.Prototype;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.PassPlay.Initial;
using ZephParty.PassPlay.Pass;
using ZephParty.PassPlay.Progress;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.TeamReady;
using ZephParty.PassPlay.TeamSelect;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.PassPlay;

/// <summary>Builds the pass-and-play screens of a turn and the round pips over them: the title screen, team
/// selection, the ready and pass screens, the question preview and the reveal countdown. Each is built the first
/// time it is shown.</summary>
public static class PassPlayScreenViewsBuilder
{
    /// <summary>
    /// The sunbursts get panels of their own at depth -1, apart from the widget depths of the
    /// content, where plates use 9 and the text on them 10.
    /// </summary>
    public const int BACKDROP_PANEL_DEPTH = -1, PROGRESS_DEPTH = OverlayDepths.PASS_PLAY_PROGRESS;
    /// <summary>Dark enough that a team's name in its own colour reads on it over either colour of its sunburst.</summary>
    public const float NAME_PLATE_ALPHA = 0.85f;
    /// <summary>
    /// PlatedText keeps 60 of the width and 20 of the height free, so a 1800 by 100 plate leaves
    /// 1740 by 80 for its text.
    /// </summary>
    public const float HINT_PLATE_WIDTH = 1800f, ROUND_PLATE_WIDTH = 700f, PROMPT_PLATE_WIDTH = 1700f, SMALL_PLATE_HEIGHT = 100f, BODY_PLATE_HEIGHT = 130f;

    /// <summary>White text over a team's full-strength sunburst reads poorly on its light rays: the text sits on a dark
    /// plate and shrinks to stay on it.</summary>
    public static DynamicLocalisedLabel PlatedText(SceneObject zParent, string zName, string zStringId, float zY, int zSize, float zWidth, float zHeight)
    {
        // Depth 9 keeps the plate under its text at 10; both share one centre, so moving one means
        // moving the other.
        Box(zParent, zName + "Plate", 0f, zY, zWidth, zHeight, INDIGO.WithAlpha(NAME_PLATE_ALPHA), 9);
        var text = LocalisedText(zParent, zName, zStringId, 0f, zY, zSize, Color.White, 10);
        // The margins leave 30 free at each side and 10 above and below.
        var label = FitLabel(text.SceneObject.GetComponent<Label>()!, zWidth - 60f, zHeight - 20f);
        // With wrapping ruled out, a long translation has to shrink instead of spilling over the
        // plate in a second line.
        label.MaxLineCount = 1;
        return text;
    }
    /// <summary>
    /// The avatar size is a base that the screens scale, for example by 0.8 to 608 on the question
    /// preview. The sign given to the speed decides which way a sunburst turns.
    /// </summary>
    public const float AVATAR_SIZE = 760f, SMALL_AVATAR_SIZE = 360f, SUNBURST_SPEED = 0.15f;
    /// <summary>Where the round pips sit below the top edge, and their size; a screen under them keeps clear of both.</summary>
    public const float PIPS_BELOW_TOP = 150f, PIP_SIZE = 150f;
    /// <summary>An unplayed round's pip: a pale lilac that its dark number reads on.</summary>
    public static readonly Color FUTURE_PIP = new(0.74f, 0.71f, 0.86f, 1f);

    /// <summary>The lowest point of the round pips, from the top edge.</summary>
    public static float PipsBottomBelowTop => PIPS_BELOW_TOP + PIP_SIZE / 2f;

    /// <summary>
    /// Registers the builders and creates no screen itself. A missing container is skipped along
    /// with its registrations, so a view with only one of the two still gets that part.
    /// </summary>
    public static void Build(GuiView zGui)
    {
        // Read once and captured by the callbacks below: a screen first shown much later is still
        // laid out for the size found here.
        var layout = ShellLayout.Current();
        if (zGui.mainScreenContainer is { } screens)
        {
            screens.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_INITIAL, zP => BuildInitial(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_TEAM_SELECT, zP => BuildTeamSelect(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_TEAM_READY, zP => BuildTeamReady(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_PASS, zP => BuildPass(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, zP => BuildQuestionPreview(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, zP => BuildRevealCountdown(zP, layout));
        }
        // The round pips are an overlay and not a screen, so they go to the other container and
        // can stay over several screens.
        zGui.overlayContainer?.BuildWhenFirstShown(eGuiOverlayType.PASS_PLAY_PROGRESS, zP => BuildProgressOverlay(zP, layout));
    }

    /// <summary>
    /// Both sunbursts hang on the view's own object while text and buttons hang on the content
    /// object, which is the one handed to the transitions.
    /// </summary>
    public static PassPlayInitialScreenView BuildInitial(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayInitialScreenView>(zParent, "PassPlayInitialScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.leftSunburst = HalfSunburst(o, "LeftSunburst", -1f, zLayout);
        view.rightSunburst = HalfSunburst(o, "RightSunburst", 1f, zLayout);
        var c = ContentOf(o);
        Plated(Shadowed(LocalisedText(c, "Title", "PassPlayInitialTitle", 0f, zLayout.TitleY, TITLE_SIZE + 30, Color.White, 10, 1800f), 8f));
        // The string id depends on the kind of device, so the text can name the one in the
        // player's hands.
        Plated(Shadowed(LocalisedText(c, "Instructions", DisplayTextConstants.ForThisDevice("PassPlayInitialInstructions"), 0f, zLayout.TitleY - 420f, BODY_SIZE, Color.White, 10, 1600f), 5f));
        // The start button's centre is a fifth of the screen height above the bottom edge; the
        // shortcut row below sits at 8 percent, so the gap between them grows with the height.
        var start = Button<GuiSimpleButtonView>(c, "StartButton", "PassPlayInitialStartButtonLabel", 0f, zLayout.Bottom + zLayout.Height * 0.2f,
            zLayout.ButtonWidth, BUTTON_HEIGHT + 40f, AMBER, INDIGO, 20, 96);
        var fast = Child(c, "FastContainer", 0f, zLayout.Bottom + zLayout.Height * 0.08f);
        // The view gets the shared parent of the two shortcut buttons, so both can be switched
        // together.
        view.passplayFastContainer = fast;
        var inputs = new PassPlayInitialScreenUserInputRelayerSharedUserInputs
        {
            startButton = start,
            gotoFinalButton = Button<GuiSimpleButtonView>(fast, "GoToFinalButton", "", -400f, 0f, 600f, 160f, SKY, Color.White, 20),
            gotoResultsButton = Button<GuiSimpleButtonView>(fast, "GoToResultsButton", "", 400f, 0f, 600f, 160f, SKY, Color.White, 20),
        };
        var relayer = Relayer<PassPlayInitialScreenUserInputRelayer>(o);
        relayer.sharedInputs = inputs;
        // The buttons are all in the shared set, so tablet and phone are both given a set with
        // nothing filled in.
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayInitialScreenUserInputRelayerDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// The two halves mirror each other about x = 0, each centred a quarter of the width from the
    /// middle. The start button is put together by hand because it needs a fill layer between its
    /// body and its label.
    /// </summary>
    public static PassPlayTeamSelectScreenView BuildTeamSelect(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayTeamSelectScreenView>(zParent, "PassPlayTeamSelectScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.leftBackgroundTexture = HalfSunburst(o, "LeftSunburst", -1f, zLayout);
        view.rightBackgroundTexture = HalfSunburst(o, "RightSunburst", 1f, zLayout);
        var c = ContentOf(o);
        Plated(Shadowed(LocalisedText(c, "Title", "PassPlayTeamSelectTitle", 0f, zLayout.Top - 260f, BODY_SIZE + 10, Color.White, 10, 1900f), 5f));
        // Plates and names both use this height, so a name stays on its plate on short and tall
        // screens.
        float nameY = zLayout.Top - (zLayout.IsShort ? 520f : 640f);
        // The names are in their characters' colours, which their own sunbursts share: a dark plate keeps them legible.
        Box(c, "LeftNamePlate", -ShellLayout.WIDTH / 4f, nameY, 940f, 150f, INDIGO.WithAlpha(NAME_PLATE_ALPHA), 9);
        Box(c, "RightNamePlate", ShellLayout.WIDTH / 4f, nameY, 940f, 150f, INDIGO.WithAlpha(NAME_PLATE_ALPHA), 9);
        view.leftTeamName = LocalisedText(c, "LeftTeamName", "", -ShellLayout.WIDTH / 4f, nameY, BODY_SIZE + 6, Color.White, 10, 960f);
        view.rightTeamName = LocalisedText(c, "RightTeamName", "", ShellLayout.WIDTH / 4f, nameY, BODY_SIZE + 6, Color.White, 10, 960f);
        Shadowed(view.leftTeamName, 5f);
        Shadowed(view.rightTeamName, 5f);
        // The hint's centre sits 40 below the wheel's lower edge. On a tall layout of height 2000
        // the wheel is 1120 high around y = 120, so its edge is at -440 and the hint at -480.
        float wheelY = zLayout.IsShort ? 60f : 120f;
        float wheelHeight = zLayout.Height * 0.56f;
        // Filled by both BuildSelector calls, each adding its up arrow and then its down arrow;
        // the array is taken only after the second call and so holds four, the left pair first.
        var arrows = new List<PassPlayTeamSelectArrowView>();
        view.leftSelectorView = BuildSelector(c, "LeftSelector", -ShellLayout.WIDTH / 4f, wheelY, wheelHeight, zLayout, arrows);
        view.rightSelectorView = BuildSelector(c, "RightSelector", ShellLayout.WIDTH / 4f, wheelY, wheelHeight, zLayout, arrows);
        view.arrows = arrows.ToArray();
        PlatedText(c, "Hint", "PassPlayTeamSelectSwipeHint", wheelY - wheelHeight / 2f - 40f, SMALL_SIZE, HINT_PLATE_WIDTH, SMALL_PLATE_HEIGHT);

        // The hold-to-start button: its fill runs across it while it is held.
        float buttonY = zLayout.Bottom + zLayout.Height * 0.11f, width = zLayout.ButtonWidth, height = BUTTON_HEIGHT + 40f;
        var startObject = Child(c, "StartButton", 0f, buttonY);
        var body = Box(startObject, "Box", 0f, 0f, width, height, LIME, 20);
        // Same size and place as the body but one depth higher, so the fill covers it exactly; the
        // label at 23 stays readable over both.
        var fill = Box(startObject, "Fill", 0f, 0f, width, height, AMBER, 21);
        fill.Type = SpriteType.Filled;
        fill.FillDirection = FillDirection.Horizontal;
        // Starts empty: 0 shows only the lime body, 1 would cover it wholly in amber.
        fill.FillAmount = 0f;
        LocalisedText(startObject, "Label", "PassPlayTeamSelectStartButtonLabel", 0f, 0f, BODY_SIZE, INDIGO, 23, width - 80f);
        // The collider has the body's size, so the whole face takes the press.
        startObject.AddComponent<BoxCollider>().Size = new Vector3(width, height, 0f);
        var button = startObject.AddComponent<GuiSimpleButtonView>();
        AddPressLook(startObject, body);
        // This view sits beside the plain button on one object and gets the fill and the body to
        // change during the hold.
        var startView = startObject.AddComponent<PassPlayTeamSelectStartButtonView>();
        startView.startButton = button;
        startView.fillSprite = fill;
        startView.body = body;
        view.startButton = startView;

        var relayer = Relayer<PassPlayTeamSelectScreenUserInputRelayer>(o);
        // The done button is the same component the start view holds, so the press reaches the
        // relayer and the hold look from one source.
        relayer.sharedInputs = new PassPlayTeamSelectScreenUserInputRelayerSharedUserInputs
        {
            doneButton = button, teamOneSelector = view.leftSelectorView, teamTwoSelector = view.rightSelectorView,
        };
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayTeamSelectScreenUserInputRelayerDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// Builds one half's character wheel and appends its two arrows to the caller's list. Only the
    /// avatars go under the content object; the drag area, the sign and the arrows stay outside it.
    /// </summary>
    private static PassPlayTeamSelectorView BuildSelector(SceneObject zParent, string zName, float zX, float zY, float zHeight, ShellLayout zLayout,
        List<PassPlayTeamSelectArrowView> zArrows)
    {
        var o = Child(zParent, zName, zX, zY);
        // A transparent sheet under the wheel catches the drags over the whole half.
        var catcher = Box(o, "DragArea", 0f, 0f, ShellLayout.WIDTH / 2f - 40f, zHeight, new Color(1f, 1f, 1f, 0.001f), 5);
        // Half the width less 40 leaves 20 free at each side, so the left and right drag areas
        // stay 40 apart at the middle of the screen and a drag there belongs to neither.
        o.AddComponent<BoxCollider>().Size = new Vector3(catcher.Width, zHeight, 0f);
        var selector = o.AddComponent<PassPlayTeamSelectorView>();
        // Scrolling can move this object and carry the three avatars along, while everything else
        // in the selector keeps its place.
        var content = Child(o, "Content");
        selector.selectorContent = content;
        // On a tall screen 560 is just half the current avatar plus half a neighbour, 380 + 180,
        // so they touch. On a short one the halves are 304 + 180 = 484 against 470, an overlap of
        // 14.
        float spacing = zLayout.IsShort ? 470f : 560f;
        selector.itemSpacing = spacing;
        // Depth 12 against 11 draws the current character over its neighbours where they overlap.
        selector.currentDisplay = Avatar(content, "Current", 0f, 0f, AVATAR_SIZE * (zLayout.IsShort ? 0.8f : 1f), 12);
        // Avatar puts the texture widget on the same object as the display, so this lookup finds
        // it; the two alpha lines below rely on that as well.
        selector.currentWidget = selector.currentDisplay.SceneObject.GetComponent<GuiTexture>();
        // The previous character is below the current one and the next above it, in line with the
        // arrows.
        selector.previousDisplay = Avatar(content, "Previous", 0f, -spacing, SMALL_AVATAR_SIZE, 11);
        selector.nextDisplay = Avatar(content, "Next", 0f, spacing, SMALL_AVATAR_SIZE, 11);
        selector.previousDisplay.SceneObject.GetComponent<GuiTexture>()!.Alpha = 0.45f;
        selector.nextDisplay.SceneObject.GetComponent<GuiTexture>()!.Alpha = 0.45f;

        var reservedObject = Child(o, "Reserved");
        var reserved = reservedObject.AddComponent<PassPlayTeamSelectCharacterReservedView>();
        // The view's component is on the outer object and the sign on this inner one, so the sign
        // can be hidden without switching off the component. The centre is 228 below the avatar's,
        // and depths 14 and 15 put it over the character.
        var container = Child(reservedObject, "Container", 0f, -AVATAR_SIZE * 0.3f);
        Box(container, "Sign", 0f, 0f, 640f, 170f, CORAL, 14);
        reserved.reservedText = LocalisedText(container, "Text", "PassPlayTeamSelectReserved", 0f, 0f, BODY_SIZE, Color.White, 15, 600f)
            .SceneObject.GetComponent<Label>();
        reserved.reservedContainer = container;
        selector.reservedView = reserved;

        // The sign of y also chooses the texture below. With a spacing of 560 the arrows sit 308
        // above and below the wheel's centre.
        foreach (var (name, y) in new[] { ("ArrowUp", spacing * 0.55f), ("ArrowDown", -spacing * 0.55f) })
        {
            // Measured from the right edge of the half for both teams: the left team's arrows end
            // 15 short of the screen's middle, 90 less half of the arrow size.
            var arrowObject = Child(o, name, ShellLayout.WIDTH / 4f - 90f, y);
            var arrow = arrowObject.AddComponent<PassPlayTeamSelectArrowView>();
            var glyph = Child(arrowObject, "Arrow").AddComponent<TextureWidget>();
            glyph.MainTexture = y > 0f ? ArrowUp : ArrowDown;
            glyph.SetDimensions(ARROW_SIZE, ARROW_SIZE);
            glyph.Depth = 16;
            arrow.targetSprite = glyph;
            arrow.scrollView = selector;
            // Starts invisible, so an arrow shows only after its view raises the alpha.
            arrow.SetAlpha(0f);
            zArrows.Add(arrow);
        }
        return selector;
    }

    /// <summary>
    /// The upper part is placed relative to the number disc, so numberY moves the round label, team
    /// name and prompt together. The avatar has its own height and the button is tied to the bottom
    /// edge.
    /// </summary>
    public static PassPlayTeamReadyScreenView BuildTeamReady(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayTeamReadyScreenView>(zParent, "PassPlayTeamReadyScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.bgSunburst = FullSunburst(o, zLayout);
        var c = ContentOf(o);
        float numberY = zLayout.Top - (zLayout.IsShort ? 560f : 700f);
        // 232 is half the plate, 65, plus half the disc, 150, plus a gap of 17. On a short screen
        // the plate's top is then 263 below the top edge, clear of the round pips, which end at
        // 225.
        PlatedText(c, "RoundLabel", "PassPlayTeamReadyRoundLabel", numberY + 232f, BODY_SIZE, ROUND_PLATE_WIDTH, BODY_PLATE_HEIGHT);
        var numberObject = Child(c, "QuestionNumber", 0f, numberY);
        Box(numberObject, "Disc", 0f, 0f, 300f, 300f, Color.White, 11);
        var number = numberObject.AddComponent<PassPlayTeamReadyScreenQuestionNumberView>();
        number.countTex = Text(numberObject, "Number", 0f, 0f, TITLE_SIZE + 40, INDIGO, 12);
        view.questionNumberView = number;
        Box(c, "NamePlate", 0f, numberY - 330f, 1700f, 210f, INDIGO.WithAlpha(NAME_PLATE_ALPHA), 9);
        view.teamNameLabel = LocalisedText(c, "TeamName", "", 0f, numberY - 330f, TITLE_SIZE, Color.White, 10, 1800f);
        Shadowed(view.teamNameLabel, 6f);
        PlatedText(c, "Prompt", "PassPlayTeamReadyPrompt", numberY - 560f, BODY_SIZE, PROMPT_PLATE_WIDTH, BODY_PLATE_HEIGHT);
        // The character keeps to one side; its size is the base scaled by 0.9 or 1.1, which gives
        // 684 on a short screen and 836 on a tall one.
        view.avatarView = SideView(c, zLayout.IsShort ? -200f : -150f, AVATAR_SIZE * (zLayout.IsShort ? 0.9f : 1.1f));
        var ready = Button<GuiSimpleButtonView>(c, "ReadyButton", "PassPlayTeamReadyButtonLabel", 0f, zLayout.Bottom + zLayout.Height * 0.11f,
            zLayout.ButtonWidth, BUTTON_HEIGHT + 40f, LIME, INDIGO, 20, 96);
        view.readyButton = ready;
        // Found by the child name Box; without such a child the field is null and no error is
        // raised here, so the name has to match the one the button helper gives.
        view.readyButtonBody = ready.SceneObject.FindChild("Box")?.GetComponent<Sprite>();
        var relayer = Relayer<PassPlayTeamReadyScreenUserInputRelayer>(o);
        relayer.sharedInputs = new PassPlayTeamReadyScreenUserInputRelayerSharedUserInputs { readyButton = ready };
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayTeamReadyScreenUserInputRelayerDeviceSpecificUserInputs();
        // This screen registers two arrivals of its own, from the pass screen and from team
        // selection, besides the standard transition that the other screens use alone.
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.PASS_PLAY_PASS_TO_READY,
            eGuiScreenTransitionType.PASS_PLAY_TEAM_SELECT_OUTRO_TO_TEAM_READY);
        return view;
    }

    /// <summary>
    /// There is no button here: the screen shows both teams and a drawn device that one of two
    /// timelines moves across.
    /// </summary>
    public static PassPlayPassScreenView BuildPass(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayPassScreenView>(zParent, "PassPlayPassScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        // Team one always takes the left half and team two the right, as on the reveal countdown,
        // so the sides stay the same between the two screens.
        view.leftTeamView = TeamHalf(o, "LeftTeam", PassPlayPlayerState.ePlayerID.ONE, zLayout);
        view.rightTeamView = TeamHalf(o, "RightTeam", PassPlayPlayerState.ePlayerID.TWO, zLayout);
        var c = ContentOf(o);
        Plated(Shadowed(LocalisedText(c, "Title", DisplayTextConstants.ForThisDevice("PassPlayPassTitle"), 0f, zLayout.Top - (zLayout.IsShort ? 560f : 700f), TITLE_SIZE, Color.White, 10, 1800f), 6f));
        view.receivingTeamNameLabel = Plated(Text(c, "ReceivingTeamName", 0f, 0f, BODY_SIZE, Color.White, 10));
        // The phone travels from the team that hands it over to the team that receives it.
        float phoneY = zLayout.Bottom + zLayout.Height * 0.2f;
        var phone = Child(c, "Phone", 0f, phoneY);
        // Drawn as the device the text names: a tablet is broader, with a narrower rim.
        bool tablet = DeviceInformation.DeviceType == eDeviceType.TABLET;
        var (bodyW, bodyH, screenW, screenH) = tablet ? (420f, 540f, 370f, 470f) : (260f, 460f, 210f, 360f);
        Box(phone, "Body", 0f, 0f, bodyW, bodyH, INDIGO, 14);
        // The phone's screen is raised by 10, which leaves 40 of rim above it and 60 below; the
        // tablet's is centred with 35 at both ends.
        Box(phone, "Screen", 0f, tablet ? 0f : 10f, screenW, screenH, SKY, 15);
        // The slide's end points are whole positions, so phoneY is repeated in them; a zero there
        // would pull the device to the middle of the screen. No time is given, so the move lasts
        // PASS_TIMER.
        view.leftToRightTimeline = Slide(phone, new Vector3(-560f, phoneY, 0f), new Vector3(560f, phoneY, 0f));
        view.rightToLeftTimeline = Slide(phone, new Vector3(560f, phoneY, 0f), new Vector3(-560f, phoneY, 0f));
        Relayer<PassPlayPassScreenUserInputRelayer>(o);
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// The timer's height is the reference for the card and the character below it, while the skip
    /// button is tied to the bottom edge.
    /// </summary>
    public static PassPlayQuestionPreviewScreenView BuildQuestionPreview(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayQuestionPreviewScreenView>(zParent, "PassPlayQuestionPreviewScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstBackground = FullSunburst(o, zLayout);
        var c = ContentOf(o);
        float timerY = zLayout.Top - (zLayout.IsShort ? 560f : 700f);
        view.timer = Countdown(c, 0f, timerY);
        // 700 below the timer's centre: half the countdown is 190 and half the card 380, which
        // leaves a gap of 130.
        var card = Child(c, "QuestionCard", 0f, timerY - 700f);
        Box(card, "Back", 0f, 0f, 1800f, 760f, new Color(1f, 1f, 1f, 0.94f), 10);
        view.questionLabel = LocalisedText(card, "Question", "", 0f, 0f, BODY_SIZE + 10, INDIGO, 11, 1640f);
        // The avatar is 608 high, so its top is 1146 below the timer's centre, 66 under the card's
        // lower edge at 1080.
        float avatarY = timerY - 1450f, avatarSize = AVATAR_SIZE * 0.8f;
        view.avatarContainer = SideView(c, avatarY, avatarSize);
        // The power plays aimed at the team stack down from the character's top on the other half, clear of it.
        var listObject = Child(c, "PowerPlays", 0f, avatarY + avatarSize / 2f - 70f);
        view.powerPlayList = GameplayPrototypeViewBuilder.PowerPlayList(listObject);
        // The list is built at x = 0; this is only the distance from there to the centre of a
        // half, without a side.
        view.powerPlayListX = ShellLayout.WIDTH / 4f;

        // The holder carries the view and the button is its child, so the timelines can scale the
        // button to nothing while the holder keeps its size.
        var skipObject = Child(c, "Skip", 0f, zLayout.Bottom + zLayout.Height * 0.1f);
        var skip = Button<GuiSimpleButtonView>(skipObject, "SkipButton", "PassPlayQuestionPreviewSkipLabel", 0f, 0f, 900f, BUTTON_HEIGHT, Color.White, Color.White, 20);
        var skipView = skipObject.AddComponent<PassPlayQuestionPreviewScreenSkipButtonView>();
        skipView.button = skip;
        skipView.skipButtonSprite = skip.SceneObject.FindChild("Box")?.GetComponent<Sprite>();
        // Growing in takes 0.3 seconds and shrinking out half of that; the view holds both
        // timelines, and nothing here starts them.
        skipView.introTimeline = Scale(skip.SceneObject, 0.3f, true);
        skipView.outroTimeline = Scale(skip.SceneObject, 0.15f, false);
        view.skipButtonView = skipView;
        var relayer = Relayer<PassPlayQuestionPreviewScreenUserInputRelayer>(o);
        relayer.sharedInputs = new PassPlayQuestionPreviewScreenUserInputRelayerSharedUserInputs { skipTimerButton = skip };
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayQuestionPreviewScreenUserInputRelayerDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// Uses the same team halves as the pass screen, with a split bar along the top and a countdown
    /// near the bottom.
    /// </summary>
    public static PassPlayRevealCountdownScreenView BuildRevealCountdown(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayRevealCountdownScreenView>(zParent, "PassPlayRevealCountdownScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.leftTeamView = TeamHalf(o, "LeftTeam", PassPlayPlayerState.ePlayerID.ONE, zLayout);
        view.rightTeamView = TeamHalf(o, "RightTeam", PassPlayPlayerState.ePlayerID.TWO, zLayout);
        var c = ContentOf(o);
        // The split bar in the two teams' minor colours, the view tints it.
        float barY = zLayout.Top - 90f;
        view.topBarLeft = Box(c, "TopBarLeft", -ShellLayout.WIDTH / 4f, barY, ShellLayout.WIDTH / 2f, 180f, Color.White, 10);
        view.topBarRight = Box(c, "TopBarRight", ShellLayout.WIDTH / 4f, barY, ShellLayout.WIDTH / 2f, 180f, Color.White, 10);
        Plated(Shadowed(LocalisedText(c, "Title", "PassPlayRevealCountdownTitle", 0f, zLayout.Top - 520f, TITLE_SIZE, Color.White, 10, 1800f), 6f));
        var timer = Countdown(c, 0f, zLayout.Bottom + zLayout.Height * 0.2f);
        // This view takes the label and the ring themselves, where the question preview takes the
        // whole timer view.
        view.timerLabel = timer.timerLabel;
        view.timerFillSprite = timer.timerFillSprite;
        Relayer<PassPlayPassScreenUserInputRelayer>(o);
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>
    /// Creates an empty row of pips; the progress view gets a callback to make them, so their
    /// number is not settled here.
    /// </summary>
    public static PassPlayProgressOverlayView BuildProgressOverlay(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayProgressOverlayView>(zParent, "PassPlayProgressOverlay", PROGRESS_DEPTH);
        var row = Child(view.SceneObject, "Pips", 0f, zLayout.Top - PIPS_BELOW_TOP);
        var progress = row.AddComponent<PassPlayProgressView>();
        progress.pastQuestionColor = AMBER;
        // Opaque: a see-through pip flickers as the sunburst's rays turn under it.
        progress.futureQuestionColor = FUTURE_PIP;
        // Runs once for each pip asked for. The pip is made at its parent's origin, so whoever
        // calls has to space the row.
        progress.spawnPip = zP =>
        {
            var pipObject = Child(zP, "Pip");
            var pip = pipObject.AddComponent<PassPlayProgressPipView>();
            // Depth 1 for the dot and 2 for the number are enough, since the overlay has a depth
            // of its own.
            pip.bgSprite = Box(pipObject, "Dot", 0f, 0f, PIP_SIZE, PIP_SIZE, Color.White, 1);
            pip.roundLabel = Text(pipObject, "Number", 0f, 0f, SMALL_SIZE + 8, INDIGO, 2);
            return pip;
        };
        view.progressView = progress;
        return view;
    }

    /// <summary>A sunburst filling one half of the screen (side -1 the left, 1 the right), clipped at the middle.</summary>
    private static GuiAdjustableSunburstVoptView HalfSunburst(SceneObject zParent, string zName, float zSide, ShellLayout zLayout)
    {
        float half = ShellLayout.WIDTH / 2f;
        var o = Child(zParent, zName);
        var panel = AddPanel(o, BACKDROP_PANEL_DEPTH);
        panel.Clipping = Clipping.SoftClip;
        // The region is a centre and a size. The extra 2 of width reaches 1 past the middle on
        // each side, so the two halves overlap slightly and leave no seam between them.
        panel.BaseClipRegion = new Vector4(zSide * half / 2f, 0f, half + 2f, zLayout.Height + 8f);
        // Zero softness makes a hard edge although the clip mode is the soft one.
        panel.ClipSoftness = Vector2.Zero;
        var burstHolder = Child(o, "Centre", zSide * half / 2f, 0f);
        // A turning square covers at every angle only a circle of half its side. For a half 600
        // wide and 800 high the side is 2 x 1000 + 16, so it reaches 1008, while the farthest
        // corner is 500 from the centre.
        float side = MathF.Sqrt(half * half + zLayout.Height * zLayout.Height) * 2f + 16f;
        // The left half gets 0.15 and the right -0.15, so the two sunbursts turn in opposite
        // directions.
        return SunburstBackdrop.Build(burstHolder, side, Color.White, Color.Grey, SUNBURST_SPEED * -zSide).sunburstView!;
    }

    /// <summary>
    /// One sunburst centred on the screen, without a clip region because it has no neighbour to
    /// keep out of.
    /// </summary>
    private static GuiAdjustableSunburstVoptView FullSunburst(SceneObject zParent, ShellLayout zLayout)
    {
        var o = Child(zParent, "Sunburst");
        AddPanel(o, BACKDROP_PANEL_DEPTH);
        // The screen's diagonal plus 16: half of that reaches 8 past the corners at any angle. A
        // screen of 600 by 800 gives 1016, a reach of 508 against 500.
        float side = MathF.Sqrt(ShellLayout.WIDTH * ShellLayout.WIDTH + zLayout.Height * zLayout.Height) + 16f;
        return SunburstBackdrop.Build(o, side, Color.White, Color.Grey, SUNBURST_SPEED).sunburstView!;
    }

    /// <summary>One team's half: its sunburst and its character, clipped to its side.</summary>
    private static PassPlayTeamView TeamHalf(SceneObject zParent, string zName, PassPlayPlayerState.ePlayerID zTeam, ShellLayout zLayout)
    {
        // Minus one for the left half, one for the right; it places both the sunburst and the
        // character.
        float sideSign = zTeam == PassPlayPlayerState.ePlayerID.ONE ? -1f : 1f;
        var o = Child(zParent, zName);
        var team = o.AddComponent<PassPlayTeamView>();
        team.playerId = zTeam;
        team.sunburstTexture = HalfSunburst(o, "Sunburst", sideSign, zLayout);
        var container = Child(o, "Character", sideSign * ShellLayout.WIDTH / 4f, -80f);
        // Only the character is in this container. The sunburst hangs on the team's object beside
        // it, so moving the container leaves the rays where they are.
        team.sunburstAndCharacterContainer = container;
        team.avatarImage = Avatar(container, "Avatar", 0f, 0f, AVATAR_SIZE * (zLayout.IsShort ? 0.85f : 1f), 5);
        // Avatar sets every character to face right; here team two is turned left, so both look
        // towards the middle.
        team.avatarImage.SetDirection(zTeam == PassPlayPlayerState.ePlayerID.ONE ? eAvatarFacingDirection.RIGHT : eAvatarFacingDirection.LEFT);
        return team;
    }

    /// <summary>
    /// Prepares both sides but only one character, which starts under the left container; the right
    /// container starts empty.
    /// </summary>
    private static PassPlayAvatarSideView SideView(SceneObject zParent, float zY, float zSize)
    {
        var o = Child(zParent, "Avatar");
        var side = o.AddComponent<PassPlayAvatarSideView>();
        side.leftContainer = Child(o, "Left", -ShellLayout.WIDTH / 4f, zY);
        side.rightContainer = Child(o, "Right", ShellLayout.WIDTH / 4f, zY);
        side.avatarDisplay = Avatar(side.leftContainer, "Character", 0f, 0f, zSize, 8);
        // Starts a full width from the middle, half a width past the screen's edge, and ends at
        // the container's own resting place; a change to that place has to be made in both.
        side.leftIntroTimeline = Slide(side.leftContainer, new Vector3(-ShellLayout.WIDTH, zY, 0f), new Vector3(-ShellLayout.WIDTH / 4f, zY, 0f), 0.4f);
        side.rightIntroTimeline = Slide(side.rightContainer, new Vector3(ShellLayout.WIDTH, zY, 0f), new Vector3(ShellLayout.WIDTH / 4f, zY, 0f), 0.4f);
        return side;
    }

    /// <summary>A team's character, outlined and facing right, as the turn and result screens show it.</summary>
    internal static AvatarImageDisplay Avatar(SceneObject zParent, string zName, float zX, float zY, float zSize, int zDepth)
    {
        var o = Child(zParent, zName, zX, zY);
        var t = o.AddComponent<GuiTexture>();
        // Widget sizes are whole numbers, so a fraction left by a caller's scaling is dropped.
        t.Width = t.Height = (int)zSize;
        t.Depth = zDepth;
        // Added to the object that already has the texture widget, so callers can get from the
        // display to its widget with GetComponent.
        var avatar = o.AddComponent<AvatarImageDisplay>();
        avatar.imageType = eAvatarImageType.WITH_OUTLINE;
        avatar.direction = eAvatarFacingDirection.RIGHT;
        return avatar;
    }

    /// <summary>
    /// The layers make a ring: the 300 disc covers the middle of the 380 ones and leaves a band of
    /// 40. As the amber drains, the darker back shows in that band.
    /// </summary>
    private static PassPlayCountdownTimerView Countdown(SceneObject zParent, float zX, float zY)
    {
        var o = Child(zParent, "Countdown", zX, zY);
        Box(o, "Back", 0f, 0f, 380f, 380f, INDIGO.WithAlpha(0.8f), 10);
        var ring = Box(o, "Ring", 0f, 0f, 380f, 380f, AMBER, 11);
        ring.Type = SpriteType.Filled;
        ring.FillDirection = FillDirection.Radial360;
        // Starts full; 0 would leave no amber at all.
        ring.FillAmount = 1f;
        Box(o, "Inner", 0f, 0f, 300f, 300f, INDIGO, 12);
        var timer = o.AddComponent<PassPlayCountdownTimerView>();
        timer.timerFillSprite = ring;
        timer.timerLabel = Text(o, "Seconds", 0f, 0f, TITLE_SIZE + 20, Color.White, 13);
        return timer;
    }

    /// <summary>
    /// Makes a timeline of one straight move over its whole length and returns it without starting
    /// it. Both positions are in the space of the target's parent.
    /// </summary>
    private static Timeline Slide(SceneObject zTarget, Vector3 zFrom, Vector3 zTo, float zSeconds = PassPlayGameConstants.PASS_TIMER)
    {
        var timeline = new Timeline { duration = zSeconds };
        var actor = new ObjectSlideTimelineActor { targetTransform = zTarget.Transform, posFrom = zFrom, posTo = zTo };
        // The actor goes on an object beside the target, so it does not travel with it; a target
        // without a parent holds it as a child instead.
        Child(zTarget.Parent ?? zTarget, zTarget.Name + "Slide").AddComponent(actor);
        // The entry has to span the same seconds as the timeline, or the move would end before or
        // after it.
        timeline.AddEntry(actor, 0f, zSeconds);
        return timeline;
    }

    /// <summary>
    /// Grows the target from nothing to full size when zIn is true and shrinks it back when false,
    /// over the whole length of the timeline.
    /// </summary>
    private static Timeline Scale(SceneObject zTarget, float zSeconds, bool zIn)
    {
        var timeline = new Timeline { duration = zSeconds };
        var actor = new ObjectScaleTimelineActor
        {
            target = zTarget.Transform, fromScale = zIn ? Vector3.Zero : Vector3.One, toScale = zIn ? Vector3.One : Vector3.Zero,
        };
        Child(zTarget, zIn ? "ScaleIn" : "ScaleOut").AddComponent(actor);
        timeline.AddEntry(actor, 0f, zSeconds);
        return timeline;
    }

    public const float ARROW_SIZE = 150f;

    /// <summary>
    /// Drawn on first use and then shared by both selectors, so a change to one of these textures
    /// shows on every arrow that uses it.
    /// </summary>
    private static Texture2D? arrowUp, arrowDown;

    private static Texture2D ArrowUp => arrowUp ??= DrawArrow(true);

    private static Texture2D ArrowDown => arrowDown ??= DrawArrow(false);

    /// <summary>A round-ended chevron, white over a dark rim so it reads on the light and dark rays alike.</summary>
    private static Texture2D DrawArrow(bool zUp)
    {
        const int SIZE = 128;
        var t = new Texture2D(SIZE, SIZE, TextureFormat.RGBA32, false) { Name = zUp ? "TeamSelectArrowUp" : "TeamSelectArrowDown", WrapMode = TextureWrapMode.Clamp };
        var px = new Color[SIZE * SIZE];
        // Rows run bottom to top, so "up" has its point at the higher row.
        float tip = zUp ? 0.70f : 0.30f, ends = zUp ? 0.38f : 0.62f;
        var a = new Vector2(0.18f, ends) * SIZE;
        var b = new Vector2(0.5f, tip) * SIZE;
        var c = new Vector2(0.82f, ends) * SIZE;
        for (int y = 0; y < SIZE; y++)
            for (int x = 0; x < SIZE; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The smaller of the two distances joins both arms into one shape with a rounded
                // corner at the tip.
                float d = MathF.Min(SegmentDistance(p, a, b), SegmentDistance(p, b, c));
                // The rim reaches 15.36 pixels from the centre line and the white 9.6. Adding 0.5
                // before the clamp makes an edge one pixel wide: ink is 1 at a distance of 9.1,
                // 0.5 at 9.6 and 0 at 10.1.
                float rim = Math.Clamp(0.12f * SIZE - d + 0.5f, 0f, 1f), ink = Math.Clamp(0.075f * SIZE - d + 0.5f, 0f, 1f);
                // Fully transparent pixels keep the indigo too, so smoothing between pixels brings
                // no other colour into the edge.
                var colour = new Color(INDIGO.r, INDIGO.g, INDIGO.b, rim * 0.6f);
                // Ink blends from indigo at 0 to white at 1. Alpha takes the larger of the rim's,
                // at most 0.6, and the ink, so the white is opaque and its edge does not fall
                // below the rim.
                px[y * SIZE + x] = ink > 0f ? new Color(1f - (1f - INDIGO.r) * (1f - ink), 1f - (1f - INDIGO.g) * (1f - ink), 1f - (1f - INDIGO.b) * (1f - ink),
                    MathF.Max(colour.a, ink)) : colour;
            }
        t.SetPixels(px);
        t.Apply();
        return t;
    }

    /// <summary>
    /// Projects the point onto the line and clamps to the segment, which rounds the ends. From (13,
    /// 4) to the segment (0, 0) to (10, 0), k is 1.3, clamped to 1, and the distance is 5, not 4.
    /// The ends must differ, or the division is by zero.
    /// </summary>
    private static float SegmentDistance(Vector2 zP, Vector2 zA, Vector2 zB)
    {
        var ab = zB - zA;
        float k = Math.Clamp(Vector2.Dot(zP - zA, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(zP, zA + ab * k);
    }
}
