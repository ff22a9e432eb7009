/*
 * Builds three overlays wholly in code, as trees of scene objects with widgets, colliders, buttons
 * and timelines. Build registers one builder for each overlay type, and the overlay container runs
 * it when that overlay is first shown. A builder makes the visible parts first, then hands
 * references to them to the view and, for the slides and the menu, to an input relayer. Mobile and
 * tablet slots are filled with the same objects, so both kinds of device share one layout.
 * Positions are measured from the centre of the screen, and depth numbers decide what lies on top.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;
using ZephParty.Gui.Widgets;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;
using ZephParty.Shell.TutorialHints;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Shell;

/// <summary>Builds the cog menu, the intro slides and the tutorial hint views into the GUI view's overlay container.</summary>
public static class OverlayViewsBuilder
{
    /// <summary>The menu button's box under its white bars.</summary>
    public static readonly Color COG_BOX = ShellLook.INDIGO.WithAlpha(0.6f);
    /// <summary>The menu button's centre, in from the top and the side corner, and its box's size.</summary>
    public const float COG_INSET = 190f, COG_SIZE = 210f, COG_RIM = 6f;
    public static readonly Color COG_RIM_COLOUR = new(1f, 1f, 1f, 0.45f);

    /// <summary>One slide's content: its text ids and pictures (type, position, size, parallax).</summary>
    public sealed record SlideContent(string TitleId, string BodyId, Color Colour, (eIntroSlideImageType Type, float X, float Y, float W, float H, float Parallax)[] Pictures);

    /// <summary>The slides of the show; the last one is the lead-out slide.</summary>
    public static readonly SlideContent[] SLIDES =
    {
        new("IntroSlide1Title", "IntroSlide1Body", Hex(0x2A1A5E), new[]
        {
            (eIntroSlideImageType.SLIDE_1_BG, 0f, 520f, 1500f, 1500f, 0.15f),
            (eIntroSlideImageType.SLIDE_1_GOFF, -560f, 240f, 400f, 560f, 0.45f),
            (eIntroSlideImageType.SLIDE_1_LOVER, -190f, 190f, 400f, 560f, 0.6f),
            (eIntroSlideImageType.SLIDE_1_SCIENTIST, 190f, 190f, 400f, 560f, 0.6f),
            (eIntroSlideImageType.SLIDE_1_WIZARD, 560f, 240f, 400f, 560f, 0.45f),
        }),
        new("IntroSlide2Title", "IntroSlide2Body", Hex(0x123A6B), new[]
        {
            (eIntroSlideImageType.SLIDE_2_GOFF, -570f, 720f, 380f, 532f, 0.35f),
            (eIntroSlideImageType.SLIDE_2_LOVER, -195f, 760f, 380f, 532f, 0.5f),
            (eIntroSlideImageType.SLIDE_2_SCIENTIST, 195f, 760f, 380f, 532f, 0.5f),
            (eIntroSlideImageType.SLIDE_2_WIZARD, 570f, 720f, 380f, 532f, 0.35f),
            (eIntroSlideImageType.SLIDE_2_TABLE, 0f, 320f, 1800f, 700f, 0.2f),
        }),
        new("IntroSlide3Title", "IntroSlide3Body", Hex(0x5A1E5C), Array.Empty<(eIntroSlideImageType, float, float, float, float, float)>()),
        new("IntroSlideLeadOutTitle", "IntroSlideLeadOutBody", Hex(0x3A1C71), Array.Empty<(eIntroSlideImageType, float, float, float, float, float)>()),
    };

    public static void Build(GuiView zGui)
    {
        // Without an overlay container nothing is registered, and none of these overlays can be
        // built.
        if (zGui.overlayContainer is not { } overlays) return;
        // Read once and captured by the three builders, so views built later share this one
        // layout.
        var layout = ShellLayout.Current();
        // Each view is built the first time it is shown.
        overlays.BuildWhenFirstShown(eGuiOverlayType.TUTORIAL_HINTS, zP => BuildTutorialHints(zP, layout));
        overlays.BuildWhenFirstShown(eGuiOverlayType.OPTIONS, zP => BuildOptions(zP, layout));
        overlays.BuildWhenFirstShown(eGuiOverlayType.INTRO_SLIDES, zP => BuildIntroSlides(zP, layout.Height));
    }

    // ---- Intro slides ----

    public static readonly string HAND_HINT_PICTURE = IntroSlidesImageDisplay.ROOT_IN_RESOURCES + "/" + IntroSlidesImageDisplay.PATH_TO_FOLDER_IN_CONTROLLER_IMAGES + "HandHint";
    public static readonly string BOMB_PICTURE = IntroSlidesImageDisplay.ROOT_IN_RESOURCES + "/" + IntroSlidesImageDisplay.PATH_TO_FOLDER_IN_CONTROLLER_IMAGES + "Slide3_Bomb";

    /// <summary>Every picture the slides show, by the path their displays load it from.</summary>
    public static IEnumerable<string> IntroSlidePictures()
        => SLIDES.SelectMany(zS => zS.Pictures)
            .Select(zP => ResourcesPath.Combine(IntroSlidesImageDisplay.ROOT_IN_RESOURCES, IntroSlidesImageDisplay.PathFor(zP.Type)))
            .Append(HAND_HINT_PICTURE).Append(BOMB_PICTURE);

    /// <summary>
    /// Passes the SLIDES array itself, because BuildSlide knows the lead-out slide by its being the
    /// very record at the end of that array.
    /// </summary>
    public static IntroSlidesOverlayView BuildIntroSlides(SceneObject zParent, float zHeight) => BuildIntroSlides(zParent, ShellLayout.WIDTH, zHeight, SLIDES);

    /// <summary>The slides over a panel of the given size, in GUI units.</summary>
    public static IntroSlidesOverlayView BuildIntroSlides(SceneObject zParent, float zWidth, float zHeight, IReadOnlyList<SlideContent> zSlides)
    {
        var view = View<IntroSlidesOverlayView>(zParent, "IntroSlidesOverlay", OverlayDepths.INTRO_SLIDES);
        var o = view.SceneObject;
        var backdrop = Child(o, "Backdrop").AddComponent<TextureWidget>();
        backdrop.MainTexture = Gradient;
        // Eight units over the panel's size, so the backdrop reaches 4 past every edge.
        backdrop.SetDimensions(zWidth + 8f, zHeight + 8f);
        var viewPanel = Child(o, "ViewPanel").AddComponent<Widget>();
        viewPanel.SetDimensions(zWidth, zHeight);

        var slidesRoot = Child(o, "Slides");
        var helper = slidesRoot.AddComponent<IntroSlidesOverlayViewHelper>();
        var content = Child(slidesRoot, "Content");
        var contentPanel = AddPanel(content, OverlayDepths.INTRO_SLIDES + 1);
        // Clipped to the panel, so a neighbouring slide never rides in with the overlay when it leaves.
        contentPanel.Clipping = Clipping.SoftClip;
        // The clip region is a centre followed by a size: it sits on the origin and is as large as
        // the panel.
        contentPanel.BaseClipRegion = new Vector4(0f, 0f, zWidth, zHeight);
        var scroll = content.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        scroll.DragEffect = DragEffect.Momentum;
        scroll.RestrictWithinPanel = false;
        scroll.RubberBandDrag = false;

        var container = slidesRoot.AddComponent<IntroSlidesContainerView>();
        container.viewPanel = viewPanel;
        container.helper = helper;
        container.scrollView = scroll;
        // The cast drops any fraction of the panel width, then one fade width is added on each
        // side. With a panel of 1440.7 and a fade width of 50 the slide is 1440 + 100 = 1540 wide.
        float slideWidth = (int)zWidth + 2 * container.barrierFadeWidth;

        // Adds one barrier and one slide in each round, so the same index in helper.barriers and
        // helper.slides belongs together. BuildSlide adds to helper.texts in the same order. No
        // position is set here for barriers or slides.
        for (int i = 0; i < zSlides.Count; i++)
        {
            var barrierObject = Child(content, "Barrier" + i);
            var barrierSprite = barrierObject.AddComponent<Sprite>();
            barrierSprite.Atlas = Atlas;
            barrierSprite.SpriteName = WHITE;
            barrierSprite.SetDimensions(container.barrierWidth, zHeight);
            // Unseen: neighbouring slides' backs meet over it, so no seam shows while they move.
            barrierSprite.Color = new Color(0f, 0f, 0f, 0f);
            barrierSprite.Depth = 1;
            // This overload takes a component whose fields are already filled in, so it is
            // complete by the time it is attached. The result is cast back to the concrete type.
            helper.barriers.Add((IntroSlidesOverlayViewBarrier)barrierObject.AddComponent(new IntroSlidesOverlayViewBarrier { background = barrierSprite }));
            helper.slides.Add(BuildSlide(content, i, zSlides[i], slideWidth, container.barrierWidth, zWidth, zHeight, helper));
        }

        var intro = (IntroSlidesOverlayScrollView)slidesRoot.AddComponent(new IntroSlidesOverlayScrollView { helper = helper, scrollView = scroll });
        var drag = Child(slidesRoot, "DragArea");
        // The collider covers the whole panel, so a drag may start anywhere on the slide.
        drag.AddComponent<BoxCollider>().Size = new Vector3(zWidth, zHeight, 0f);
        intro.dragElement = (DragScrollView)drag.AddComponent(new DragScrollView { ScrollView = scroll });
        intro.FindParts();

        // Breadcrumbs and the hand hint sit above the moving slides.
        var front = Child(o, "Front");
        AddPanel(front, OverlayDepths.INTRO_SLIDES + 2);
        var crumbsObject = Child(front, "Breadcrumbs", 0f, -zHeight / 2f + zHeight * 0.07f);
        var crumbsWidget = crumbsObject.AddComponent<Widget>();
        var crumbs = crumbsObject.AddComponent<IntroSlidesOverlayBreadCrumbContainerView>();
        // Centres the row on x = 0. With four slides start is -90 * 3 / 2 = -135, and the crumbs
        // stand at -135, -45, 45 and 135. A single slide gives 0.
        float gap = 90f, start = -gap * (zSlides.Count - 1) / 2f;
        for (int i = 0; i < zSlides.Count; i++)
        {
            var crumb = Child(crumbsObject, "Crumb" + i, start + gap * i, 0f);
            var on = Box(crumb, "Active", 0f, 0f, 56f, 56f, AMBER, 5).SceneObject;
            var off = Box(crumb, "Inactive", 0f, 0f, 36f, 36f, new Color(1f, 1f, 1f, 0.4f), 5).SceneObject;
            // Both dots of a crumb sit on the same spot. The stage view ties the large one to
            // ACTIVE and the small one to IN_ACTIVE, so a change of state swaps them.
            var stage = crumb.AddComponent<IntroSlidesOverlayBreadCrumbStageView>();
            stage.visuals.Add(new IntroSlidesOverlayBreadCrumbStageView.StateVisual { states = { IntroSlidesOverlayBreadCrumbStageView.eState.ACTIVE }, activeObjects = { on } });
            stage.visuals.Add(new IntroSlidesOverlayBreadCrumbStageView.StateVisual { states = { IntroSlidesOverlayBreadCrumbStageView.eState.IN_ACTIVE }, activeObjects = { off } });
            crumbs.crumbs.Add(stage);
        }
        // On a short screen a smaller hand fits between the slide's text and the breadcrumbs.
        bool shortScreen = new ShellLayout(zHeight).IsShort;
        var handObject = Child(front, "HandHint", 0f, -zHeight / 2f + zHeight * (shortScreen ? 0.14f : 0.15f));
        var hand = handObject.AddComponent<TextureWidget>();
        hand.MainTexture = PackagedTextures.Load(HAND_HINT_PICTURE);
        // With the larger hand and a height of 3000, the centre is at -1500 + 450 = -1050, so the
        // hand spans -1200 to -900. The breadcrumbs, at -1500 + 210 = -1290 with a half size of
        // 28, end at -1262, below the hand.
        if (shortScreen) hand.SetDimensions(200f, 250f);
        else hand.SetDimensions(240f, 300f);
        hand.Depth = 8;
        handObject.AddComponent(new HandHintMotion { widget = hand });
        // Starts switched off; the breadcrumb container made next receives the widget as its
        // handHint.
        handObject.SetActive(false);

        var fade = (IntroSlidesOverlayTransitioningBreadcrumbContainerView)front.AddComponent(new IntroSlidesOverlayTransitioningBreadcrumbContainerView
        {
            scrollView = scroll, helper = helper, transitioningContainer = crumbsWidget, handHint = hand,
        });

        // From the cog menu the slides come in from the right; they always leave to the left.
        AddSlideTransition(o, eTransitionType.IN, eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO, 0.35f, new Vector3(zWidth + 200f, 0f, 0f), Vector3.Zero);
        // Ends with the overlay fully off screen. With a width of 2000 the centre moves to -2200,
        // so the panel's right edge is at -1200, 200 units past the screen's left edge at -1000.
        // The entrance mirrors this on the right.
        AddSlideTransition(o, eTransitionType.OUT, eGuiOverlayTransitionType.STANDARD_VANILLA, 0.25f, Vector3.Zero, new Vector3(-zWidth - 200f, 0f, 0f));

        view.containerView = container;
        view.scrollView = intro;
        view.breadCrumbTransitioningContainer = fade;
        view.breadCrumbContainer = crumbs;
        var relayer = Relayer<IntroSlidesOverlayUserInputRelayer>(o);
        relayer.sharedInputs = new IntroSlidesOverlaySharedUserInputs { scrollView = intro };
        // Both device slots share one object with nothing set on it, because the slides' input
        // comes through the shared scroll view.
        relayer.tabletInputs = relayer.mobileInputs = new IntroSlidesOverlayDeviceSpecifcUserInputs();
        return view;
    }

    /// <summary>
    /// Builds a transition that moves the whole view between two positions. The actor sits on a
    /// step, the step under a sequence, and the sequence is given to a GuiOverlayTransition that
    /// carries the direction and overlay transition type it serves. An entrance eases in and out,
    /// while an exit runs along a straight curve.
    /// </summary>
    private static void AddSlideTransition(SceneObject zView, eTransitionType zType, eGuiOverlayTransitionType zOverlayType, float zDuration, Vector3 zFrom, Vector3 zTo)
    {
        var o = Child(zView, zType + "Transition");
        var step = Child(o, "Slide").AddComponent<TimelineControllerSequenceStep>();
        step.timeline.duration = zDuration;
        var actor = (ObjectSlideTimelineActor)step.SceneObject.AddComponent(new ObjectSlideTimelineActor
        {
            targetTransform = zView.Transform, posFrom = zFrom, posTo = zTo,
            transitionCurve = zType == eTransitionType.IN ? TimelineActorCurves.EaseInOut() : TimelineActorCurves.Straight(),
        });
        // The entry lasts as long as the timeline, so the movement fills the whole step.
        step.timeline.AddEntry(actor, 0f, zDuration);
        var sequence = o.AddComponent<Sequence>();
        // No step is passed by hand, so the step object has to exist beneath this one before the
        // call.
        sequence.HarvestSteps();
        o.AddComponent(new GuiOverlayTransition { transitionType = zType, overlayTransitionType = zOverlayType, sequence = sequence });
    }

    /// <summary>
    /// Builds one slide: its coloured back, its pictures and its text block with the timelines that
    /// show and hide it. It also adds the text to zHelper.texts, while the caller adds the returned
    /// slide to the helper's slides.
    /// </summary>
    private static IntroSlidesOverlayViewSlide BuildSlide(SceneObject zContent, int zIndex, SlideContent zSlide, float zSlideWidth, float zBarrierWidth,
        float zPanelWidth, float zHeight, IntroSlidesOverlayViewHelper zHelper)
    {
        var o = Child(zContent, "Slide" + zIndex);
        o.AddComponent<Widget>().SetDimensions(zSlideWidth, zHeight);
        // Half a barrier wider on each side, so neighbouring backs meet with no gap between them.
        Fill(o, "Back", zSlideWidth + zBarrierWidth, zHeight, zSlide.Colour, 0);
        var slide = new IntroSlidesOverlayViewSlide { parallaxMultiplier = 0.3f };
        // Pictures take rising depths in the order listed, so a later one covers an earlier one.
        // On the second slide the four figures get 2 to 5 and the table 6, which puts the table in
        // front. The back is at 0 and the text at 20.
        int depth = 2;
        foreach (var (type, x, y, w, h, parallax) in zSlide.Pictures)
        {
            var picture = Child(o, type.ToString(), x, y);
            var texture = picture.AddComponent<TextureWidget>();
            texture.SetDimensions(w, h);
            texture.Depth = depth++;
            var display = (IntroSlidesImageDisplay)picture.AddComponent(new IntroSlidesImageDisplay { imageType = type, uiTextureRef = texture });
            slide.controlledImageDisplays.Add(display);
            // The same texture widget goes to the display and to the parallax entry, so the
            // picture that is loaded is also the one that is shifted.
            slide.components.Add(new ParallaxComponent { widget = texture, parallaxAmount = parallax });
        }
        // A slide without listed pictures gets one drawn from shapes, chosen by its index.
        if (zSlide.Pictures.Length == 0) BuildDrawnPicture(o, zIndex, zHeight);

        // The text block fades and rises in, and fades out. On a short screen it sits a little higher, so three
        // lines of body text end above the hand hint.
        var textObject = Child(o, "Text", 0f, -zHeight * 0.22f + (new ShellLayout(zHeight).IsShort ? 40f : 0f));
        // Parent of both texts, so fading this one widget fades the title and body together.
        var textRoot = textObject.AddComponent<Widget>();
        // Needs both the last index and the very record from SLIDES. Another list of slides passed
        // to BuildIntroSlides gets ordinary titles unless it holds that same record at that index.
        bool leadOut = zIndex == SLIDES.Length - 1 && ReferenceEquals(zSlide, SLIDES[^1]);
        LocalisedText(textObject, "Title", zSlide.TitleId, 0f, 160f, leadOut ? 150 : TITLE_SIZE, leadOut ? AMBER : Color.White, 20, zPanelWidth - 260f);
        LocalisedText(textObject, "Body", DisplayTextConstants.ForThisDevice(zSlide.BodyId), 0f, -120f, BODY_SIZE, new Color(1f, 1f, 1f, 0.9f), 20, zPanelWidth - 360f);
        var text = textObject.AddComponent<IntroSlidesOverlayViewText>();
        // Starts 120 below the normal text position and ends where the text object stands. On a
        // short screen that end is 40 higher, so the rise there is 160 instead of 120.
        text.inTrans = Timeline(textObject, "In", 0.4f, textRoot, new Color(1f, 1f, 1f, 0f), Color.White, new Vector3(0f, -zHeight * 0.22f - 120f, 0f), textObject.Transform.LocalPosition);
        // Start and end positions are equal, so the text fades where it stands.
        text.outTrans = Timeline(textObject, "Out", 0.2f, textRoot, Color.White, new Color(1f, 1f, 1f, 0f), textObject.Transform.LocalPosition, textObject.Transform.LocalPosition);
        // Hidden at first, so the text is not seen before its entrance timeline has run.
        textRoot.Alpha = 0f;
        zHelper.texts.Add(new IntroSlidesOverlayViewTextTabMo { mobile = text, tablet = text });
        // Attached last, once its displays and parallax entries have been collected.
        return (IntroSlidesOverlayViewSlide)o.AddComponent(slide);
    }

    /// <summary>
    /// Makes a controller that plays a colour change and a movement side by side, both over the
    /// full duration. The colour goes to zWidget and the movement to zTarget, so the two may be
    /// different objects.
    /// </summary>
    private static TimelineController Timeline(SceneObject zTarget, string zName, float zDuration, Widget zWidget, Color zFrom, Color zTo, Vector3 zPosFrom, Vector3 zPosTo)
    {
        var o = Child(zTarget, zName + "Timeline");
        var controller = o.AddComponent<TimelineController>();
        controller.timeline.duration = zDuration;
        var colour = (WidgetColourTimelineActor)o.AddComponent(new WidgetColourTimelineActor { sprite = zWidget, colourFrom = zFrom, colourTo = zTo });
        controller.timeline.AddEntry(colour, 0f, zDuration);
        var slide = (ObjectSlideTimelineActor)o.AddComponent(new ObjectSlideTimelineActor
        {
            targetTransform = zTarget.Transform, posFrom = zPosFrom, posTo = zPosTo, transitionCurve = TimelineActorCurves.EaseInOut(),
        });
        controller.timeline.AddEntry(slide, 0f, zDuration);
        return controller;
    }

    /// <summary>Pictures drawn from shapes: the power plays hitting answers, and the lead-out's big play sign.</summary>
    private static void BuildDrawnPicture(SceneObject zSlide, int zIndex, float zHeight)
    {
        float y = zHeight * 0.14f;
        // Goes by the index alone: of the slides without pictures in SLIDES, index 2 gets the
        // phone and index 3, the last, gets the play sign.
        if (zIndex < SLIDES.Length - 1)
        {
            var phone = Child(zSlide, "Phone", 0f, y);
            Box(phone, "Body", 0f, 0f, 760f, 1300f, INDIGO, 2);
            Box(phone, "Screen", 0f, 0f, 680f, 1180f, Hex(0x2A1A5E), 3);
            var colours = new[] { CORAL, TEAL, SKY, AMBER };
            for (int a = 0; a < 4; a++)
            {
                // Rows stand at 390, 130, -130 and -390. They are 200 high and 260 apart, which
                // leaves gaps of 60. The paint below is at 130, over the second answer, and the
                // ice at -390, over the fourth; moving the rows means moving those too.
                float ay = 390f - a * 260f;
                Box(phone, "Answer" + a, 0f, ay, 580f, 200f, colours[a], 4);
            }
            // Paint splashed over one answer, ice over another.
            Box(phone, "Paint", 90f, 130f, 420f, 170f, Hex(0x8CE071), 6);
            Box(phone, "PaintDrop", 260f, 40f, 110f, 110f, Hex(0x8CE071), 6);
            Box(phone, "Ice", -40f, -390f, 620f, 230f, new Color(0.8f, 0.95f, 1f, 0.75f), 6);
            // Spans x from 200 to 460, so it sticks out 80 past the phone's right edge at 380. Its
            // depth of 7 puts it above the paint and ice.
            var bomb = Child(phone, "Bomb", 330f, 450f).AddComponent<TextureWidget>();
            bomb.MainTexture = PackagedTextures.Load(BOMB_PICTURE);
            bomb.SetDimensions(260f, 260f);
            bomb.Depth = 7;
        }
        else
        {
            var sign = Child(zSlide, "PlaySign", 0f, y);
            // A corner radius of half the size turns the box into a circle. The one texture serves
            // both discs, which differ in size and tint.
            var disc = ShellLook.RoundedBox(128, 64f);
            Picture(sign, "Ring", 0f, 900f, disc, AMBER, 2);
            Picture(sign, "Inner", 0f, 760f, disc, CORAL, 3);
            // The shift of 50 balances the triangle in the disc. At size 420 it runs from x = 42
            // to 399, and its centre of mass, a third of the way from the left edge, is at 161,
            // which is 49 left of the picture's middle at 210.
            Picture(sign, "Play", 50f, 420f, PlayTriangle(128), Color.White, 4);
        }
    }

    private static void Picture(SceneObject zParent, string zName, float zX, float zSize, Texture2D zTexture, Color zColour, int zDepth)
    {
        var w = Child(zParent, zName, zX, 0f).AddComponent<TextureWidget>();
        w.MainTexture = zTexture;
        w.SetDimensions(zSize, zSize);
        w.Color = zColour;
        w.Depth = zDepth;
    }

    /// <summary>A white triangle pointing right, anti-aliased over one pixel.</summary>
    private static Texture2D PlayTriangle(int zSize)
    {
        var t = new Texture2D(zSize, zSize);
        float h = zSize;
        for (int y = 0; y < zSize; y++)
            for (int x = 0; x < zSize; x++)
            {
                // Samples the middle of the pixel, not its corner.
                float px = x + 0.5f, py = y + 0.5f;
                // Inside the left edge and under both slanted edges, measured in pixels.
                float left = px - 0.1f * h;
                // Half the height over the triangle's length: the left edge is at 0.1 of the size
                // and the tip at 0.95, 0.85 apart. At the left edge the slanted sides are
                // therefore 0.5 of the size above and below the middle, so the base fills the full
                // height.
                float slope = 0.5f / 0.85f;
                float upper = (h * 0.5f + (0.95f * h - px) * slope) - py;
                float lower = py - (h * 0.5f - (0.95f * h - px) * slope);
                // The smallest of the three distances is the one to the nearest edge, and it is
                // negative outside. The slanted ones were measured straight up or down, so the
                // division turns them into distances at right angles to the edge.
                float d = MathF.Min(left, MathF.Min(upper, lower) / MathF.Sqrt(1f + slope * slope));
                // Turns distance into coverage: 0.5 or more inside is solid, on the edge is half,
                // and 0.5 or more outside is clear. At size 128 the left edge is at 12.8, so a
                // mid-height pixel centred at 12.5 has d = -0.3 and an alpha of 0.2.
                t.SetPixel(x, y, new Color(1f, 1f, 1f, Math.Clamp(d + 0.5f, 0f, 1f)));
            }
        t.Apply();
        return t;
    }

    // ---- Options ----

    public static OptionsOverlayView BuildOptions(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<OptionsOverlayView>(zParent, "OptionsOverlay", OverlayDepths.OPTIONS);
        var o = view.SceneObject;
        // The right and upper screen edges, measured from the centre; the panel and the cog are
        // placed from them.
        float right = ShellLayout.WIDTH / 2f, top = zLayout.Top;

        // The panel and the tap-away area beneath it.
        var full = Child(o, "Full");
        // A child of the panel's object, so it goes when OptionsOverlayView switches that object
        // off. Otherwise its screen-wide collider would go on catching taps with the menu closed.
        var tapAway = Child(full, "TapAway");
        Fill(tapAway, "Dimmer", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, new Color(0.05f, 0.03f, 0.15f, 0.6f), 0);
        tapAway.AddComponent<BoxCollider>().Size = new Vector3(ShellLayout.WIDTH, zLayout.Height, 0f);
        var tapAwayButton = tapAway.AddComponent<GuiSimpleButtonView>();
        // The back key closes the open panel as a tap beside it does.
        AndroidBackButtonView.AddTo(tapAwayButton);

        // Puts the panel's right edge on the screen's. With a half width of 1000 its centre is at
        // 250 and it spans -500 to 1000.
        float panelWidth = 1500f, panelX = right - panelWidth / 2f;
        var panel = Child(full, "Panel", panelX, 0f);
        // Reaches 60 past each side and 100 past top and bottom, so its edges on the right, top
        // and bottom lie off the screen.
        Box(panel, "Back", 0f, 0f, panelWidth + 120f, zLayout.Height + 200f, Hex(0x241A5C), 1);
        var blocker = Child(panel, "Blocker");
        blocker.AddComponent<BoxCollider>().Size = new Vector3(panelWidth, zLayout.Height, 0f);
        // Above the tap-away area, so a tap on the panel's background keeps it open.
        var blockerWidget = blocker.AddComponent<Widget>();
        blockerWidget.SetDimensions(panelWidth, zLayout.Height);
        blockerWidget.Depth = 2;
        // This button is not given to the relayer, so a tap on it raises no menu event.
        blocker.AddComponent<GuiSimpleButtonView>();
        LocalisedText(panel, "Title", "CogMenuTitle", 0f, top - 330f, TITLE_SIZE, Color.White, 5, panelWidth - 200f);

        var connection = Child(panel, "Connection", 0f, zLayout.Bottom + 260f);
        var good = Child(connection, "Good");
        Box(good, "Dot", -420f, 0f, 70f, 70f, LIME, 5);
        LocalisedText(good, "Label", "CogMenuConnectionGoodLabel", 60f, 0f, SMALL_SIZE, Color.White, 5, 800f);
        var bad = Child(connection, "Bad");
        var badDot = Box(bad, "Dot", -420f, 0f, 70f, 70f, CORAL, 5);
        LocalisedText(bad, "Label", "CogMenuConnectionBadLabel", 60f, 0f, SMALL_SIZE, CORAL, 5, 800f);
        var seq = BlinkSequence(bad, badDot.SceneObject);
        // Receives both status groups, and the blink sequence that belongs to the bad one.
        var connectionView = (OptionsOverlayConnectionStatusView)connection.AddComponent(new OptionsOverlayConnectionStatusView
        {
            badConnection = bad, goodConnection = good, badConnectionSeq = seq,
        });

        float bw = panelWidth - 260f, bh = BUTTON_HEIGHT - 20f;
        var faint = new Color(1f, 1f, 1f, 0.14f);
        var list = Child(panel, "List", 0f, top - 560f);
        var navigation = Child(list, "Navigation");
        // The buttons are made at the origin; the stack entries further down give their order and
        // heights.
        var help = Button<GuiSimpleButtonView>(navigation, "ConnectionHelpButton", "CogMenuConnectionHelpButtonLabel", 0f, 0f, bw, bh, faint, Color.White, 10);
        var introButton = Button<GuiSimpleButtonView>(navigation, "IntroSlidesButton", "CogMenuIntroSlidesButtonLabel", 0f, 0f, bw, bh, faint, Color.White, 10);
        var legal = Button<GuiSimpleButtonView>(navigation, "LegalInfoButton", "CogMenuLegalInfoButtonLabel", 0f, 0f, bw, bh, faint, Color.White, 10);
        var navigationStack = navigation.AddComponent<VerticalStackLook>();
        foreach (var b in new[] { help, introButton, legal }) navigationStack.entries.Add((b.SceneObject, bh, false));
        var mute = Button<GuiSimpleButtonView>(list, "MuteButton", "", 0f, 0f, bw, bh, TEAL, Color.White, 10);
        // Searches inactive children too. The ! relies on Button having made a
        // DynamicLocalisedLabel inside the button.
        var muteLabel = mute.SceneObject.GetComponentInChildren<DynamicLocalisedLabel>(true)!;
        var muteToggle = mute.SceneObject.AddComponent<ButtonInteractionToggleView>();
        mute.SceneObject.AddComponent(new MuteButtonLook { toggle = muteToggle, label = muteLabel, box = mute.SceneObject.GetComponentInChildren<Sprite>(true) });
        var privacy = Button<GuiSimpleButtonView>(list, "PrivacyButton", "CogMenuPrivacyButtonLabel", 0f, 0f, bw, bh, faint, Color.White, 10);
        // Leaving is kept last, away from the everyday buttons.
        var leave = Button<GuiSimpleButtonView>(list, "LeaveButton", "CogMenuLeaveGameButtonLabel", 0f, 0f, bw, bh, CORAL, Color.White, 10);
        var listStack = list.AddComponent<VerticalStackLook>();
        // The group's height covers three buttons and the two gaps between them: with bh 200 and a
        // gap of 30 it is 660. Another navigation button would need these counts changed as well.
        listStack.entries.Add((navigation, 3f * bh + 2f * listStack.gap, true));
        listStack.entries.Add((mute.SceneObject, bh, false));
        listStack.entries.Add((privacy.SceneObject, bh, false));
        listStack.entries.Add((leave.SceneObject, bh, false));

        // The full view gets the buttons' scene objects, while the relayer gets the button
        // components, so showing a button and reacting to it are wired separately.
        var fullView = (OptionsOverlayFullView)full.AddComponent(new OptionsOverlayFullView
        {
            muteButtonOwner = mute.SceneObject, leaveButtonOwner = leave.SceneObject, connectionHelpButtonOwner = help.SceneObject,
            viewIntroButtonOwner = introButton.SceneObject, legalInfoButtonOwner = legal.SceneObject, privacyButtonOwner = privacy.SceneObject,
            navigationList = navigation, muteButton = muteToggle,
            disconnectLabel = leave.SceneObject.GetComponentInChildren<DynamicLocalisedLabel>(true), connectionView = connectionView,
        });
        // The hidden position is the panel's width plus 200 to the right. With a half width of
        // 1000 the centre goes from 250 to 1950, which puts the panel's left edge at 1200. The
        // back, 60 wider on that side, starts at 1140, still off the screen.
        var sliding = (SlidingPanelView)full.AddComponent(new SlidingPanelView
        {
            target = panel.Transform, shownPosition = new Vector3(panelX, 0f, 0f), hiddenPosition = new Vector3(panelX + panelWidth + 200f, 0f, 0f),
        });

        // The top bar's cog, drawn as a cross while the panel is open.
        var bar = Child(o, "TopBar");
        var topBar = bar.AddComponent<OptionsOverlayTopBarView>();
        // The centre is 190 from both edges and half the box is 105, so a margin of 85 is left, or
        // 79 outside the rim.
        float cogX = right - COG_INSET, cogY = top - COG_INSET;
        // One dark square under the icon, the button's own size, so the white bars read on light screens too.
        var back = Box(bar, "BackSprite", cogX, cogY, COG_SIZE, COG_SIZE, new Color(0f, 0f, 0f, 0.45f), 11).SceneObject;
        var cogObject = Child(bar, "Cog", cogX, cogY);
        // Right to left, the cog and its panel move to the left side, leaving the right to the back button.
        back.AddComponent<Gui.Layout.RightToLeftSide>();
        // The back square is a sibling of the cog, not its child, so each needs its own component
        // to change sides.
        cogObject.AddComponent<Gui.Layout.RightToLeftSide>();
        // Also gets the sliding view, whose shown and hidden positions were worked out above for
        // the right side.
        full.AddComponent(new Gui.Layout.RightToLeftSide { slidingPanel = sliding });
        // The button's own box is dark glass, so the white bars read on the light question colours (light green,
        // yellow, white) as well as on the dark ones.
        // A light rim round the box, so the button's edge shows on the dark screens (the legal screen's) as well.
        Box(cogObject, "Rim", 0f, 0f, COG_SIZE + 2f * COG_RIM, COG_SIZE + 2f * COG_RIM, COG_RIM_COLOUR, 11);
        // One depth above the rim, which is 222 wide to the box's 210, so 6 units of rim show all
        // round.
        Box(cogObject, "Box", 0f, 0f, COG_SIZE, COG_SIZE, COG_BOX, 12);
        // Three bars of thickness 22 at y = 45, 0 and -45 leave gaps of 23. They share a parent so
        // that the top bar view can switch them together, as the cross's bars do.
        var cogVisual = Child(cogObject, "CogVisual");
        // Straight bars: the rounded box's corners are larger than a thin bar and would point its ends.
        for (int i = 0; i < 3; i++) Fill(cogVisual, "Bar" + i, 110f, 22f, Color.White, 13).Transform.LocalPosition = new Vector3(0f, 45f - 45f * i, 0f);
        var crossVisual = Child(cogObject, "CrossVisual");
        for (int i = 0; i < 2; i++)
            Fill(crossVisual, "Bar" + i, 130f, 24f, Color.White, 13).Transform.LocalRotation = EngineMath.Euler(0f, 0f, i == 0 ? 45f : -45f);
        // Sits on the parent of both icons, so the tap area stays the same whichever icon is
        // switched on.
        cogObject.AddComponent<BoxCollider>().Size = new Vector3(COG_SIZE, COG_SIZE, 0f);
        var cog = cogObject.AddComponent<GuiSimpleButtonView>();
        var cogToggle = cogObject.AddComponent<ButtonInteractionToggleView>();
        topBar.cogButton.mobile = topBar.cogButton.tablet = cogToggle;
        topBar.cogVisual.mobile = topBar.cogVisual.tablet = cogVisual;
        topBar.crossVisual.mobile = topBar.crossVisual.tablet = crossVisual;
        topBar.backSprite.mobile = topBar.backSprite.tablet = back;

        view.topBarView = topBar;
        view.fullView = fullView;
        view.slidingView = sliding;
        var relayer = Relayer<OptionsOverlayUserInputRelayer>(o);
        relayer.sharedInputs = new OptionsOverlaySharedUserInputs
        {
            disconnectButton = leave, connectionHelpButton = help, introSlidesButton = introButton, soundMuteButton = mute,
            legalInfoButton = legal, tapAwayButton = tapAwayButton, privacyButton = privacy,
        };
        // The cog belongs here and not in the shared inputs, because the relayer reads it from the
        // device-specific ones.
        relayer.tabletInputs = relayer.mobileInputs = new OptionsOverlayDeviceSpecificUserInputs { cogButton = cog };
        return view;
    }

    /// <summary>The bad-connection dot blinks: off, wait, on, wait.</summary>
    private static Sequence BlinkSequence(SceneObject zParent, SceneObject zDot)
    {
        // The four steps are children in playing order. One pass waits 0.35 twice, 0.7 in all, and
        // leaves the dot switched on.
        var o = Child(zParent, "BlinkSequence");
        var off = Child(o, "Off");
        off.AddComponent(new SetSceneObjectEnabledSequenceStep { sceneObjects = { zDot }, objectsEnabled = false });
        Child(o, "Wait1").AddComponent(new WaitSequenceStep { duration = 0.35f });
        Child(o, "On").AddComponent(new SetSceneObjectEnabledSequenceStep { sceneObjects = { zDot }, objectsEnabled = true });
        Child(o, "Wait2").AddComponent(new WaitSequenceStep { duration = 0.35f });
        var seq = o.AddComponent<Sequence>();
        // Called once the four steps are in place, since none of them is passed to the sequence
        // directly.
        seq.HarvestSteps();
        return seq;
    }

    // ---- Tutorial hints ----

    public static TutorialHintsOverlayView BuildTutorialHints(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<TutorialHintsOverlayView>(zParent, "TutorialHintsOverlay", OverlayDepths.TUTORIAL_HINTS);
        // Holds both bubble and label, so moving this one object moves the whole hint.
        var container = Child(view.SceneObject, "Hint");
        // Narrow enough to stay clear of the menu button in the top corner.
        view.bubble = Box(container, "Bubble", 0f, 0f, 1400f, 300f, new Color(0.1f, 0.07f, 0.27f, 0.88f), 0);
        view.hintLabel = LocalisedText(container, "Label", "", 0f, 0f, BODY_SIZE, Color.White, 1, 1280f);
        view.hintText = view.hintLabel.SceneObject.GetComponent<Label>();
        if (view.hintText != null)
        {
            view.hintText.Overflow = LabelOverflow.ShrinkContent;
            // Keeps the text within the 1400 by 300 bubble, with 60 to spare at each side and 10
            // above and below; longer text shrinks to fit.
            view.hintText.SetDimensions(1280, 280);
        }
        view.fullFontSize = BODY_SIZE;
        view.compactFontSize = SMALL_SIZE;
        view.compactLabelWidth = 620;
        view.screenHalfWidth = ShellLayout.WIDTH / 2f;
        view.hintContainer = container.Transform;
        float top = zLayout.Top, bottom = zLayout.Bottom;
        // Repeats the size given to the bubble box above, so the two have to be changed together.
        view.bubbleSize = new Vector2(1400f, 300f);
        view.screenTop = top;
        view.screenBottom = bottom;
        // The centre is 520 above the lower edge and the bubble 300 high, so it covers 370 to 670
        // above that edge.
        view.hints.Add(new TutorialHintsOverlayView.TutorialHintString { type = TutorialHintsOverlayState.eTutorialHintType.PAINT, stringId = "TutorialHintPaint", position = new Vector3(0f, bottom + 520f, 0f) });
        view.hints.Add(new TutorialHintsOverlayView.TutorialHintString { type = TutorialHintsOverlayState.eTutorialHintType.ICE, stringId = "TutorialHintIce", position = new Vector3(0f, bottom + 520f, 0f) });
        // Covers 550 to 850 below the upper edge, clear of the menu button, whose rim ends 190 +
        // 105 + 6 = 301 below it.
        view.hints.Add(new TutorialHintsOverlayView.TutorialHintString { type = TutorialHintsOverlayState.eTutorialHintType.LINKING, stringId = "TutorialHintLinking", position = new Vector3(0f, top - 700f, 0f) });
        view.hints.Add(new TutorialHintsOverlayView.TutorialHintString { type = TutorialHintsOverlayState.eTutorialHintType.SORTING, stringId = "TutorialHintSorting", position = new Vector3(0f, top - 700f, 0f) });
        return view;
    }
}
