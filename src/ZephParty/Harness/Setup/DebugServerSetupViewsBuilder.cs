using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Harness.Standalone;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;
using ToggleType = ZephParty.Harness.Setup.DebugServerSetupOptionsToggleButton.eToggleButtonType;
using ZephParty.Gui.Looks;

namespace ZephParty.Harness.Setup;

/// <summary>Builds the in-app game set-up screen: question rows, players and fact chance, power plays, options,
/// the set-up buttons and start.</summary>
public static class DebugServerSetupViewsBuilder
{
    public const int CHOICES_DEPTH = 60;
    /// <summary>From the bottom of the screen to the middle of the players row: the controls below the rows.</summary>
    private const float LOWER_BLOCK_HEIGHT = 1450f;
    /// <summary>How much of the phone's vertical steps the controls below the rows keep in a tablet's shorter space.</summary>
    private const float SHORT_SQUEEZE = 0.85f;
    /// <summary>Panel depths: the rows' clipped area above the screen's own panel, the choices pop-ups above the rows.</summary>
    // The open list covers the navigation bar's back button too, so a back tap or key closes the list first.
    public const int ROWS_PANEL_DEPTH = 1, CHOICES_PANEL_DEPTH = OverlayDepths.NAVIGATION_BAR + 2;
    private static readonly Color FAINT = new(1f, 1f, 1f, 0.16f);

    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.DEBUG_SERVER_SETUP, zP => BuildScreen(zP, layout));
        BuildOnScreenTool(zGui.SceneObject, layout);
    }

    public const int TOOL_DEPTH = 90;

    /// <summary>The closed tool's button: in the top bar's corner that the menu leaves free (left, or right when the
    /// texts run right to left), where no screen of the game has a control, so a tap meant for a card or an answer
    /// never opens the tool. The label shrinks on one line to stay inside the corner.</summary>
    public const float TOOL_BUTTON_WIDTH = 300f, TOOL_BUTTON_HEIGHT = 150f;
    public const float TOOL_BUTTON_X = -ShellLayout.WIDTH / 2f + 180f, TOOL_BUTTON_BELOW_TOP = 190f;

    /// <summary>The in-app game's tool, drawn over every screen and overlay; it hides itself outside such a game.</summary>
    public static StandaloneOnScreenTool BuildOnScreenTool(SceneObject zParent, ShellLayout zLayout)
    {
        var o = Child(zParent, "StandaloneOnScreenTool");
        AddPanel(o, TOOL_DEPTH);
        var visuals = Child(o, "Visuals");
        float x = -ShellLayout.WIDTH / 2f + 330f, y = zLayout.Top - 480f;
        var closed = Child(visuals, "ClosedPanel");
        var open = Button<GuiSimpleButtonView>(closed, "OpenButton", "StandaloneToolOpen", TOOL_BUTTON_X, zLayout.Top - TOOL_BUTTON_BELOW_TOP,
            TOOL_BUTTON_WIDTH, TOOL_BUTTON_HEIGHT, new Color(0f, 0f, 0f, 0.6f), AMBER, TOOL_DEPTH, SMALL_SIZE);
        if (open.SceneObject.GetComponentInChildren<Label>() is { } openLabel) FitLabel(openLabel, TOOL_BUTTON_WIDTH - 40f, TOOL_BUTTON_HEIGHT - 30f).MaxLineCount = 1;
        var openPanel = Child(visuals, "OpenPanel");
        var card = Box(openPanel, "Card", x + 150f, y - 200f, 780f, 560f, new Color(0.05f, 0.04f, 0.15f, 0.94f), TOOL_DEPTH);
        var timer = Text(openPanel, "Timer", x + 150f, y, 80, AMBER, TOOL_DEPTH + 2);
        var pause = Button<GuiSimpleButtonView>(openPanel, "PauseButton", "StandaloneToolPause", x - 40f, y - 180f, 360f, 140f, SKY, Color.White, TOOL_DEPTH + 2, SMALL_SIZE);
        var next = Button<GuiSimpleButtonView>(openPanel, "NextButton", "StandaloneToolNext", x + 340f, y - 180f, 360f, 140f, TEAL, Color.White, TOOL_DEPTH + 2, SMALL_SIZE);
        var close = Button<GuiSimpleButtonView>(openPanel, "CloseButton", "StandaloneToolClose", x + 150f, y - 360f, 740f, 140f, new Color(1f, 1f, 1f, 0.16f), Color.White, TOOL_DEPTH + 2, SMALL_SIZE);
        var pauseLook = pause.SceneObject.AddComponent<StandaloneOnScreenToolPauseLook>();
        pauseLook.box = pause.SceneObject.GetComponentInChildren<Sprite>();

        var extras = Child(visuals, "PowerPlayExtras");
        var area = new StandaloneOnScreenToolPowerplayArea
        {
            freezeButton = Button<GuiSimpleButtonView>(extras, "FreezeButton", "StandaloneToolFreeze", x - 40f, y - 560f, 360f, 140f, SKY, Color.White, TOOL_DEPTH + 2, SMALL_SIZE),
            paintButton = Button<GuiSimpleButtonView>(extras, "PaintButton", "StandaloneToolPaint", x + 340f, y - 560f, 360f, 140f, CORAL, Color.White, TOOL_DEPTH + 2, SMALL_SIZE),
            bombsButton = Button<GuiSimpleButtonView>(extras, "BombsButton", "StandaloneToolBombs", x - 40f, y - 720f, 360f, 140f, AMBER, Color.White, TOOL_DEPTH + 2, SMALL_SIZE),
            concealButton = Button<GuiSimpleButtonView>(extras, "ConcealButton", "StandaloneToolConceal", x + 340f, y - 720f, 360f, 140f, VIOLET, Color.White, TOOL_DEPTH + 2, SMALL_SIZE),
        };
        extras.AddComponent(area);
        extras.SetActive(false);
        // The whole tool changes side with the menu.
        foreach (var part in new Component[] { open, card, timer, pause, next, close, area.freezeButton, area.paintButton, area.bombsButton, area.concealButton })
            part.SceneObject.AddComponent<Gui.Layout.RightToLeftSide>();

        var tool = new StandaloneOnScreenTool
        {
            visuals = visuals, openPanel = openPanel, closedPanel = closed, powerPlayExtras = extras, timerDuration = timer,
            openButton = open, closeButton = close, pauseButton = pause, nextButton = next, pauseLook = pauseLook,
        };
        o.AddComponent(tool);
        visuals.SetActive(false);
        o.AddComponent<StandaloneServerPowerPlayCheat>();
        return tool;
    }

    /// <summary>The standard game the button loads: the packaged short game (trivia and a finale), whose rounds all
    /// have answer screens on the phone; the other kinds can still be picked on the screen or loaded from a file.</summary>
    public static string? StandardGameText()
    {
        var asset = TextAsset.Load(DebugServerSetupPackagedSetups.STANDARD_GAME_SHORT);
        if (asset == null) EngineLog.LogError("DebugServerSetupViewsBuilder: the packaged standard game is missing; its button loads nothing");
        return asset?.Text;
    }

    private static T SetupButton<T>(SceneObject zParent, string zName, string zLabelId, float zX, float zY, float zW, float zH, Color zColour,
        DebugServerSetupAreaView zArea, int zDepth = 20) where T : DebugServerSetupButton, new()
    {
        var b = Button<T>(zParent, zName, zLabelId, zX, zY, zW, zH, zColour, Color.White, zDepth, SMALL_SIZE);
        FitLabelToButton(b, zW, zH);
        b.setupView = zArea;
        return b;
    }

    /// <summary>A one-line label between two x positions, its text shrunk to stay between them.</summary>
    private static void SideLabel(SceneObject zParent, string zName, string zStringId, float zFrom, float zTo, float zY)
    {
        var label = LocalisedText(zParent, zName, zStringId, (zFrom + zTo) / 2f, zY, SMALL_SIZE, Color.White, 10);
        FitLabel(label.SceneObject.GetComponent<Label>()!, zTo - zFrom, 90f);
    }

    /// <summary>A set-up button whose label shows a value rather than a localised text.</summary>
    private static T ValueButton<T>(SceneObject zParent, string zName, float zX, float zY, float zW, float zH, Color zColour,
        DebugServerSetupAreaView zArea, out Label zLabel, int zDepth = 20) where T : DebugServerSetupButton, new()
    {
        var o = Child(zParent, zName, zX, zY);
        var box = Box(o, "Box", 0f, 0f, zW, zH, zColour, zDepth);
        zLabel = FitLabel(Text(o, "Label", 0f, 0f, SMALL_SIZE, Color.White, zDepth + 1), zW - 80f, zH - 30f);
        o.AddComponent<BoxCollider>().Size = new Vector3(zW, zH, 0f);
        var button = o.AddComponent<T>();
        button.setupView = zArea;
        AddPressLook(o, box);
        return button;
    }

    /// <summary>A button showing its pick list's choice in its label.</summary>
    private static DebugServerSetupPickList PickList(SceneObject zParent, string zName, float zX, float zY, float zW, IEnumerable<string> zItems,
        float zH = 150f, int zDepth = 20)
    {
        var o = Child(zParent, zName, zX, zY);
        var box = Box(o, "Box", 0f, 0f, zW, zH, FAINT, zDepth);
        var list = o.AddComponent<DebugServerSetupPickList>();
        list.label = FitLabel(Text(o, "Label", 0f, 0f, SMALL_SIZE, Color.White, zDepth + 1), zW - 80f, zH - 30f);
        list.items.AddRange(zItems);
        o.AddComponent<BoxCollider>().Size = new Vector3(zW, zH, 0f);
        o.AddComponent(new DebugServerSetupPickListButton { popup = list });
        AddPressLook(o, box);
        return list;
    }

    public static DebugServerSetupScreenView BuildScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<DebugServerSetupScreenView>(zParent, "DebugServerSetupScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);

        var areaObject = Child(c, "SetupArea");
        var area = new DebugServerSetupAreaView();
        float left = -ShellLayout.WIDTH / 2f + 80f, y = zLayout.Top - 420f;
        LocalisedText(c, "Title", "DebugServerSetupTitle", 0f, y, 90, Color.White, 10);

        // Questions: a hidden row template cloned per question.
        y -= 170f;
        LocalisedText(c, "QuestionsHeading", "DebugServerSetupQuestionsHeading", left + 300f, y, SMALL_SIZE, AMBER, 10);
        var questionsObject = Child(c, "Questions", 0f, y - 160f);
        var questions = questionsObject.AddComponent<DebugServerSetupQuestionsAreaView>();
        // A tablet's shorter space squeezes the rows and the controls below them, so a five-question game's rows
        // all show as they do on a phone.
        float k = zLayout.IsShort ? SHORT_SQUEEZE : 1f;
        questions.rowHeight = zLayout.IsShort ? 140f : 170f;
        float rowButtonHeight = questions.rowHeight - 30f, controlHeight = 150f * k;
        // The rows scroll inside a clipped area that ends above the controls below them.
        // Whole rows only: a row cut in half by the clip reads as a broken list.
        float lower = zLayout.Bottom + LOWER_BLOCK_HEIGHT * k;
        float rowsTop = questions.rowHeight / 2f, rowsRoom = rowsTop - (lower + 105f * k - (y - 160f));
        float rowsBottom = rowsTop - Math.Max(1f, MathF.Floor(rowsRoom / questions.rowHeight)) * questions.rowHeight;
        var scrollObject = Child(questionsObject, "RowsScroll");
        var rowsPanel = AddPanel(scrollObject, ROWS_PANEL_DEPTH);
        rowsPanel.Clipping = Clipping.SoftClip;
        rowsPanel.BaseClipRegion = new Vector4(0f, (rowsTop + rowsBottom) / 2f, ShellLayout.WIDTH, rowsTop - rowsBottom);
        rowsPanel.ClipSoftness = new Vector2(0f, 30f);
        var rowsScroll = scrollObject.AddComponent<GuiScrollView>();
        rowsScroll.Movement = ScrollMovement.Vertical;
        rowsScroll.DisableDragIfFits = true;
        var rowsHolder = Child(scrollObject, "Rows");
        var template = Child(questionsObject, "QuestionRow");
        var row = template.AddComponent<DebugServerSetupQuestionButtonContainer>();
        row.questionNumberLabel = Text(template, "Number", left + 60f, 0f, SMALL_SIZE, Color.White, 21);
        var typeButton = ValueButton<DebugServerSetupQuestionRoundButton>(template, "TypeButton", -500f, 0f, 640f, rowButtonHeight, SKY, area, out var roundLabel);
        typeButton.roundLabel = roundLabel;
        var specialButton = ValueButton<DebugServerSetupQuestionRoundSpecialButton>(template, "SpecialButton", 240f, 0f, 640f, rowButtonHeight, VIOLET, area, out var specialLabel);
        specialButton.specialLabel = specialLabel;
        var removeButton = SetupButton<DebugServerSetupRemoveQuestionButton>(template, "RemoveButton", "DebugServerSetupRemoveQuestion", 800f, 0f, 260f, rowButtonHeight, CORAL, area);
        // A drag that starts on any of a row's buttons scrolls the rows.
        foreach (var collider in template.GetComponentsInChildren<BoxCollider>(true)) collider.SceneObject.AddComponent<DragScrollView>();
        row.questionTypeButton = typeButton;
        row.specialButton = specialButton;
        row.removeButton = removeButton;
        template.SetActive(false);
        questions.questionButtonContainerPrefab = template;
        questions.questionContainer = rowsHolder;
        SetupButton<DebugServerSetupAddQuestionButton>(c, "AddQuestionButton", "DebugServerSetupAddQuestion", 560f, y, 700f, controlHeight, TEAL, area);

        // Everything below the rows sits at the bottom of the screen.
        // Each label keeps to the room left of its box: a long translation gets smaller type.
        SideLabel(c, "PlayersLabel", "DebugServerSetupPlayersLabel", left, -420f, lower);
        var players = PickList(c, "Players", -250f, lower, 300f, Enumerable.Range(1, 8).Select(zN => zN.ToString(System.Globalization.CultureInfo.InvariantCulture)), controlHeight);
        players.SceneObject.AddComponent(new DebugServerSetupPlayerNumButton { setupView = area, popup = players });
        SideLabel(c, "ProbabilityLabel", "DebugServerSetupProbabilityLabel", -60f, 620f, lower);
        var probability = PickList(c, "Probability", 790f, lower, 300f, Enumerable.Range(0, 11).Select(zN => (zN * 10).ToString(System.Globalization.CultureInfo.InvariantCulture)), controlHeight);
        probability.SceneObject.AddComponent(new DebugServerSetupProbabilityOfWinningButton { setupView = area, popup = probability });

        lower -= 180f * k;
        LocalisedText(c, "PowerPlaysHeading", "DebugServerSetupPowerPlaysHeading", 0f, lower, SMALL_SIZE, AMBER, 10);
        var powersObject = Child(c, "PowerPlays");
        var powers = powersObject.AddComponent<StandaloneServerSetupPowerPlayAreaView>();
        for (int i = 0; i < DebugServerSetupAreaView.POWER_PLAY_LIMIT; i++)
        {
            float x = -640f + i * 640f;
            var choice = PickList(c, "PowerPlay" + i, x, lower - 170f * k, 600f, Array.Empty<string>(), controlHeight);
            choice.ValueChanged.RegisterListener(_ => area.ChangePowerPlays());
            var status = PickList(c, "PowerPlayNew" + i, x, lower - 340f * k, 600f, Array.Empty<string>(), controlHeight);
            status.ValueChanged.RegisterListener(_ => area.SetPowerPlayNew());
            powers.choices.Add(choice);
            powers.choicesNewStatus.Add(status);
        }

        lower -= 520f * k;
        var options = new[]
        {
            (ToggleType.SKIP_PROFILE, "DebugServerSetupOptionSkipProfile"), (ToggleType.LOOP, "DebugServerSetupOptionLoop"),
            (ToggleType.SKIP_START_BUTTON, "DebugServerSetupOptionSkipStart"), (ToggleType.FRESH_SESSION, "DebugServerSetupOptionFreshSession"),
            (ToggleType.REPEAT_GAME, "DebugServerSetupOptionRepeatGame"), (ToggleType.AUTO_OPEN_TOOL, "DebugServerSetupOptionAutoOpenTool"),
        };
        for (int i = 0; i < options.Length; i++)
        {
            float x = -640f + (i % 3) * 640f, oy = lower - (i / 3) * 170f * k;
            var toggle = SetupButton<DebugServerSetupOptionsToggleButton>(c, "Option" + (int)options[i].Item1, options[i].Item2, x, oy, 600f, controlHeight, FAINT, area);
            toggle.toggleType = options[i].Item1;
            toggle.interactionView = toggle.SceneObject.GetComponentInChildren<Sprite>();
            // A deep green for "on", so the white label stays readable.
            toggle.onColour = Darker(LIME, 0.6f);
        }

        lower -= 350f * k;
        SetupButton<DebugServerSetupSaveSetupButton>(c, "SaveButton", "DebugServerSetupSave", -640f, lower, 600f, controlHeight, SKY, area);
        SetupButton<DebugServerSetupLoadSetupButton>(c, "LoadButton", "DebugServerSetupLoad", 0f, lower, 600f, controlHeight, SKY, area);
        var standard = SetupButton<DebugServerSetupStandardGameButton>(c, "StandardGameButton", "DebugServerSetupStandardGame", 640f, lower, 600f, controlHeight, TEAL, area);
        standard.fileToLoad = StandardGameText();
        var start = Button<GuiSimpleButtonView>(c, "StartButton", "DebugServerSetupStart", 0f, lower - 260f * k, 1300f, BUTTON_HEIGHT * k, CORAL, Color.White, 20);

        area.questionsAreaView = questions;
        area.powerPlayView = powers;
        area.startStandaloneButton = start;
        area.questionTypeChoiceArea = ChoicesArea(c, zLayout, "QuestionTypeChoices", "DebugServerSetupChooseType",
            Enum.GetValues<eStandalonePartyQuestionType>().Where(zT => zT != eStandalonePartyQuestionType.INVALID).Select(zT =>
                (zT.ToString(), (DebugServerSetupButton)new DebugServerSetupChoicesQuestionTypeButton { questionType = zT })), area);
        area.questionSpecialTypeChoiceArea = ChoicesArea(c, zLayout, "SpecialTypeChoices", "DebugServerSetupChooseSpecial",
            Enum.GetValues<eStandalonePartyQuestionSpecialExtraType>().Select(zT =>
                (zT.ToString(), (DebugServerSetupButton)new DebugServerSetupChoicesQuestionSpecialTypeButton { specialType = zT })), area);
        areaObject.AddComponent(area);
        view.setupView = area;

        var relayer = Relayer<DebugServerSetupScreenUserInputRelayer>(o);
        relayer.sharedInputs = new DebugServerSetupScreenSharedUserInputs { setupView = area };
        relayer.tabletInputs = relayer.mobileInputs = new DebugServerSetupScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    private static DebugServerSetupChoicesArea ChoicesArea(SceneObject zParent, ShellLayout zLayout, string zName, string zTitleId,
        IEnumerable<(string Label, DebugServerSetupButton Button)> zChoices, DebugServerSetupAreaView zArea)
    {
        var o = Child(zParent, zName);
        AddPanel(o, CHOICES_PANEL_DEPTH);
        var blockerObject = Child(o, "Blocker");
        Fill(blockerObject, "Dimmer", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, new Color(0f, 0f, 0f, 0.6f), CHOICES_DEPTH);
        blockerObject.AddComponent<BoxCollider>().Size = new Vector3(ShellLayout.WIDTH + 8f, zLayout.Height + 8f, 0f);
        var blocker = blockerObject.AddComponent<GuiSimpleButtonView>();
        // The back key closes the list as a tap beside it does.
        AndroidBackButtonView.AddTo(blocker);
        var choices = zChoices.ToList();
        float height = 200f + choices.Count * 170f;
        Box(o, "Card", 0f, 0f, 1300f, height, INDIGO, CHOICES_DEPTH + 2);
        float y = height / 2f - 100f;
        LocalisedText(o, "Title", zTitleId, 0f, y, SMALL_SIZE, AMBER, CHOICES_DEPTH + 3);
        foreach (var choice in choices)
        {
            y -= 170f;
            var b = Child(o, choice.Label, 0f, y);
            var box = Box(b, "Box", 0f, 0f, 1100f, 150f, SKY, CHOICES_DEPTH + 3);
            Text(b, "Label", 0f, 0f, SMALL_SIZE, Color.White, CHOICES_DEPTH + 4).Text = choice.Label;
            b.AddComponent<BoxCollider>().Size = new Vector3(1100f, 150f, 0f);
            choice.Button.setupView = zArea;
            b.AddComponent(choice.Button);
            AddPressLook(b, box);
        }
        var area = o.AddComponent<DebugServerSetupChoicesArea>();
        area.blockerDismiss = blocker;
        o.SetActive(false);
        return area;
    }
}
