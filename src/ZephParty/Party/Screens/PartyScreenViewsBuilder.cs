/*
 * Builds the object trees of the party screens and overlays in code and wires them to their views.
 * Build registers a builder per screen or overlay type, and each builder runs later, when its view
 * is first shown. A builder makes the view, its backdrop and content, hands the parts to the
 * view's fields and, where there are buttons, connects a relayer to them. Screen content hangs
 * under the object from IntroContent, so the intro moves it while the backdrop and top bar stay
 * put. Positions count from the centre of the parent, and higher depths draw in front.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Overlays;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Party.Screens;

/// <summary>Builds the screens between activities and their overlays, laid out for the window's shape: the general
/// and look-at-TV holding screens, the continue screen with its hold-to-start ring, the end-of-game fact overlay
/// and the player colour overlay; and the shared top bar template when the scene has none yet.</summary>
public static class PartyScreenViewsBuilder
{

    public const int NUM_BULBS = 12;
    /// <summary>
    /// The sizes leave a clear band between button and bulbs: the disc reaches 430 from the centre,
    /// and a bulb's inner edge lies at 600 - 60 = 540.
    /// </summary>
    public const float START_BUTTON_SIZE = 860f, BULB_RING_RADIUS = 600f, BULB_SIZE = 120f;
    /// <summary>
    /// The entry times in BuildFactOverlay are written out in seconds and the last ones end at 0.8,
    /// so a change here must be matched there.
    /// </summary>
    public const float OPEN_FACT_SECONDS = 0.8f;

    /// <summary>
    /// Made on first use and then shared by all discs, so a change to its pixels would show in each
    /// of them.
    /// </summary>
    private static Texture2D? disc;

    public static void Build(GuiView zGui)
    {
        // Read once and captured by the lambdas below, so a view built later still gets the layout
        // taken here.
        var layout = ShellLayout.Current();
        EnsureTopBarTemplate(zGui.SceneObject);
        // Each view is built the first time it is shown.
        if (zGui.mainScreenContainer is { } screens)
        {
            screens.BuildWhenFirstShown(eGuiScreenType.GENERAL_HOLDING, zP => BuildGeneralHolding(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.LOOK_AT_TV_HOLDING, zP => BuildLookAtTvHolding(zP, layout));
            screens.BuildWhenFirstShown(eGuiScreenType.PARTY_CONTINUE, zP => BuildContinue(zP, layout));
        }
        if (zGui.overlayContainer is { } overlays)
        {
            overlays.BuildWhenFirstShown(eGuiOverlayType.PARTY_GAME_FACT, zP => BuildFactOverlay(zP, layout));
            overlays.BuildWhenFirstShown(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR, zP => BuildPlayerColourOverlay(zP, layout));
        }
    }

    /// <summary>The top bar's template, kept under its own container unless another builder made one.</summary>
    public static void EnsureTopBarTemplate(SceneObject zParent)
    {
        // A parent without a world makes the search come out null, so the template is then built
        // under it.
        if (zParent.World?.FindFirst<GuiViewTemplateContainer>() != null) return;
        var holder = Child(zParent, "ViewTemplates");
        TopBarViewTemplateBuilder.Build(holder);
        // This component is what the search above finds, which keeps a second call in the same
        // world from building another template.
        holder.AddComponent<GuiViewTemplateContainer>();
    }

    /// <summary>A smooth white disc, tinted per use.</summary>
    public static Texture2D DiscTexture => disc ??= BuildDisc(256);

    private static Texture2D BuildDisc(int zSize)
    {
        var t = new Texture2D(zSize, zSize);
        float half = zSize / 2f;
        for (int y = 0; y < zSize; y++)
            for (int x = 0; x < zSize; x++)
            {
                // Distances run from pixel centres, hence the 0.5. With size 256 half is 128:
                // alpha is 1 up to a distance of 126.5, falls to 0 at 127.5 and stays 0 to the
                // corners, which gives the rim a one-pixel soft edge.
                float d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half));
                t.SetPixel(x, y, new Color(1f, 1f, 1f, Math.Clamp(half - d - 0.5f, 0f, 1f)));
            }
        t.Apply();
        return t;
    }

    public static TextureWidget Disc(SceneObject zParent, string zName, float zX, float zY, float zDiameter, Color zColour, int zDepth)
    {
        var o = Child(zParent, zName, zX, zY);
        var w = o.AddComponent<TextureWidget>();
        w.MainTexture = DiscTexture;
        w.SetDimensions(zDiameter, zDiameter);
        w.Color = zColour;
        w.Depth = zDepth;
        return w;
    }

    public const float INTRO_SECONDS = 0.3f, INTRO_RISE = 240f;

    /// <summary>What a screen shows over its backdrop, rising and growing into place over its intro (both intro
    /// kinds the console asks for); the backdrop carries on from the last screen. Content that is tapped as soon as
    /// it shows stands in its place from the first frame instead, the intro keeping its length.</summary>
    public static SceneObject IntroContent(SceneObject zView, bool zInPlace = false)
    {
        var content = Child(zView, "Content");
        var easeOut = EaseOutCurve();
        // Each transition type gets its own holder and timeline, yet both drive the same content
        // object, so whichever one plays ends with it at zero offset and full scale.
        foreach (var type in new[] { eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_FADE_SUNBURST })
        {
            var holder = Child(zView, "Intro" + type);
            var step = Child(holder, "Rise").AddComponent<TimelineControllerSequenceStep>();
            step.timeline.duration = INTRO_SECONDS;
            var rise = Child(step.SceneObject, "Slide").AddComponent<ObjectSlideTimelineActor>();
            rise.targetTransform = content.Transform;
            // In place, start and end are equal here and in the scale below, so the actors run for
            // the full 0.3 seconds without moving anything.
            rise.posFrom = zInPlace ? Vector3.Zero : new Vector3(0f, -INTRO_RISE, 0f);
            rise.posTo = Vector3.Zero;
            rise.transitionCurve = easeOut;
            step.timeline.AddEntry(rise, 0f, INTRO_SECONDS);
            var grow = Child(step.SceneObject, "Grow").AddComponent<ObjectScaleTimelineActor>();
            grow.target = content.Transform;
            grow.fromScale = zInPlace ? Vector3.One : new Vector3(0.85f, 0.85f, 1f);
            grow.toScale = Vector3.One;
            grow.curve = easeOut;
            step.timeline.AddEntry(grow, 0f, INTRO_SECONDS);
            var transition = holder.AddComponent<GuiScreenTransition>();
            transition.transitionType = type;
            transition.transitionState = eTransitionPhase.TRANSITIONING_IN;
            transition.sequence = holder.AddComponent<Sequence>();
        }
        return content;
    }

    public static ViewValueSunburstView Sunburst(SceneObject zParent, ShellLayout zLayout)
    {
        Fill(zParent, "Backdrop", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, INDIGO, -110);
        // The screen's diagonal plus 16: a centred square with this side covers the screen at any
        // angle of rotation.
        float side = MathF.Sqrt(ShellLayout.WIDTH * ShellLayout.WIDTH + zLayout.Height * zLayout.Height) + 16f;
        return Gui.Visuals.SunburstBackdrop.Build(zParent, side, INDIGO, VIOLET);
    }

    private const float SHADOW_DISTANCE = 5f;

    public static GeneralHoldingScreenView BuildGeneralHolding(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<GeneralHoldingScreenView>(zParent, "GeneralHoldingScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = Sunburst(o, zLayout);
        var content = IntroContent(o);
        // Three dots say "wait" with or without a message.
        for (int i = 0; i < 3; i++) Disc(content, "Dot" + i, (i - 1) * 170f, -260f, 110f, i == 1 ? AMBER : CORAL, 10);
        var message = Child(content, "Message", 0f, 220f);
        // Two labels share one spot, size and width; the view gets both, along with their
        // container, and each fills the mobile and tablet slot alike.
        var plain = Plated(Shadowed(Text(message, "Plain", 0f, 0f, TITLE_SIZE, Color.White, 10, 1640f), SHADOW_DISTANCE));
        var localised = LocalisedText(message, "Localised", "", 0f, 0f, TITLE_SIZE, Color.White, 10, 1640f);
        Plated(Shadowed(localised, SHADOW_DISTANCE));
        view.messageContainer = message;
        view.plainLabel.mobile = view.plainLabel.tablet = plain;
        view.localisedLabel.mobile = view.localisedLabel.tablet = localised;
        // Called after IntroContent, so the two intro transitions already exist to be collected.
        view.CollectTransitions();
        return view;
    }

    public static LookAtTvHoldingScreenView BuildLookAtTvHolding(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<LookAtTvHoldingScreenView>(zParent, "LookAtTvHoldingScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = Sunburst(o, zLayout);
        var container = IntroContent(o);
        // The title hangs from this height too: at iconY - 780 it stands at -500 on a short layout
        // and -360 otherwise, 190 below the edge of the halo, whose radius is 590.
        float iconY = zLayout.IsShort ? 280f : 420f;
        var icon = Child(container, "TvIcon", 0f, iconY);
        Disc(icon, "Halo", 0f, 0f, 1180f, new Color(1f, 1f, 1f, 0.12f), 4);
        view.iconBackground = Disc(icon, "Background", 0f, 0f, 1000f, CORAL, 5);
        BuildTv(icon);
        var title = LocalisedText(container, "Title", "LookAtTvInstruction", 0f, iconY - 780f, TITLE_SIZE + 40, Color.White, 10, 1800f);
        Plated(Shadowed(title, SHADOW_DISTANCE));
        view.titleContainer = container;
        view.titleLabel.mobile = view.titleLabel.tablet = title;
        view.CollectTransitions();
        return view;
    }

    /// <summary>A television: frame, screen with a glint, two antennae and a foot.</summary>
    private static void BuildTv(SceneObject zIcon)
    {
        // Depths order the parts: antennae at 6 behind the frame at 7, the screen at 8 on top of
        // it and the glint at 9 over that. The screen is 100 smaller than the frame each way,
        // leaving a border of 50.
        var left = Box(zIcon, "AntennaLeft", -110f, 330f, 30f, 260f, Color.White, 6);
        left.Transform.LocalRotation = EngineMath.Euler(0f, 0f, 30f);
        var right = Box(zIcon, "AntennaRight", 110f, 330f, 30f, 260f, Color.White, 6);
        right.Transform.LocalRotation = EngineMath.Euler(0f, 0f, -30f);
        Disc(zIcon, "AntennaBase", 0f, 215f, 90f, Color.White, 7);
        Box(zIcon, "Frame", 0f, -20f, 660f, 460f, Color.White, 7);
        Box(zIcon, "Screen", 0f, -20f, 560f, 360f, INDIGO, 8);
        var glint = Box(zIcon, "Glint", -150f, 60f, 150f, 36f, new Color(1f, 1f, 1f, 0.35f), 9);
        glint.Transform.LocalRotation = EngineMath.Euler(0f, 0f, 20f);
        Box(zIcon, "Foot", 0f, -290f, 300f, 48f, Color.White, 7);
    }

    public static PartyContinueScreenView BuildContinue(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PartyContinueScreenView>(zParent, "PartyContinueScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = Sunburst(o, zLayout);
        var inputs = new PartyContinueScreenSharedUserInputs();

        // Both holders are built whatever the mode, because the view is made once and picks its
        // side in BeforeFirstRefresh.
        var content = IntroContent(o);
        var continueHolder = Child(content, "ContinueHolder");
        var instruction = LocalisedText(continueHolder, "Instruction", "PartyContinueInstruction", 0f, 620f, TITLE_SIZE, Color.White, 10, 1800f);
        Plated(Shadowed(instruction, SHADOW_DISTANCE));
        // Indigo with white lettering inside a white rim: it stands out on every colour behind it, light or dark
        // (coral melted into the pink one), and its text reads at well over 4.5:1.
        inputs.continueButton = Button<GuiSimpleButtonView>(continueHolder, "ContinueButton", "PartyContinueButtonLabel", 0f, 0f, 1400f, 360f, INDIGO, Color.White, 20, 100);
        // The rim is 36 larger than the button each way, so 18 show on every side, and its depth
        // of 19 puts it behind the button's 20.
        Box(inputs.continueButton.SceneObject, "Rim", 0f, 0f, 1400f + 36f, 360f + 36f, Color.White, 19);
        var toggle = inputs.continueButton.SceneObject.AddComponent<PartyContinueButtonToggleView>();
        toggle.box = inputs.continueButton.SceneObject.GetComponentInChildren<Sprite>(true);
        view.continueButtonHolder = continueHolder;
        view.continueButtonToggleView = toggle;

        // Lowered on a short layout, away from the top bar that shows with it in start mode.
        var startHolder = Child(content, "StartHolder", 0f, zLayout.IsShort ? -60f : 0f);
        inputs.startButton = BuildStartButton(startHolder, out var startView);
        view.startButtonHolder = startHolder;
        view.startGameButtonView = startView;

        // Hung on the view and not on the content, so the intro does not slide or scale it.
        view.topBar = TopBar(o, zLayout);

        var relayer = Relayer<PartyContinueScreenUserInputRelayer>(o);
        // The relayer finds both buttons through this object, so they must be assigned on it; a
        // button left null is skipped without an error.
        relayer.sharedInputs = inputs;
        relayer.tabletInputs = relayer.mobileInputs = new PartyContinueScreenDeviceSpecificUserInputs();
        view.CollectTransitions();
        return view;
    }

    public const int TOP_BAR_TOP_MARGIN = 60, TOP_BAR_BOTTOM_MARGIN = 20;

    public static TopBarViewInstance TopBar(SceneObject zView, ShellLayout zLayout)
    {
        // The bar runs from the screen's top edge (a strip of backdrop above it looked unfinished) to a little
        // below the menu button's box, its text where it was.
        int height = TopBarViewTemplateBuilder.DEFAULT_HEIGHT + TOP_BAR_TOP_MARGIN + TOP_BAR_BOTTOM_MARGIN;
        // Half the height below the top edge puts the bar's own top exactly on that edge; the
        // instance is given the same distance.
        float belowTop = height * 0.5f;
        var bar = Child(zView, "TopBar", 0f, zLayout.Top - belowTop);
        bar.AddComponent<Widget>().SetDimensions((int)ShellLayout.WIDTH, height);
        var instance = bar.AddComponent<TopBarViewInstance>();
        instance.centreBelowScreenTop = belowTop;
        var size = new Vector2(ShellLayout.WIDTH, height);
        bar.AddComponent(new TopBarViewSizeComponent { mobileSize = size, tabletSize = size });
        bar.AddComponent(new TopBarViewBarColourComponent { barColour = INDIGO.WithAlpha(0.85f) });
        return instance;
    }

    /// <summary>A big amber disc to hold, ringed by bulbs that light as it fills; a pulse when it is full.</summary>
    private static GuiSimpleButtonView BuildStartButton(SceneObject zHolder, out StartGameButtonView zView)
    {
        var ring = Child(zHolder, "BulbRing");
        // 1200 + 192 gives 1392, so the back reaches 696 from the centre and shows 36 beyond the
        // bulbs' outer edge at 660.
        Disc(ring, "RingBack", 0f, 0f, BULB_RING_RADIUS * 2f + BULB_SIZE * 1.6f, INDIGO.WithAlpha(0.7f), 4);
        var container = ring.AddComponent<StartGameBulbContainer>();
        container.numBulbs = NUM_BULBS;
        container.radius = BULB_RING_RADIUS;
        // The container clones this object for each bulb and hides it on its first refresh. The
        // unlit disc lies outside the glow object, so it stays visible when SetLit turns the glow
        // off.
        var template = Child(ring, "BulbTemplate");
        Disc(template, "Off", 0f, 0f, BULB_SIZE, new Color(1f, 1f, 1f, 0.22f), 6);
        var glow = Child(template, "Glow");
        Disc(glow, "Halo", 0f, 0f, BULB_SIZE * 1.4f, AMBER, 6);
        Disc(glow, "Light", 0f, 0f, BULB_SIZE, new Color(1f, 0.93f, 0.6f, 1f), 7);
        container.template = (StartGameBulbView)template.AddComponent(new StartGameBulbView { glow = glow });

        var button = Child(zHolder, "StartButton");
        Disc(button, "Shadow", 0f, -24f, START_BUTTON_SIZE, new Color(0f, 0f, 0f, 0.3f), 8);
        Disc(button, "Face", 0f, 0f, START_BUTTON_SIZE, AMBER, 9);
        Disc(button, "Shine", 0f, 0f, START_BUTTON_SIZE * 0.8f, new Color(1f, 0.82f, 0.3f, 1f), 10);
        LocalisedText(button, "Label", "PartyStartGameButtonLabel", 0f, 0f, 96, INDIGO, 11, START_BUTTON_SIZE * 0.7f);
        // The touch area is the square round the disc, 860 on a side, so touches at its corners
        // count as well.
        button.AddComponent<BoxCollider>().Size = new Vector3(START_BUTTON_SIZE, START_BUTTON_SIZE, 0f);
        var simple = button.AddComponent<GuiSimpleButtonView>();

        // StartGameButtonView starts this timeline when the fill reaches 1. The target is the
        // whole holder, so ring and button pulse together: up to 1.08 by 0.2 seconds and back to 1
        // by 0.5, the second actor starting at the scale where the first ends.
        var completion = Child(zHolder, "Completion").AddComponent<TimelineController>();
        completion.timeline.duration = 0.5f;
        var grow = Child(completion.SceneObject, "Grow").AddComponent<ObjectScaleTimelineActor>();
        grow.target = zHolder.Transform;
        grow.fromScale = Vector3.One;
        grow.toScale = new Vector3(1.08f, 1.08f, 1f);
        completion.timeline.AddEntry(grow, 0f, 0.2f);
        var settle = Child(completion.SceneObject, "Settle").AddComponent<ObjectScaleTimelineActor>();
        settle.target = zHolder.Transform;
        settle.fromScale = new Vector3(1.08f, 1.08f, 1f);
        settle.toScale = Vector3.One;
        completion.timeline.AddEntry(settle, 0.2f, 0.5f);

        zView = zHolder.AddComponent<StartGameButtonView>();
        zView.bulbContainer = container;
        zView.completionTimeline = completion;
        return simple;
    }

    public static PartyGameFactOverlayView BuildFactOverlay(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PartyGameFactOverlayView>(zParent, "PartyGameFactOverlay", OverlayDepths.FACT);
        var o = view.SceneObject;
        view.sunburstView = Sunburst(o, zLayout).sunburstView;
        var visual = Child(o, "Fact", 0f, zLayout.IsShort ? -80f : -40f).AddComponent<PartyGameFactOverlayFactVisualView>();
        var inputs = new PartyGameFactOverlaySharedUserInputs();

        // Closed: the rolled scroll with its seal, tapped to open.
        var closed = Child(visual.SceneObject, "Closed");
        var rolled = Picture(closed, "Rolled", 0f, 0f, 1500, 750, 20, 1, visual);
        // As large as the rolled picture, so the title above it at 620 lies outside the tap area.
        closed.AddComponent<BoxCollider>().Size = new Vector3(1500f, 750f, 0f);
        inputs.openFactButton = closed.AddComponent<GuiSimpleButtonView>();
        var hint = LocalisedText(closed, "Title", "PartyGameFactTitle", 0f, 620f, TITLE_SIZE, Color.White, 22, 1800f);
        Plated(Shadowed(hint, SHADOW_DISTANCE));

        // Open: the sheet between its two rollers, the fact on it, and the confirm button.
        float sheetHeight = zLayout.IsShort ? 1500f : 1800f, sheetWidth = 1560f;
        // Closed and open parts both hang under the visual, and the view gets a reference to each.
        // Depths matter in the open one: the rollers at 23 cover the sheet at 20 and its text at
        // 21, and the button at 24 lies over them.
        var open = Child(visual.SceneObject, "Open");
        var sheet = Child(open, "Sheet");
        Picture(sheet, "Parchment", 0f, 0f, (int)sheetWidth, (int)sheetHeight, 20, 3, visual);
        var fact = LocalisedText(sheet, "FactText", "", 0f, 40f, 84, INDIGO, 21, sheetWidth - 260f);
        visual.factLabel = fact;
        var top = Picture(open, "TopRoller", 0f, 0f, 1800, 300, 23, 2, visual);
        var bottom = Picture(open, "BottomRoller", 0f, 0f, 1800, 300, 23, 2, visual);
        // Centred 300 below the sheet's lower edge: at -1050 on a short layout and -1200
        // otherwise.
        var confirm = Button<GuiSimpleButtonView>(open, "ConfirmButton", "PartyGameFactConfirmButtonLabel", 0f, -sheetHeight * 0.5f - 300f,
            900f, BUTTON_HEIGHT, TEAL, Color.White, 24);
        inputs.confirmButton = confirm;
        view.closedScroll = closed;
        view.openScroll = open;
        view.factVisual = visual;

        // The opening runs in order: the title and roll fade out by 0.1, the sheet unrolls from
        // 0.1 to 0.6, and the text and button appear by 0.8.
        var timeline = Child(o, "OpenFactTimeline").AddComponent<TimelineController>();
        timeline.timeline.duration = OPEN_FACT_SECONDS;
        var curve = TimelineActorCurves.EaseInOut();
        // The squash ends 1500 x 1.2 = 1800 wide, the width of the rollers that take over.
        Add(timeline, new ObjectScaleTimelineActor { target = rolled.Transform, fromScale = Vector3.One, toScale = new Vector3(1.2f, 0.2f, 1f), curve = curve }, 0f, 0.2f);
        // The closed scroll's title goes before the sheet comes, and the squashed roll fades into the rollers, so
        // neither shows over the sheet or out of its edges while it unrolls.
        var title = hint.SceneObject.GetComponent<Label>()!;
        Add(timeline, new WidgetColourTimelineActor { sprite = title, colourFrom = Color.White, colourTo = Color.White.WithAlpha(0f) }, 0f, 0.1f);
        Add(timeline, new WidgetColourTimelineActor { sprite = rolled.GetComponent<TextureWidget>(), colourFrom = Color.White, colourTo = Color.White.WithAlpha(0f) }, 0.04f, 0.1f);
        Add(timeline, new ObjectScaleTimelineActor { target = sheet.Transform, fromScale = new Vector3(1f, 0.05f, 1f), toScale = Vector3.One, curve = curve }, 0.1f, 0.6f);
        // The rollers move over the same time and curve as the sheet's growth, so they keep
        // covering its edges. On a short layout the sheet's half height goes from 37.5 to 750
        // while the top roller's centre goes from 60 to 790.
        float rollerY = sheetHeight * 0.5f + 40f;
        Add(timeline, new ObjectSlideTimelineActor { targetTransform = top.Transform, posFrom = new Vector3(0f, 60f, 0f), posTo = new Vector3(0f, rollerY, 0f), transitionCurve = curve }, 0.1f, 0.6f);
        Add(timeline, new ObjectSlideTimelineActor { targetTransform = bottom.Transform, posFrom = new Vector3(0f, -60f, 0f), posTo = new Vector3(0f, -rollerY, 0f), transitionCurve = curve }, 0.1f, 0.6f);
        var factLabel = fact.SceneObject.GetComponent<Label>()!;
        Add(timeline, new WidgetColourTimelineActor { sprite = factLabel, colourFrom = INDIGO.WithAlpha(0f), colourTo = INDIGO }, 0.5f, 0.8f);
        Add(timeline, new ObjectScaleTimelineActor { target = confirm.Transform, fromScale = new Vector3(0.01f, 0.01f, 1f), toScale = Vector3.One, curve = curve }, 0.55f, 0.8f);
        view.openFactTimeline = timeline;

        view.topBar = TopBar(o, zLayout);

        var relayer = Relayer<PartyGameFactOverlayUserInputRelayer>(o);
        relayer.sharedInputs = inputs;
        relayer.tabletInputs = relayer.mobileInputs = new PartyGameFactOverlayDeviceSpecificUserInputs();
        return view;
    }

    /// <summary>
    /// Makes a textured object and adds its display to the visual's image list, through which the
    /// visual can reach it. The texture widget must exist first, since the display is given a
    /// reference to it.
    /// </summary>
    private static SceneObject Picture(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, int zDepth, int zScrollNumber,
        PartyGameFactOverlayFactVisualView zVisual)
    {
        var o = Child(zParent, zName, zX, zY);
        var t = o.AddComponent<TextureWidget>();
        t.SetDimensions(zWidth, zHeight);
        t.Depth = zDepth;
        var display = (PartyGameFactImageDisplay)o.AddComponent(new PartyGameFactImageDisplay { scrollNumber = zScrollNumber, uiTextureRef = t });
        zVisual.images.Add(display);
        return o;
    }

    /// <summary>An actor on its own child of the timeline's object, playing from start to end.</summary>
    public static void Add(TimelineController zController, TimelineActor zActor, float zStart, float zEnd)
    {
        // Children are named after the actor's type, so several can share a name and a lookup by
        // name would be ambiguous.
        Child(zController.SceneObject, zActor.GetType().Name).AddComponent(zActor);
        zController.timeline.AddEntry(zActor, zStart, zEnd);
    }

    /// <summary>A ring in the player's colour round the screen's edge.</summary>
    public static PartyGamePlayerColorOverlayView BuildPlayerColourOverlay(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PartyGamePlayerColorOverlayView>(zParent, "PartyGamePlayerColorOverlay", OverlayDepths.PLAYER_COLOUR);
        var o = view.SceneObject;
        // Each bar's centre lies half its thickness, 18, inside the screen's edge. The side bars
        // run the full height, so they overlap the top and bottom ones in the corners.
        float w = ShellLayout.WIDTH, h = zLayout.Height, edge = 36f;
        view.colorSprites = new Widget[]
        {
            Fill(Child(o, "Top", 0f, h * 0.5f - edge * 0.5f), "Edge", w, edge, Color.White, 1),
            Fill(Child(o, "Bottom", 0f, -h * 0.5f + edge * 0.5f), "Edge", w, edge, Color.White, 1),
            Fill(Child(o, "Left", -w * 0.5f + edge * 0.5f, 0f), "Edge", edge, h, Color.White, 1),
            Fill(Child(o, "Right", w * 0.5f - edge * 0.5f, 0f), "Edge", edge, h, Color.White, 1),
        };
        return view;
    }
}
