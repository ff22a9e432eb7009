/*
 * Assembles the object tree of the trivia answer screen in code and returns its wired view. The
 * backgrounds and the question bar hang directly on the view, while the timer, the bulb and the
 * answering area hang under Content, which carries the fitter. The four slots are measured before
 * the answer template, the effect templates and the blocking cover, because those take their sizes
 * from them. The input relayer and the two transitions come last, since they refer to containers
 * built earlier. The rainbow image, the bulb and the answer template start inactive.
 */
using System.Numerics;
using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Trivia;

/// <summary>Builds the trivia answer screen: the question colour behind, the time left on top, and four big answer
/// slots stacked down the screen, each answer in its own accent colour.</summary>
public static class TriviaAnswerScreenViewBuilder
{
    public const int ANSWER_TEXT_SIZE = 84;
    public const string QUESTION_STRING_ID = "TriviaAnswerQuestionTopBar";
    public const float QUESTION_BAR_HEIGHT = 420f, QUESTION_BAR_HEIGHT_SHORT = 380f, QUESTION_BAR_GAP = 40f, QUESTION_LABEL_INSET = 330f;
    /// <summary>
    /// RING is how far a highlight ring reaches past each edge of its slot. Two neighbouring rings
    /// need 48 units of gap, so with a gap share of 0.16 they stay apart only while slots are
    /// taller than 300: a 400 slot leaves a gap of 64, and 16 units between the rings.
    /// </summary>
    public const float SIDE_MARGIN = 120f, SLOT_GAP_SHARE = 0.16f, RING = 24f;

    /// <summary>
    /// Indexed by answer slot, top to bottom. It has to stay above SLOT_TEXT_COLOURS, because
    /// static initialisers run in textual order and that one reads this array.
    /// </summary>
    private static readonly Color[] SLOT_COLOURS = { CORAL, AMBER, TEAL, SKY };
    // The ink that reads at 4.5:1 on each answer's colour (white falls under 3:1 on these bright colours).
    private static readonly Color[] SLOT_TEXT_COLOURS = SLOT_COLOURS.Select(zC => ReadableOn(zC, Color.White)).ToArray();

    public static TriviaAnswerScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<TriviaAnswerScreenView>(zParent, "TriviaAnswerScreen", zDepth);
        var o = view.SceneObject;

        // Eight units larger than the screen both ways, so rounding or scaling leaves no bare
        // edge. The violet is only a starting colour: the view tints it from the question or the
        // player's avatar.
        view.plainBackground = Fill(o, "PlainBackground", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, VIOLET, 0);
        var rainbowObject = Child(o, "RainbowBackground");
        var rainbowImage = Child(rainbowObject, "Image").AddComponent<TextureWidget>();
        rainbowImage.SetDimensions(ShellLayout.WIDTH + 8f, zLayout.Height + 8f);
        rainbowImage.Depth = 0;
        var rainbow = rainbowObject.AddComponent<TriviaAnswerScreenRainbowBackgroundView>();
        rainbow.image = rainbowImage;
        // The image object is switched off, not its parent, because the rainbow view toggles the
        // image's own object once it knows whether the texture loaded.
        rainbowImage.SceneObject.SetActive(false);
        view.rainbowBackground = rainbow;

        // Pass-and-play shows the question in a bar across the top; the rest of the screen fits under it.
        float barHeight = zLayout.IsShort ? QUESTION_BAR_HEIGHT_SHORT : QUESTION_BAR_HEIGHT;
        // The bar reaches the screen's top edge (a gap there reads as a stray strip); the gap is its top margin.
        float barRoom = barHeight + QUESTION_BAR_GAP;
        var topBar = PartyScreenViewsBuilder.TopBar(o, zLayout);
        // Centred half its room below the top, so its upper edge meets the screen's. On a tall
        // layout the room is 420 + 40 = 460 and the centre lies 230 down; on a short one it is 380
        // + 40 = 420 and 210. The same half is stored in centreBelowScreenTop, so change the two
        // together.
        topBar.Transform.LocalPosition = new Vector3(0f, zLayout.Top - barRoom / 2f, 0f);
        topBar.centreBelowScreenTop = barRoom / 2f;
        topBar.SceneObject.GetComponent<Widget>()?.SetDimensions((int)ShellLayout.WIDTH, (int)barRoom);
        topBar.instructionLabelStringId = QUESTION_STRING_ID;
        var barSize = new Vector2(ShellLayout.WIDTH, barRoom);
        // The inset comes off both sides, 660 units in all, and the label stays 40 shorter than
        // the bar without its top margin.
        var labelSize = new Vector2(ShellLayout.WIDTH - 2f * QUESTION_LABEL_INSET, barHeight - 40f);
        var sizing = topBar.SceneObject.GetComponent<TopBarViewSizeComponent>()!;
        // Mobile and tablet get equal sizes, so the room reserved for the bar holds on both.
        sizing.mobileSize = sizing.tabletSize = barSize;
        topBar.SceneObject.AddComponent(new TopBarViewLabelSizeComponent { mobileSize = labelSize, tabletSize = labelSize });
        topBar.SceneObject.AddComponent<TopBarViewSlottedTextComponent>();
        view.topBarView = topBar;
        view.topBarSpacer = Child(o, "TopBarSpacer");
        var content = Child(o, "Content");
        // Fitted once here, then again in the view's BeforeFirstRefresh after it sets the spacer's
        // vertical scale to 1 with a question bar or 0 without. Whatever should move with that fit
        // belongs under Content.
        content.AddComponent(new TriviaAnswerScreenContentFitter
        {
            spacer = view.topBarSpacer, barRoom = barRoom, screenTop = zLayout.Top, screenHeight = zLayout.Height,
        }).Fit();

        // The time left, on its backing in the question's colour.
        float timerY = zLayout.Top - (zLayout.IsShort ? 190f : 230f);
        // The black is replaced by the view's timer colour before the first refresh.
        view.timerBackSprite = Box(content, "TimerBack", 0f, timerY, 560f, 230f, Color.Black, 2);
        view.timerText = Text(content, "TimerText", 0f, timerY, TITLE_SIZE, Color.White, 3);
        view.timerText.Text = "0.0";

        var area = Child(content, "AnsweringArea");
        var answering = area.AddComponent<TriviaAnswerScreenAnsweringAreaView>();
        view.answeringAreaView = answering;

        // Beside the countdown and still with it, not rising in with the answers.
        answering.eliminationBulbView = BuildBulb(content, 600f, timerY);

        // Four slots from under the timer to the bottom edge.
        float top = timerY - 115f - (zLayout.IsShort ? 90f : 140f), bottom = zLayout.Bottom + (zLayout.IsShort ? 90f : 140f);
        // The span holds four slots and three gaps of 0.16 slot, which is 4.48 slot heights. A
        // span of 1792 gives slots of 400 and gaps of 64, and 4 x 400 + 3 x 64 fills it exactly.
        float slotHeight = (top - bottom) / (4f + 3f * SLOT_GAP_SHARE), gap = slotHeight * SLOT_GAP_SHARE;
        float slotWidth = ShellLayout.WIDTH - 2f * SIDE_MARGIN;

        var layoutContainerObject = Child(area, "Layouts");
        var layoutContainer = layoutContainerObject.AddComponent<TriviaAnswerScreenAnswerLayoutContainer>();
        var fourObject = Child(layoutContainerObject, "FourAnswers");
        var four = fourObject.AddComponent<TriviaAnswerScreenAnswerLayout>();
        for (int i = 0; i < 4; i++)
        {
            // Positions are centres, so slot 0 lies half a height under the top edge and each next
            // one a slot and a gap lower. With slots of 400 and gaps of 64 the centres fall 200,
            // 664, 1128 and 1592 below the top.
            var slot = Child(fourObject, "Slot" + i, 0f, top - slotHeight / 2f - i * (slotHeight + gap)).AddComponent<Widget>();
            slot.SetDimensions(slotWidth, slotHeight);
            four.layouts.Add(slot);
        }
        layoutContainer.fourAnswerLayout = four;

        var factoryObject = Child(area, "Answers");
        var factory = factoryObject.AddComponent<TriviaAnswerScreenAnswerViewFactory>();
        factory.layoutContainer = layoutContainer;
        factory.template = BuildAnswerButtonTemplate(factoryObject, slotWidth, slotHeight);
        var answers = area.AddComponent<TriviaAnswerScreenAnswerContainer>();
        answers.buttonFactory = factory;
        // This list and the text colours are paired by index, so both must keep the same order and
        // length.
        answers.slotColours.AddRange(SLOT_COLOURS);
        answers.slotTextColours.AddRange(SLOT_TEXT_COLOURS);
        answering.answerContainer = answers;

        // The effects over the whole area are laid out around its middle.
        float areaCentre = (top + bottom) / 2f;
        var global = Child(area, "GlobalPowerPlays", 0f, areaCentre);
        var globalContainer = global.AddComponent<TriviaAnswerScreenGlobalPowerPlayViewContainer>();
        globalContainer.paintContainerPanelObject = Child(global, "PaintPanel");
        answering.globalContainer = globalContainer;
        var templates = Child(o, "PowerPlayTemplates").AddComponent<TriviaAnswerScreenPowerPlayTemplateContainer>();
        // The slot centres are local to FourAnswers, which is created without an offset, as is
        // Layouts. Moving either would part the effects from the answers. The whole-area size adds
        // a ring's width above and below the slots.
        TriviaAnswerScreenPowerPlayViewsBuilder.Build(templates, area, four.layouts.Select(zL => zL.SceneObject.Transform.LocalPosition).ToList(),
            slotWidth, slotHeight, areaCentre, ShellLayout.WIDTH - 2f * RING, top - bottom + 2f * RING);

        var blockObject = Child(area, "OverallBlock");
        var block = blockObject.AddComponent<OverallBlockScreenAffectorContainer>();
        var blockTemplate = Child(blockObject, "BlockTemplate").AddComponent<OverallBlockScreenAffectorView>();
        var cover = Child(blockTemplate.SceneObject, "Cover");
        // Depth 20 lies above the answer button's own layers, which run from 1 to 7, and the extra
        // 48 units cover the highlight rings too.
        Box(cover, "Dim", 0f, (top + bottom) / 2f, slotWidth + 2f * RING, top - bottom + 2f * RING, INDIGO.WithAlpha(0.55f), 20);
        blockTemplate.blockVisual = cover;
        block.template = blockTemplate;
        answering.overallBlockContainer = block;

        var relayer = Relayer<TriviaAnswerScreenUserInputRelayer>(o);
        relayer.sharedInputs = new TriviaAnswerScreenUserInputRelayerSharedUserInputs
        {
            triviaAnswerScreenView = view,
            buttonContainer = answers,
            globalPowerPlayContainer = globalContainer,
        };
        // One empty instance serves both device kinds, as nothing here differs between them.
        relayer.tabletInputs = relayer.mobileInputs = new TriviaAnswerScreenUserInputRelayerDeviceSpecificUserInputs();

        // The answers rise into place on the way in and drop away, quicker, on the way out.
        var areaTransform = area.Transform;
        // Only the answering area moves, so the timer and the bulb stay still. The slide ends at
        // zero, the area's resting position; the outro starts from the same place and scale, so
        // the two join without a jump.
        AddTransition(o, "Intro", eTransitionPhase.TRANSITIONING_IN, INTRO_SECONDS,
            new ObjectSlideTimelineActor { targetTransform = areaTransform, posFrom = new Vector3(0f, -SLIDE_DISTANCE, 0f), posTo = Vector3.Zero, transitionCurve = EaseOutCurve() },
            new ObjectScaleTimelineActor { target = areaTransform, fromScale = new Vector3(0.94f, 0.94f, 1f), toScale = Vector3.One, curve = EaseOutCurve() });
        AddTransition(o, "Outro", eTransitionPhase.TRANSITIONING_OUT, OUTRO_SECONDS,
            new ObjectSlideTimelineActor { targetTransform = areaTransform, posFrom = Vector3.Zero, posTo = new Vector3(0f, -SLIDE_DISTANCE, 0f), transitionCurve = TimelineActorCurves.EaseInOut() },
            new ObjectScaleTimelineActor { target = areaTransform, fromScale = Vector3.One, toScale = new Vector3(0.96f, 0.96f, 1f) });
        // Called after both transitions are added, so their holders already exist under the view.
        view.CollectTransitions();
        return view;
    }

    public const float INTRO_SECONDS = 0.3f, OUTRO_SECONDS = 0.18f, SLIDE_DISTANCE = 320f;

    /// <summary>
    /// Builds one holder with a single step in which the actors all run together, from 0 to
    /// zSeconds. The phase is what tells the intro from the outro, since both use the same
    /// transition type.
    /// </summary>
    public static void AddTransition(SceneObject zView, string zName, eTransitionPhase zPhase, float zSeconds, params TimelineActor[] zActors)
    {
        var holder = Child(zView, zName + "Transition");
        var step = Child(holder, "Move").AddComponent<TimelineControllerSequenceStep>();
        step.timeline.duration = zSeconds;
        int i = 0;
        foreach (var actor in zActors)
        {
            // The counter keeps sibling names distinct: Actor0, Actor1 and so on.
            Child(step.SceneObject, "Actor" + i++).AddComponent(actor);
            step.timeline.AddEntry(actor, 0f, zSeconds);
        }
        var sequence = holder.AddComponent<Sequence>();
        var transition = holder.AddComponent<GuiScreenTransition>();
        transition.transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
        transition.transitionState = zPhase;
        transition.sequence = sequence;
    }

    /// <summary>A light bulb beside the timer: dark glass while off, lit coral after a wrong tap and lime once an
    /// answer holds, with a glow round the lit glass.</summary>
    private static TriviaAnswerScreenEliminationBulbView BuildBulb(SceneObject zParent, float zX, float zY)
    {
        var o = Child(zParent, "EliminationBulb", zX, zY);
        // Right to left it stands on the other side of the countdown, as the menu button does, so the two keep to
        // one corner and a hint can still sit beside the countdown on the other.
        o.AddComponent<Gui.Layout.RightToLeftSide>();
        var bulb = o.AddComponent<TriviaAnswerScreenEliminationBulbView>();
        // The screw base is shared by the three looks.
        var metal = new Color(0.78f, 0.76f, 0.85f, 1f);
        Box(o, "Base", 0f, -72f, 72f, 44f, metal, 3);
        Box(o, "BaseRing", 0f, -100f, 56f, 20f, Darker(metal, 0.75f), 3);
        // The three looks share one position over the base and differ in colour and glow, so they
        // are meant to be shown one at a time.
        bulb.offVisual = BulbGlass(o, "Off", new Color(0.45f, 0.42f, 0.55f, 1f), false);
        bulb.onIncorrectVisual = BulbGlass(o, "OnIncorrect", CORAL, true);
        bulb.onCorrectVisual = BulbGlass(o, "OnCorrect", LIME, true);
        // Hidden from the start, so a question without this effect shows no bulb.
        o.SetActive(false);
        return bulb;
    }

    /// <summary>
    /// Stacks glow, glass and shine by depth 2, 4 and 5. Unlit glass gets no glow and a fainter
    /// shine, 0.35 against 0.75, so it still reads as glass.
    /// </summary>
    private static SceneObject BulbGlass(SceneObject zBulb, string zName, Color zColour, bool zLit)
    {
        var o = Child(zBulb, zName);
        if (zLit) PartyScreenViewsBuilder.Disc(o, "Glow", 0f, 12f, 230f, zColour.WithAlpha(0.3f), 2);
        PartyScreenViewsBuilder.Disc(o, "Glass", 0f, 12f, 140f, zColour, 4);
        PartyScreenViewsBuilder.Disc(o, "Shine", -28f, 40f, 40f, new Color(1f, 1f, 1f, zLit ? 0.75f : 0.35f), 5);
        return o;
    }

    /// <summary>
    /// Builds the one button the factory uses as its template, sized to a slot. The visuals a
    /// player presses sit under Button, while the shine, effect visuals and paint panel are its
    /// siblings under the root.
    /// </summary>
    private static TriviaAnswerPowerPlayButton BuildAnswerButtonTemplate(SceneObject zParent, float zWidth, float zHeight)
    {
        var root = Child(zParent, "AnswerButton");
        var buttonObject = Child(root, "Button");
        // Both rings have the same size, place and depth; they are handed to the answer button as
        // separate sets, one for a plain choice and one for a correct answer.
        var chosenRing = Box(buttonObject, "ChosenRing", 0f, 0f, zWidth + 2f * RING, zHeight + 2f * RING, Color.White, 1);
        var correctRing = Box(buttonObject, "CorrectRing", 0f, 0f, zWidth + 2f * RING, zHeight + 2f * RING, LIME, 1);
        // Set 12 units lower than the colour that covers it, so only a strip along the bottom edge
        // shows.
        var border = Box(buttonObject, "Border", 0f, -12f, zWidth, zHeight, Color.Black, 2);
        var colour = Box(buttonObject, "Colour", 0f, 0f, zWidth, zHeight, CORAL, 3);
        var text = Text(buttonObject, "AnswerText", 0f, 0f, ANSWER_TEXT_SIZE, Color.White, 5, zWidth - 160f);
        // Lies exactly over the answer text and starts fully transparent, so it is unseen until
        // something gives it a colour.
        var onText = Text(buttonObject, "OnAnswerText", 0f, 0f, ANSWER_TEXT_SIZE, new Color(0f, 0f, 0f, 0f), 6, zWidth - 160f);
        // Matches the coloured face, so the ring around it takes no taps.
        buttonObject.AddComponent<BoxCollider>().Size = new Vector3(zWidth, zHeight, 0f);
        var simple = buttonObject.AddComponent<GuiSimpleButtonView>();
        AddPressLook(buttonObject, colour);

        var shineObject = Child(root, "Shine");
        var shineBox = Box(shineObject, "Glint", 0f, 0f, zWidth, zHeight, new Color(1f, 1f, 1f, 0f), 7);
        var shine = shineObject.AddComponent<TriviaAnswerButtonShineEffect>();
        shine.shineWidget = shineBox;
        // A second effect on the same glint box, with its own duration. As both drive one widget,
        // they should not run at the same time.
        var disabledToShine = shineObject.AddComponent<TriviaAnswerButtonShineEffect>();
        disabledToShine.shineWidget = shineBox;
        disabledToShine.duration = 0.6f;

        var answer = root.AddComponent<TriviaAnswerButton>();
        answer.button = simple;
        answer.answerText = text;
        answer.onAnswerLabel = onText;
        answer.colouringSprite = colour;
        answer.borderSprite = border;
        answer.onNormalVisuals = new[] { chosenRing.SceneObject };
        answer.onCorrectVisuals = new[] { correctRing.SceneObject };
        // Starting colours only; the answer container holds the real pair for each slot.
        answer.ApplyAccent(CORAL, Color.White);

        var effects = root.AddComponent<TriviaAnswerButtonEffectsArea>();
        effects.shineEffect = shine;
        effects.disabledToShineEffect = disabledToShine;

        var button = root.AddComponent<TriviaAnswerPowerPlayButton>();
        button.widget = colour;
        button.answerButton = answer;
        button.effects = effects;
        button.powerPlayButtonVisualContainer = Child(root, "EffectVisuals");
        button.paintPowerplayContainerPanel = Child(root, "PaintPanel");
        // The template itself stays hidden, so a button made from it has to be activated before it
        // shows.
        root.SetActive(false);
        return button;
    }
}
