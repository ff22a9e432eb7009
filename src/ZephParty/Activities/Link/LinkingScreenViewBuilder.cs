/*
 * Builds the linking screen's object tree in code and wires it up. Build makes the sunburst,
 * counter, line, six slots, two tile templates and the linker, and hands them to the components
 * that use them. BuildSlot, BuildTile and BuildOtherVisuals assemble the parts, and Timeline wraps
 * actors into a controller. Actors are bound to their targets here, so an object must exist before
 * its timeline. Colours and scales chain: an end timeline starts from the values its start
 * timeline leaves.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Link;

/// <summary>Builds the linking screen: the links-left counter on top, three tile slots in a row above the middle
/// and three below, the line of the drag, and every tile and link animation as timelines.</summary>
public static class LinkingScreenViewBuilder
{
    /// <summary>
    /// ROW_X is the distance between column centres: at 650, tiles 600 wide leave a gap of 50.
    /// </summary>
    public const float TILE_WIDTH = 600f, TILE_HEIGHT = 400f, TILE_TEXT_SIZE = 76f, ROW_X = 650f;
    public const float LINE_THICKNESS = 40f;
    /// <summary>
    /// MEET_SECONDS and EXIT_SECONDS also set the length of the screen's outro, 0.4 + 0.3 = 0.7
    /// seconds, so changing either one alters how long the screen takes to leave.
    /// </summary>
    public const float INTRO_SECONDS = 0.3f, SELECT_SECONDS = 0.12f, MEET_SECONDS = 0.4f, EXIT_SECONDS = 0.3f, WRONG_SECONDS = 0.3f;
    /// <summary>How far below (top row) or above (bottom row) a tile its slide marker lies.</summary>
    public const float MARKER_OFFSET = 220f;
    public const float WRONG_SLIDE_SHARE = 0.3f;

    private static readonly Color WRONG_TILE = Hex(0x7A2335);

    public static LinkingScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<LinkingScreenView>(zParent, "LinkingScreen", zDepth);
        var o = view.SceneObject;
        view.sunburstView = PartyScreenViewsBuilder.Sunburst(o, zLayout);
        var content = Child(o, "Content");

        // The counter, on a backing that flashes with each link.
        float counterY = zLayout.Top - (zLayout.IsShort ? 330f : 420f);
        var counterObject = Child(content, "Counter", 0f, counterY);
        // The backing, 1300 wide, leaves 40 on each side of the 1220 wide label. Its colour must
        // match the idle colour in BuildOtherVisuals, from which the flashes start and to which
        // they return.
        var backing = Box(counterObject, "Backing", 0f, 0f, 1300f, 220f, INDIGO.WithAlpha(0.7f), 2);
        var counterLabel = Text(counterObject, "Remaining", 0f, 0f, TITLE_SIZE, Color.White, 3, 1220f);
        var slotted = (SlottedDynamicLocalisedLabel)counterLabel.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = "LinkingRemainingLinks" });
        var counter = counterObject.AddComponent<LinkingScreenCounterView>();
        counter.remainingLabel = slotted;
        view.counterView = counter;
        view.otherVisualsTimeline = BuildOtherVisuals(counterObject, backing);

        // The line sits under the tiles, so it seems to run from one tile into the other.
        var lineObject = Child(content, "Line");
        // Starts out transparent; LinkingScreenLineView makes it opaque while a drag runs. Depth 5
        // lies below 9, the shadow depth of the lowest tile.
        var line = Box(lineObject, "Stroke", 0f, 0f, 10f, LINE_THICKNESS, Color.White.WithAlpha(0f), 5);
        // With the pivot on the left, the line grows and turns around its start point, which Place
        // relies on when it sets position, angle and length.
        line.Pivot = Pivot.Left;
        var lineView = lineObject.AddComponent<LinkingScreenLineView>();
        lineView.sprite = line;

        var area = Child(content, "Answers", 0f, zLayout.IsShort ? -140f : -80f);
        var slotsObject = Child(area, "Slots");
        var slots = slotsObject.AddComponent<LinkingScreenAnswerSlotContainer>();
        float rowY = zLayout.IsShort ? 480f : 800f, lift = zLayout.IsShort ? 150f : 240f;
        for (int i = 0; i < 6; i++)
        {
            bool top = i < 3;
            int column = i % 3;
            float x = (column - 1) * ROW_X;
            // The middle column is pushed further out by lift. On a tall layout slot 0 lies at
            // (-650, 800), slot 1 at (0, 1040) and slot 4 at (0, -1040); a short layout puts slot
            // 1 at (0, 630).
            float y = (top ? rowY : -rowY) + (column == 1 ? (top ? lift : -lift) : 0f);
            slots.slots.Add(BuildSlot(slotsObject, i, x, y));
        }

        var templates = Child(area, "Templates");
        var container = area.AddComponent<LinkingScreenAnswerContainer>();
        container.slotContainer = slots;
        // Top tiles take their marker below them and bottom tiles above, so both lie towards the
        // gap between the rows. At 220 the marker is 20 beyond the edge of a tile 400 high.
        container.topTemplate = BuildTile(templates, "TopTile", CORAL, -MARKER_OFFSET);
        container.bottomTemplate = BuildTile(templates, "BottomTile", SKY, MARKER_OFFSET);
        view.answerContainer = container;

        var linkerObject = Child(content, "Linker");
        var linker = linkerObject.AddComponent<LinkingScreenLinkerView>();
        linker.answerContainer = container;
        linker.lineView = lineView;
        // Fades the line in 0.2 seconds. The actor works on the same sprite as lineView, so the
        // linker resets this timeline while a drag needs the line visible.
        linker.linkCreatedTimeline = Timeline(linkerObject, "LinkCreated", 0.2f,
            (new WidgetColourTimelineActor { sprite = line, colourFrom = Color.White, colourTo = Color.White.WithAlpha(0f) }, 0f, 0.2f));
        view.linkerView = linker;

        var relayer = Relayer<LinkingScreenUserInputRelayer>(o);
        // Both views have to exist by now, as the relayer registers on them.
        relayer.sharedInputs = new LinkingScreenUserInputRelayerSharedUserInputs { linkerView = linker, answerContainer = container };
        // Tablet and mobile share one instance, as the class holds nothing.
        relayer.tabletInputs = relayer.mobileInputs = new LinkingScreenUserInputRelayerDeviceSpecificUserInputs();

        var t = content.Transform;
        TriviaAnswerScreenViewBuilder.AddTransition(o, "Intro", eTransitionPhase.TRANSITIONING_IN, INTRO_SECONDS,
            new ObjectScaleTimelineActor { target = t, fromScale = new Vector3(0.9f, 0.9f, 1f), toScale = Vector3.One, curve = EaseOutCurve() });
        // Long enough for the last pair's exit to play out from the screen state.
        TriviaAnswerScreenViewBuilder.AddTransition(o, "Outro", eTransitionPhase.TRANSITIONING_OUT, MEET_SECONDS + EXIT_SECONDS,
            new ObjectScaleTimelineActor { target = t, fromScale = Vector3.One, toScale = new Vector3(0.96f, 0.96f, 1f) });
        view.CollectTransitions();
        return view;
    }

    private static LinkingScreenAnswerSlotView BuildSlot(SceneObject zParent, int zIndex, float zX, float zY)
    {
        var o = Child(zParent, "Slot" + zIndex, zX, zY);
        var slot = o.AddComponent<LinkingScreenAnswerSlotView>();
        slot.transitioningTopObject = Child(o, "TopTiles");
        slot.transitioningBottomObject = Child(o, "BottomTiles");
        slot.transitionStartMarker = Child(o, "StartMarker");
        slot.centrePoint = WRONG_SLIDE_SHARE;
        // An invisible widget whose depth is the base depth of the slot's tile.
        var w = o.AddComponent<Widget>();
        // Slots lie 4 apart, from 10 for slot 0 to 30 for slot 5. A tile spans one below to one
        // above its base, so 9 to 11 and 13 to 15 do not overlap.
        w.Depth = 10 + 4 * zIndex;
        slot.widget = w;
        return slot;
    }

    /// <summary>
    /// Makes a tile template. The slides move the root while the scaling acts on the Visual child,
    /// so the marker under the root keeps its distance when the tile grows or shrinks.
    /// </summary>
    private static LinkingScreenAnswerView BuildTile(SceneObject zParent, string zName, Color zColour, float zMarkerY)
    {
        var root = Child(zParent, zName);
        var visual = Child(root, "Visual");
        var face = Box(visual, "Face", 0f, 0f, TILE_WIDTH, TILE_HEIGHT, zColour, 10);
        var shadow = Box(visual, "Shadow", 0f, -16f, TILE_WIDTH, TILE_HEIGHT, Darker(INDIGO, 0.5f).WithAlpha(0.8f), 9);
        // Keeps the shadow one below the face, as the text is kept one above, whatever depth the
        // face is given later.
        Follow(shadow, face, -1);
        var text = Text(visual, "Text", 0f, 0f, (int)TILE_TEXT_SIZE, Color.White, 11, TILE_WIDTH - 70f);
        Shadowed(text, 4f);
        Follow(text, face, 1);
        var marker = Child(root, "CentreMarker", 0f, zMarkerY);

        var tile = root.AddComponent<LinkingScreenAnswerView>();
        tile.widget = face;
        tile.collisionWidget = face;
        tile.answerText = text;
        tile.centrePositionMarker = marker;
        var v = visual.Transform;

        var transitions = root.AddComponent<LinkingScreenAnswerTransitionTimelineContainer>();
        transitions.introTimeline = Timeline(root, "Intro", INTRO_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = new Vector3(0.2f, 0.2f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, INTRO_SECONDS));
        // Gets a target and a curve but no end points; the container holds on to the actor as well
        // as to the timeline that plays it.
        var midway = new LinkingScreenAnswerSlideTimelineActor { targetTransform = root.Transform, transitionCurve = EaseOutCurve() };
        transitions.correctLinkMidwayMoveActor = midway;
        // The tile turns TEAL in the first 0.2 seconds and slides for the full 0.4.
        transitions.correctLinkOutroBeginTimeline = Timeline(root, "CorrectMeet", MEET_SECONDS, (midway, 0f, MEET_SECONDS),
            (new WidgetColourTimelineActor { sprite = face, colourFrom = zColour, colourTo = TEAL }, 0f, MEET_SECONDS * 0.5f));
        var centre = new LinkingScreenAnswerSlideTimelineActor { targetTransform = root.Transform, transitionCurve = TimelineActorCurves.EaseInOut() };
        transitions.correctLinkCentreMoveActor = centre;
        transitions.correctLinkOutroEndTimeline = Timeline(root, "CorrectExit", EXIT_SECONDS, (centre, 0f, EXIT_SECONDS),
            (new ObjectScaleTimelineActor { target = v, fromScale = Vector3.One, toScale = new Vector3(0f, 0f, 1f) }, 0f, EXIT_SECONDS));

        var wrong = root.AddComponent<LinkingScreenAnswerWrongLinkTimelineContainer>();
        var away = new LinkingScreenAnswerSlideTimelineActor { targetTransform = root.Transform, transitionCurve = EaseOutCurve() };
        wrong.wrongLinkTimelineActor = away;
        wrong.personalWrongLinkStart = Timeline(root, "WrongStart", WRONG_SECONDS, (away, 0f, WRONG_SECONDS),
            (new WidgetColourTimelineActor { sprite = face, colourFrom = zColour, colourTo = WRONG_TILE }, 0f, WRONG_SECONDS * 0.5f));
        // The way back takes the away actor as its source, so both timelines must share that one
        // instance. The colour runs back from WRONG_TILE, where WrongStart ends.
        wrong.personalWrongLinkEnd = Timeline(root, "WrongEnd", WRONG_SECONDS, (new ObjectSlideBackTimelineActor { source = away }, 0f, WRONG_SECONDS),
            (new WidgetColourTimelineActor { sprite = face, colourFrom = WRONG_TILE, colourTo = zColour }, 0f, WRONG_SECONDS));
        // This pair of timelines changes just the colour: it darkens in 0.15 seconds and returns
        // in 0.3. The factor 0.55 has to be the same in both, or the colour would jump.
        wrong.otherWrongLinkStart = Timeline(root, "OtherWrongStart", WRONG_SECONDS * 0.5f,
            (new WidgetColourTimelineActor { sprite = face, colourFrom = zColour, colourTo = Darker(zColour, 0.55f) }, 0f, WRONG_SECONDS * 0.5f));
        wrong.otherWrongLinkEnd = Timeline(root, "OtherWrongEnd", WRONG_SECONDS,
            (new WidgetColourTimelineActor { sprite = face, colourFrom = Darker(zColour, 0.55f), colourTo = zColour }, 0f, WRONG_SECONDS));

        var interaction = root.AddComponent<LinkingScreenAnswerInteractionEffectTimelineContainer>();
        interaction.selectedTimeline = Timeline(root, "Selected", SELECT_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = Vector3.One, toScale = new Vector3(1.1f, 1.1f, 1f), curve = EaseOutCurve() }, 0f, SELECT_SECONDS));
        // Starts at 1.1, the scale Selected ends on; a different value would make the tile jump.
        interaction.deselectedTimeline = Timeline(root, "Deselected", SELECT_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = new Vector3(1.1f, 1.1f, 1f), toScale = Vector3.One }, 0f, SELECT_SECONDS));
        tile.transitionTimelines = transitions;
        tile.wrongLinkTimelines = wrong;
        tile.interactionTimelines = interaction;
        // Leaves the template inactive, so that it is not shown itself.
        root.SetActive(false);
        return tile;
    }

    private static LinkingScreenOtherVisualsTimelineContainer BuildOtherVisuals(SceneObject zCounter, Sprite zBacking)
    {
        var holder = zCounter.AddComponent<LinkingScreenOtherVisualsTimelineContainer>();
        var idle = INDIGO.WithAlpha(0.7f);
        var t = zCounter.Transform;
        // The scale acts on the whole counter, label included: the 1300 wide backing reaches 1404.
        // A wrong link recolours the backing without any scaling.
        holder.startCorrectLink = Timeline(zCounter, "StartCorrect", 0.25f,
            (new WidgetColourTimelineActor { sprite = zBacking, colourFrom = idle, colourTo = Darker(LIME, 0.7f) }, 0f, 0.25f),
            (new ObjectScaleTimelineActor { target = t, fromScale = Vector3.One, toScale = new Vector3(1.08f, 1.08f, 1f) }, 0f, 0.25f));
        holder.endCorrectLink = Timeline(zCounter, "EndCorrect", 0.3f,
            (new WidgetColourTimelineActor { sprite = zBacking, colourFrom = Darker(LIME, 0.7f), colourTo = idle }, 0f, 0.3f),
            (new ObjectScaleTimelineActor { target = t, fromScale = new Vector3(1.08f, 1.08f, 1f), toScale = Vector3.One }, 0f, 0.3f));
        holder.startWrongLink = Timeline(zCounter, "StartWrong", 0.2f,
            (new WidgetColourTimelineActor { sprite = zBacking, colourFrom = idle, colourTo = WRONG_TILE }, 0f, 0.2f));
        holder.endWrongLink = Timeline(zCounter, "EndWrong", 0.3f,
            (new WidgetColourTimelineActor { sprite = zBacking, colourFrom = WRONG_TILE, colourTo = idle }, 0f, 0.3f));
        return holder;
    }

    private static void Follow(Widget zWidget, Widget zTarget, int zOffset)
        => zWidget.SceneObject.AddComponent(new RespectiveDepth { target = zTarget, thisWidget = zWidget, depthOffset = zOffset });

    /// <summary>A timeline controller on its own child, each actor on a child of that.</summary>
    public static TimelineController Timeline(SceneObject zParent, string zName, float zSeconds, params (TimelineActor actor, float start, float end)[] zEntries)
    {
        var o = Child(zParent, zName + "Timeline");
        var controller = o.AddComponent<TimelineController>();
        // Entry times are in the same seconds as this duration. CorrectMeet lasts 0.4, with its
        // slide from 0 to 0.4 and its colour from 0 to 0.2.
        controller.timeline.duration = zSeconds;
        int i = 0;
        foreach (var (actor, start, end) in zEntries)
        {
            // The children are named Actor0, Actor1 and so on. The timeline plays the caller's own
            // actor instance, so a reference kept outside, as with the slides, still reaches it.
            Child(o, "Actor" + i++).AddComponent(actor);
            controller.timeline.AddEntry(actor, start, end);
        }
        return controller;
    }
}
