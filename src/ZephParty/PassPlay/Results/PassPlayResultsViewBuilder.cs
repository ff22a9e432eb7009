using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.Shell.Sound;
using static ZephParty.Gui.Looks.ShellLook;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Conditions;
using ZephParty.Party.Screens;
using ZephParty.Shell;
using ZephParty.Gui.Looks;

namespace ZephParty.PassPlay.Results;

/// <summary>Builds the pass-and-play results screen: the two teams' halves, the rows of the rounds riding on the
/// boundary between them, the score counters and badges, the closing buttons, and the reveal timeline that ties
/// them together.</summary>
public static class PassPlayResultsViewBuilder
{
    public const string TITLE = "PassPlayResultsTitle", ROUND_FORMAT = "PassPlayResultsRoundFormat", PHOTO_BUTTON = "PassPlayResultsPhotoButtonLabel";
    public const float LEAD_IN = 1.2f, ROUND_SECONDS = 1.5f, ROUND_SLIDE = 1.0f, SCORE_AT = 0.45f;
    public const float ROW_WIDTH = 1100f, ROUND_WIDTH = 330f, PLATE_WIDTH = 350f, PLATE_X = 365f, SCORE_X = 365f;
    // The winner's frame round a result, and how much its row swells when the round is won.
    public const float WIN_FRAME = 24f, WIN_PULSE = 1.12f;
    // The table rides on the boundary, so the boundary travels only as far as keeps the table's outer edge, a won
    // row's swell included, this far inside the screen: at five rounds to none too every cell and badge is whole.
    public const float TABLE_EDGE_MARGIN = 24f;
    public const float TABLE_HALF_WIDTH = (PLATE_X + (PLATE_WIDTH + WIN_FRAME) / 2f) * WIN_PULSE;
    public const float MAX_SCREEN_PROP = 0.5f + (ShellLayout.WIDTH / 2f - TABLE_EDGE_MARGIN - TABLE_HALF_WIDTH) / ShellLayout.WIDTH;
    public const float MIN_SCREEN_PROP = 1f - MAX_SCREEN_PROP;
    // The top bar leaves the options button's corner free.
    public const float TOP_BAR_X = -160f, TOP_BAR_WIDTH = 1640f, TOP_BAR_HEIGHT = 230f, TOP_BAR_PADDING = 28f, RESULT_PADDING = 8f;
    public const int PANEL_DEPTH = -1;

    /// <summary>When the last round's reveal is over and the winner is named.</summary>
    public static float RevealEnd => LEAD_IN + PassPlayGameConstants.ROUNDS_PER_GAME * ROUND_SECONDS;

    public static float ButtonsAt => RevealEnd + 0.9f;

    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.PASS_PLAY_RESULTS, zP => BuildResults(zP, layout));
    }

    public static PassPlayResultsScreenView BuildResults(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PassPlayResultsScreenView>(zParent, "PassPlayResultsScreen", ShellViewsBuilder.SCREEN_DEPTH);
        view.minScreenProp = MIN_SCREEN_PROP;
        view.maxScreenProp = MAX_SCREEN_PROP;
        var o = view.SceneObject;
        bool small = zLayout.IsShort;
        // The characters stand between the last round's row and the photo button, small enough that the loser's
        // fits its half at every boundary (the half's middle is held at least 321 units from the screen edge while
        // the picture shrinks to no less than 0.9) and the winner's, grown, keeps clear of both.
        float characterY = zLayout.Bottom + (small ? 830f : 1090f), characterSize = small ? 460f : 530f;
        view.leftTeam = TeamHalf(o, "LeftTeam", ID.ONE, zLayout, characterY, characterSize);
        view.rightTeam = TeamHalf(o, "RightTeam", ID.TWO, zLayout, characterY, characterSize);
        var c = ContentOf(o);

        // The top bar: the title first, the winner or the tie at the end.
        float barY = zLayout.Top - 170f;
        var bar = Box(c, "TopBar", TOP_BAR_X, barY, TOP_BAR_WIDTH, TOP_BAR_HEIGHT, INDIGO.WithAlpha(0.85f), 10);
        // A winner's name that takes two lines gets smaller type and keeps a margin inside the bar.
        var title = FitLabel(Text(c, "TopBarLabel", TOP_BAR_X, barY, TITLE_SIZE - 10, Color.White, 11, TOP_BAR_WIDTH - 80f),
            TOP_BAR_WIDTH - 80f, TOP_BAR_HEIGHT - 2f * TOP_BAR_PADDING);
        // Right to left the options button takes the other corner, and the bar leaves that one free instead.
        bar.SceneObject.AddComponent<RightToLeftSide>();
        title.SceneObject.AddComponent<RightToLeftSide>();
        var titleLabel = (SlottedDynamicLocalisedLabel)title.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = TITLE });
        view.topBarLabel = titleLabel;

        // Everything that rides on the boundary between the halves.
        var results = Child(c, "Results");
        view.resultContainer = results;
        var boundary = results.AddComponent<Widget>();
        boundary.SetDimensions(ROW_WIDTH, 10f);
        float scoreY = zLayout.Top - (small ? 470f : 560f);
        view.scoreView = ScoreView(results, scoreY, small);
        var sprites = ScoreSprites(results, scoreY, small);
        var list = RoundsList(results, zLayout.Top - (small ? 680f : 800f), small ? 185f : 260f);
        list.containerWidget = boundary;
        view.resultsListView = list;

        // The closing buttons: the photo only when there is a winner to pose for it.
        var buttons = Child(c, "Buttons");
        float pairY = zLayout.Bottom + (small ? 170f : 230f), photoY = pairY + (small ? 250f : 300f);
        var photo = Button<GuiSimpleButtonView>(buttons, "ContinueButton", PHOTO_BUTTON, 0f, photoY, zLayout.ButtonWidth, BUTTON_HEIGHT + 20f, AMBER, INDIGO, 20);
        var again = Button<GuiSimpleButtonView>(buttons, "PlayAgainButton", "PassPlayPlayAgainButtonLabel", -480f, pairY, 900f, BUTTON_HEIGHT, LIME, INDIGO, 20);
        var quit = Button<GuiSimpleButtonView>(buttons, "QuitButton", "PassPlayExitButtonLabel", 480f, pairY, 900f, BUTTON_HEIGHT, CORAL, Color.White, 20);
        foreach (var b in new[] { photo, again, quit }) b.SceneObject.SetActive(false);
        // Right to left the pair reads from the right: play again first.
        foreach (var b in new[] { again, quit }) b.SceneObject.AddComponent<Gui.Layout.RightToLeftSide>();

        BuildRevealTimeline(view, list, titleLabel, sprites, photo.SceneObject, again.SceneObject, quit.SceneObject);

        var relayer = Relayer<PassPlayResultsScreenUserInputRelayer>(o);
        relayer.sharedInputs = new PassPlayResultsScreenUserInputRelayerSharedUserInputs { continueButton = photo, playAgainButton = again };
        relayer.tabletInputs = relayer.mobileInputs = new PassPlayResultsScreenUserInputRelayerDeviceSpecificUserInputs { quitButton = quit };
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    private const float BUTTON_HEIGHT = 210f;

    /// <summary>One team's half: its sunburst and character in a container, clipped by a panel that follows a widget
    /// pinned to the team's own screen edge.</summary>
    private static PassPlayTeamView TeamHalf(SceneObject zParent, string zName, ID zTeam, ShellLayout zLayout, float zCharacterY, float zSize)
    {
        float side = zTeam == ID.ONE ? -1f : 1f, half = ShellLayout.WIDTH / 2f;
        var o = Child(zParent, zName);
        var team = o.AddComponent<PassPlayTeamView>();
        team.playerId = zTeam;
        team.avatarScaleAmount = 0.5f;
        // The character keeps to the middle of its half even when the boundary reaches its narrowest place.
        team.edgeBoundPropMax = MIN_SCREEN_PROP;
        var panel = AddPanel(o, zTeam == ID.ONE ? PANEL_DEPTH : PANEL_DEPTH - 1);
        panel.Clipping = Clipping.SoftClip;
        panel.ClipSoftness = Vector2.Zero;
        team.clipPanel = panel;
        var clip = Child(o, "Clip", side * half, 0f).AddComponent<Widget>();
        clip.Pivot = zTeam == ID.ONE ? Pivot.Left : Pivot.Right;
        clip.SetDimensions(half, zLayout.Height + 8f);
        team.clippingWidget = clip;
        var container = Child(o, "Character", side * half / 2f, 0f);
        team.sunburstAndCharacterContainer = container;
        float burst = MathF.Sqrt(ShellLayout.WIDTH * ShellLayout.WIDTH + zLayout.Height * zLayout.Height) * 2f + 16f;
        team.sunburstTexture = SunburstBackdrop.Build(container, burst, Color.White, Color.Grey, PassPlayScreenViewsBuilder.SUNBURST_SPEED * -side).sunburstView;
        var avatarObject = Child(container, "Avatar", 0f, zCharacterY);
        var texture = avatarObject.AddComponent<GuiTexture>();
        texture.Width = texture.Height = (int)zSize;
        texture.Depth = 5;
        var avatar = avatarObject.AddComponent<AvatarImageDisplay>();
        avatar.imageType = eAvatarImageType.WITH_OUTLINE;
        avatar.SetDirection(zTeam == ID.ONE ? eAvatarFacingDirection.RIGHT : eAvatarFacingDirection.LEFT);
        team.avatarImage = avatar;
        return team;
    }

    private static PassPlayResultsScoreView ScoreView(SceneObject zParent, float zY, bool zSmall)
    {
        var o = Child(zParent, "Score", 0f, zY);
        var score = o.AddComponent<PassPlayResultsScoreView>();
        int size = zSmall ? 150 : 190;
        score.leftLabel = Plated(Shadowed(Text(o, "Left", -SCORE_X, 0f, size, Color.White, 12), 8f));
        score.rightLabel = Plated(Shadowed(Text(o, "Right", SCORE_X, 0f, size, Color.White, 12), 8f));
        score.leftLabel.Text = score.rightLabel.Text = "0";
        score.leftPulseTimeline = Pulse(score.leftLabel.SceneObject, "LeftPulse");
        score.rightPulseTimeline = Pulse(score.rightLabel.SceneObject, "RightPulse");
        return score;
    }

    private static TimelineController Pulse(SceneObject zTarget, string zName)
    {
        var t = Timeline(zTarget.Parent!, zName, 0.45f);
        Add(t, new ObjectScaleTimelineActor { target = zTarget.Transform, fromScale = new Vector3(1.6f, 1.6f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, 0.45f);
        return t;
    }

    private static Sprite[] ScoreSprites(SceneObject zParent, float zY, bool zSmall)
    {
        float size = zSmall ? 260f : 330f;
        var sprites = new Sprite[2];
        for (int i = 0; i < 2; i++)
        {
            var s = Child(zParent, i == 0 ? "LeftBadge" : "RightBadge", (i == 0 ? -1f : 1f) * SCORE_X, zY).AddComponent<Sprite>();
            s.Atlas = PassPlayScoreLook.Atlas;
            s.SpriteName = PassPlayScoreLook.SpriteName(false, 0);
            s.SetDimensions(size, size);
            s.Depth = 14;
            s.SceneObject.SetActive(false);
            sprites[i] = s;
        }
        return sprites;
    }

    private static PassPlayResultsRoundsListView RoundsList(SceneObject zParent, float zTop, float zRowHeight)
    {
        var o = Child(zParent, "Rounds", 0f, zTop - zRowHeight / 2f);
        var list = o.AddComponent<PassPlayResultsRoundsListView>();
        list.layoutType = GuiAutomaticLayoutList.eType.VERTICAL;
        list.layoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        list.spaceBetweenElements = 16f;
        list.templateToClone = RoundRow(o, zRowHeight - 16f);
        list.mainTimeline = Timeline(o, "Reveal", ButtonsAt + 0.5f);
        return list;
    }

    private static PassPlayResultsRoundView RoundRow(SceneObject zParent, float zHeight)
    {
        var root = Child(zParent, "Round");
        root.AddComponent<Widget>().SetDimensions(ROW_WIDTH, zHeight);
        var row = root.AddComponent<PassPlayResultsRoundView>();
        var body = Child(root, "Body");
        float plate = zHeight - 20f;
        var leftWin = Box(body, "LeftWin", -PLATE_X, 0f, PLATE_WIDTH + WIN_FRAME, plate + WIN_FRAME, AMBER, 19).SceneObject;
        var rightWin = Box(body, "RightWin", PLATE_X, 0f, PLATE_WIDTH + WIN_FRAME, plate + WIN_FRAME, AMBER, 19).SceneObject;
        var leftPlate = Box(body, "LeftPlate", -PLATE_X, 0f, PLATE_WIDTH, plate, INDIGO.WithAlpha(0.85f), 20);
        var rightPlate = Box(body, "RightPlate", PLATE_X, 0f, PLATE_WIDTH, plate, INDIGO.WithAlpha(0.85f), 20);
        Box(body, "RoundPlate", 0f, 0f, ROUND_WIDTH, plate, Color.White, 20);
        row.roundLabel = Slotted(body, "RoundLabel", ROUND_FORMAT, 0f, SMALL_SIZE + 8, INDIGO, ROUND_WIDTH - 30f);
        row.player1ResultLabel = Slotted(body, "Team1Result", "", -PLATE_X, BODY_SIZE, Color.White, PLATE_WIDTH - 30f);
        row.player2ResultLabel = Slotted(body, "Team2Result", "", PLATE_X, BODY_SIZE, Color.White, PLATE_WIDTH - 30f);
        // "Out of time" is longer than a time in most languages: smaller type inside the plate, never a word split.
        foreach (var result in new[] { row.player1ResultLabel, row.player2ResultLabel })
            FitLabel(result.SceneObject.GetComponent<Label>()!, PLATE_WIDTH - 30f, plate - 2f * RESULT_PADDING);
        leftWin.SetActive(false);
        rightWin.SetActive(false);
        row.player1WonTimeline = RowTimeline(root, "Team1Won", body, leftWin, rightWin, leftPlate.SceneObject);
        row.player2WonTimeline = RowTimeline(root, "Team2Won", body, rightWin, leftWin, rightPlate.SceneObject);
        row.nobodyWonTimeline = RowTimeline(root, "NobodyWon", body, null, null, null, leftWin, rightWin);
        root.SetActive(false);
        return row;
    }

    private static SlottedDynamicLocalisedLabel Slotted(SceneObject zParent, string zName, string zStringId, float zX, int zSize, Color zColour, float zWidth)
    {
        var label = Text(zParent, zName, zX, 0f, zSize, zColour, 21, zWidth);
        return (SlottedDynamicLocalisedLabel)label.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = zStringId });
    }

    /// <summary>The row pops in; the winner's plate lights up and pulses, the other's goes dark.</summary>
    private static TimelineController RowTimeline(SceneObject zRow, string zName, SceneObject zBody, SceneObject? zWin, SceneObject? zLose,
        SceneObject? zWinPlate, params SceneObject[] zAlsoOff)
    {
        var t = Timeline(zRow, zName, 0.9f);
        Add(t, new ObjectScaleTimelineActor { target = zBody.Transform, fromScale = new Vector3(0f, 0f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, 0.3f);
        foreach (var off in zAlsoOff.Concat(zLose is null ? Array.Empty<SceneObject>() : new[] { zLose }).Concat(zWin is null ? Array.Empty<SceneObject>() : new[] { zWin }))
            Add(t, new ObjectActivityTimelineActor { target = off, activate = false }, 0f, 0.01f);
        if (zWin != null && zWinPlate != null)
        {
            Add(t, new ObjectActivityTimelineActor { target = zWin, activate = true }, SCORE_AT, SCORE_AT + 0.01f);
            Add(t, new ObjectScaleTimelineActor { target = zWinPlate.Parent!.Transform, fromScale = new Vector3(WIN_PULSE, WIN_PULSE, 1f), toScale = Vector3.One, curve = EaseOutCurve() },
                SCORE_AT, SCORE_AT + 0.4f);
        }
        return t;
    }

    /// <summary>The rounds one after another, then the winner, the effects and the closing buttons.</summary>
    private static void BuildRevealTimeline(PassPlayResultsScreenView zView, PassPlayResultsRoundsListView zList, SlottedDynamicLocalisedLabel zTitle,
        Sprite[] zBadges, SceneObject zPhoto, SceneObject zAgain, SceneObject zQuit)
    {
        var t = zList.mainTimeline!;
        var score = zView.scoreView!;
        // A view reused for a later game starts with the closing parts hidden again.
        foreach (var off in new[] { zPhoto, zAgain, zQuit, zBadges[0].SceneObject, zBadges[1].SceneObject })
            Add(t, new ObjectActivityTimelineActor { target = off, activate = false }, 0f, 0.01f);
        foreach (var on in new[] { score.leftLabel!.SceneObject, score.rightLabel!.SceneObject })
            Add(t, new ObjectActivityTimelineActor { target = on, activate = true }, 0f, 0.01f);
        Add(t, new SoundTimelineActor { sound = SoundEvent.eSoundEvent.PASS_PLAY_RESULTS_DRUMROLL }, 0.1f, 0.2f);
        for (int i = 0; i < PassPlayGameConstants.ROUNDS_PER_GAME; i++)
        {
            float start = LEAD_IN + i * ROUND_SECONDS;
            Add(t, new PassPlayResultsListUpdateTimelineActor { targetList = zList, targetScreen = zView, roundIndex = i }, start, start + ROUND_SLIDE);
            Add(t, new PassPlayResultsUpdateScoreTimelineActor { screenView = zView, roundIndex = i }, start + SCORE_AT, start + ROUND_SLIDE);
            AddWith(t, new PassPlayResultsPlaySoundTimelineActor { view = zView, roundIndex = i }, start + SCORE_AT, start + SCORE_AT + 0.1f,
                new PassPlayResultsPlaySoundCondition { roundIndex = i });
        }

        float end = RevealEnd;
        Add(t, new PassPlayResultsChangeTopBarTextTimelineActor { resultsScreenView = zView, label = zTitle }, end, end + 0.2f);
        for (int i = 0; i < 2; i++)
        {
            var team = i == 0 ? ID.ONE : ID.TWO;
            Add(t, new PassPlayResultsScoreSpriteTimelineActor { sprite = zBadges[i], playerId = team }, end, end + 0.05f);
            Add(t, new ObjectActivityTimelineActor { target = (i == 0 ? score.leftLabel : score.rightLabel).SceneObject, activate = false }, end, end + 0.05f);
            Add(t, new ObjectScaleTimelineActor { target = zBadges[i].Transform, fromScale = new Vector3(0.2f, 0.2f, 1f), toScale = Vector3.One, curve = EaseOutCurve() },
                end, end + 0.4f);
        }
        foreach (var (winner, winnerTeam, loserTeam) in new[] { (ID.ONE, zView.leftTeam!, zView.rightTeam!), (ID.TWO, zView.rightTeam!, zView.leftTeam!) })
        {
            AddWith(t, new PassPlayResultsSunburstPulseColorActor { rayView = winnerTeam.sunburstTexture, playerID = winner }, end, end + 0.5f, WinnerIs(zView, winner));
            AddWith(t, new PassPlayResultsSunburstToAvatarColourActor { rayView = winnerTeam.sunburstTexture, playerID = winner }, end + 0.5f, end + 1.1f,
                WinnerIs(zView, winner));
            AddWith(t, new PassPlayChangeAvatarImageTypeTimelineActor { avatarImage = winnerTeam.avatarImage, imageType = eAvatarImageType.WINNER }, end, end + 0.05f,
                WinnerIs(zView, winner));
            AddWith(t, new PassPlayChangeAvatarImageTypeTimelineActor { avatarImage = loserTeam.avatarImage, imageType = eAvatarImageType.LOSER }, end, end + 0.05f,
                WinnerIs(zView, winner));
            AddWith(t, new ObjectScaleTimelineActor { target = winnerTeam.avatarImage!.Transform.Parent!, fromScale = new Vector3(1.25f, 1.25f, 1f), toScale = Vector3.One, curve = EaseOutCurve() },
                end, end + 0.6f, WinnerIs(zView, winner));
            AddWith(t, new SoundTimelineActor { sound = SoundEvent.eSoundEvent.PASS_PLAY_RESULTS_WINNER }, end, end + 0.1f, WinnerIs(zView, winner));
        }
        foreach (var team in new[] { zView.leftTeam!, zView.rightTeam! })
            AddWith(t, new PassPlayResultsSunburstToAvatarColourActor { rayView = team.sunburstTexture, playerID = team.playerId }, end, end + 0.6f, WinnerIs(zView, ID.NONE));

        float at = ButtonsAt;
        foreach (var (tie, targets) in new[] { (false, new[] { zPhoto, zAgain, zQuit }), (true, new[] { zAgain, zQuit }) })
            foreach (var target in targets)
                AddWith(t, new ObjectActivityTimelineActor { target = target, activate = true }, at, at + 0.05f,
                    new PassPlayResultsFinalButtonCondition { passPlayResultsScreenView = zView, expectTieResult = tie });
    }

    private static PassPlayResultsWinnerCondition WinnerIs(PassPlayResultsScreenView zView, ID zWinner)
        => new() { passPlayResultsScreenView = zView, expectedWinner = zWinner };

    private static TimelineController Timeline(SceneObject zParent, string zName, float zSeconds)
    {
        var t = Child(zParent, zName).AddComponent<TimelineController>();
        t.timeline.duration = zSeconds;
        return t;
    }

    private static void Add(TimelineController zTimeline, TimelineActor zActor, float zStart, float zEnd) => PartyScreenViewsBuilder.Add(zTimeline, zActor, zStart, zEnd);

    /// <summary>An actor with its conditions: they go on its object first, since the actor gathers them when it is created.</summary>
    private static void AddWith(TimelineController zTimeline, TimelineActor zActor, float zStart, float zEnd, params TimelineActorCondition[] zConditions)
    {
        var o = Child(zTimeline.SceneObject, zActor.GetType().Name);
        foreach (var condition in zConditions) o.AddComponent(condition);
        o.AddComponent(zActor);
        zTimeline.timeline.AddEntry(zActor, zStart, zEnd);
    }
}
