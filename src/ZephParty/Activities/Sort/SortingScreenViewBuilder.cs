/*
 * Assembles the sorting screen in code and returns its view with the parts wired together. Build
 * creates the background, then a content object holding the counter, the two buckets and the
 * scaled track, then the input relayer and the screen transitions. BuildBucket and BuildCard make
 * the parts and attach the timelines that their views are given, and Placed makes the card's two
 * result timelines. The card is built once, as an inactive template handed to the answer
 * container. Track units and GUI units differ by TRACK_SCALE, so sizes and offsets on the card
 * depend on that constant.
 */
using System.Numerics;
using ZephParty.Activities.Link;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Sort;

/// <summary>Builds the sorting screen: the answers-left counter on top, a bucket at each side and the card between
/// them on a track whose units are scaled so the card's ±100 reach the buckets.</summary>
public static class SortingScreenViewBuilder
{
    public const float CARD_WIDTH = 640f, CARD_HEIGHT = 440f, CARD_TEXT_SIZE = 80f;
    /// <summary>
    /// A bucket's inner edge lies at 770 - 480 / 2 = 530 GUI units, and a card at 100 track units
    /// has its centre at 100 * 5.2 = 520, just short of it. Change these values together with
    /// TRACK_SCALE or the card's range no longer matches the buckets.
    /// </summary>
    public const float BUCKET_WIDTH = 480f, BUCKET_X = 770f;
    /// <summary>GUI units per track unit.</summary>
    public const float TRACK_SCALE = 5.2f;
    /// <summary>
    /// PLACED_SECONDS also sets the length of the outro transition, 0.6 + 0.1 = 0.7 seconds, so a
    /// longer placing animation delays the end of the screen too.
    /// </summary>
    public const float INTRO_SECONDS = 0.3f, IDLE_SECONDS = 1.6f, SELECT_SECONDS = 0.12f, PLACED_SECONDS = 0.6f, OUTRO_SECONDS = 0.5f;

    private static readonly Color WRONG = Hex(0x7A2335), PURPLE = Hex(0x8E44AD);

    public static SortingScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<SortingScreenView>(zParent, "SortingScreen", zDepth);
        var o = view.SceneObject;
        view.sunburstView = PartyScreenViewsBuilder.Sunburst(o, zLayout);
        // The intro and outro scale this object, so whatever must move with them belongs under it.
        // The sunburst hangs on the view's own object and keeps its size.
        var content = Child(o, "Content");

        float counterY = zLayout.Top - (zLayout.IsShort ? 330f : 420f);
        var counterObject = Child(content, "Counter", 0f, counterY);
        Box(counterObject, "Backing", 0f, 0f, 1300f, 220f, INDIGO.WithAlpha(0.7f), 2);
        var counterLabel = Text(counterObject, "Remaining", 0f, 0f, TITLE_SIZE, Color.White, 3, 1220f);
        // The string id is set before the component is attached, so the label already has it when
        // it joins the object.
        var slotted = (SlottedDynamicLocalisedLabel)counterLabel.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = "SortingRemainingAnswers" });
        var counter = counterObject.AddComponent<SortingScreenCounterView>();
        counter.remainingLabel = slotted;
        view.counterView = counter;

        // Buckets and track share middleY, which makes the card travel along the line through the
        // bucket centres.
        float middleY = zLayout.IsShort ? -120f : -160f, bucketHeight = zLayout.IsShort ? 900f : 1200f;
        var bucketsObject = Child(content, "Buckets", 0f, middleY);
        var buckets = bucketsObject.AddComponent<SortingScreenBucketContainerView>();
        buckets.buckets.Add(BuildBucket(bucketsObject, Activities.eSortQuestionBucket.LEFT, -BUCKET_X, bucketHeight, AMBER));
        buckets.buckets.Add(BuildBucket(bucketsObject, Activities.eSortQuestionBucket.RIGHT, BUCKET_X, bucketHeight, PURPLE));
        view.bucketContainerView = buckets;

        var track = Child(content, "Track", 0f, middleY);
        track.Transform.LocalScale = new Vector3(TRACK_SCALE, TRACK_SCALE, 1f);
        var answers = track.AddComponent<SortingScreenAnswerContainerView>();
        answers.answerTransitioningContainer = track;
        // The template sits under its own unscaled object, outside the track, while the track is
        // the container given for the moving cards.
        answers.template = BuildCard(Child(content, "Templates"));
        view.answerContainerView = answers;

        var relayer = Relayer<SortingScreenUserInputRelayer>(o);
        // The answer container is the one input wired here; the tablet and mobile inputs are
        // created with nothing set.
        relayer.sharedInputs = new SortingScreenUserInputRelayerSharedUserInputs { answerContainerView = answers };
        relayer.tabletInputs = relayer.mobileInputs = new SortingScreenUserInputRelayerDeviceSpecificUserInputs();

        var t = content.Transform;
        TriviaAnswerScreenViewBuilder.AddTransition(o, "Intro", eTransitionPhase.TRANSITIONING_IN, INTRO_SECONDS,
            new ObjectScaleTimelineActor { target = t, fromScale = new Vector3(0.9f, 0.9f, 1f), toScale = Vector3.One, curve = EaseOutCurve() });
        // Long enough for the last card and its bucket to finish their animations.
        TriviaAnswerScreenViewBuilder.AddTransition(o, "Outro", eTransitionPhase.TRANSITIONING_OUT, PLACED_SECONDS + 0.1f,
            new SortingScreenAnswerOutroTimelineActor { target = answers },
            new ObjectScaleTimelineActor { target = t, fromScale = Vector3.One, toScale = new Vector3(0.96f, 0.96f, 1f) });
        // Must follow both AddTransition calls, so that the intro and outro exist when the view
        // collects them.
        view.CollectTransitions();
        return view;
    }

    /// <summary>
    /// Builds one bucket centred at zX. The mouth is 60 units smaller than the face both ways,
    /// which leaves a rim of 30 units where the face's result colour shows at full strength.
    /// </summary>
    private static SortingScreenBucketView BuildBucket(SceneObject zParent, Activities.eSortQuestionBucket zType, float zX, float zHeight, Color zColour)
    {
        var o = Child(zParent, zType + "Bucket", zX, 0f);
        var face = Box(o, "Face", 0f, 0f, BUCKET_WIDTH, zHeight, zColour.WithAlpha(0.85f), 4);
        Box(o, "Mouth", 0f, 0f, BUCKET_WIDTH - 60f, zHeight - 60f, Darker(zColour, 0.6f).WithAlpha(0.9f), 5);
        // Keeps the name 150 units below the top edge at either height: y is 450 for a bucket of
        // 1200 and 300 for one of 900.
        var label = Text(o, "Name", 0f, zHeight * 0.5f - 150f, BODY_SIZE, Color.White, 6, BUCKET_WIDTH - 80f);
        Shadowed(label, 4f);
        var bucket = o.AddComponent<SortingScreenBucketView>();
        bucket.bucketType = zType;
        bucket.bucketName = label;
        var v = o.Transform;
        // The face reaches TEAL at 0.15, holds it until 0.3 and is back at 0.5, while the scale
        // peaks at 0.15. Colour and scale end where they began, so the bucket is ready for the
        // next card.
        bucket.correctTimeline = LinkingScreenViewBuilder.Timeline(o, "Correct", 0.5f,
            (new WidgetColourTimelineActor { sprite = face, colourFrom = zColour.WithAlpha(0.85f), colourTo = TEAL }, 0f, 0.15f),
            (new WidgetColourTimelineActor { sprite = face, colourFrom = TEAL, colourTo = zColour.WithAlpha(0.85f) }, 0.3f, 0.5f),
            (new ObjectScaleTimelineActor { target = v, fromScale = Vector3.One, toScale = new Vector3(1.06f, 1.06f, 1f) }, 0f, 0.15f),
            (new ObjectScaleTimelineActor { target = v, fromScale = new Vector3(1.06f, 1.06f, 1f), toScale = Vector3.One }, 0.15f, 0.5f));
        // Same colour timing as the correct timeline but without the swelling, so the two results
        // differ in movement as well as in colour.
        bucket.wrongTimeline = LinkingScreenViewBuilder.Timeline(o, "Wrong", 0.5f,
            (new WidgetColourTimelineActor { sprite = face, colourFrom = zColour.WithAlpha(0.85f), colourTo = WRONG }, 0f, 0.15f),
            (new WidgetColourTimelineActor { sprite = face, colourFrom = WRONG, colourTo = zColour.WithAlpha(0.85f) }, 0.3f, 0.5f));
        return bucket;
    }

    /// <summary>
    /// Makes the template card in two levels: the root carries the collider and the views, the
    /// visual child carries the drawing and takes the scaling. A pulse or shrink therefore leaves
    /// the touch area unchanged.
    /// </summary>
    private static SortingScreenAnswerView BuildCard(SceneObject zParent)
    {
        // The card lives on the scaled track; its visuals undo the scale so they are drawn in GUI units.
        var root = Child(zParent, "Card");
        var visual = Child(root, "Visual");
        visual.Transform.LocalScale = new Vector3(1f / TRACK_SCALE, 1f / TRACK_SCALE, 1f);
        var face = Box(visual, "Face", 0f, 0f, CARD_WIDTH, CARD_HEIGHT, CORAL, 20);
        // Depth 19 puts the shadow behind the face at 20, although it is created later. The card's
        // depths of 19 to 21 also keep it in front of the buckets, which use 4 to 6.
        Box(visual, "Shadow", 0f, -18f, CARD_WIDTH, CARD_HEIGHT, Darker(INDIGO, 0.5f).WithAlpha(0.8f), 19);
        var text = Text(visual, "Text", 0f, 0f, (int)CARD_TEXT_SIZE, Color.White, 21, CARD_WIDTH - 80f);
        Shadowed(text, 4f);
        // The root does not undo the track's scale, so the collider is given in track units: 640 /
        // 5.2 is about 123 wide, which the track enlarges to 640 again.
        root.AddComponent<BoxCollider>().Size = new Vector3(CARD_WIDTH / TRACK_SCALE, CARD_HEIGHT / TRACK_SCALE, 0f);

        var card = root.AddComponent<SortingScreenAnswerView>();
        card.handle = root.Transform;
        card.handleCollider = root.GetComponent<BoxCollider>();
        card.answerLabel = text;
        var v = visual.Transform;
        // The visual's resting scale. The timelines work in multiples of it through Scaled,
        // because a plain scale of 1 would draw the card 5.2 times too large.
        var small = new Vector3(1f / TRACK_SCALE, 1f / TRACK_SCALE, 1f);
        Vector3 Scaled(float zFactor) => new(small.X * zFactor, small.Y * zFactor, 1f);

        var timelines = root.AddComponent<SortingScreenAnswerTimelineView>();
        timelines.introTimeline = LinkingScreenViewBuilder.Timeline(root, "Intro", INTRO_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = Scaled(0.2f), toScale = small, curve = EaseOutCurve() }, 0f, INTRO_SECONDS));
        // Swells by 3% and returns to the resting scale, so a repeat starts without a jump.
        timelines.idleTimeline = LinkingScreenViewBuilder.Timeline(root, "Idle", IDLE_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = small, toScale = Scaled(1.03f) }, 0f, IDLE_SECONDS * 0.5f),
            (new ObjectScaleTimelineActor { target = v, fromScale = Scaled(1.03f), toScale = small }, IDLE_SECONDS * 0.5f, IDLE_SECONDS));
        // Ends enlarged at 1.1, the scale from which the deselected timeline starts; change both
        // values together.
        timelines.selectedTimeline = LinkingScreenViewBuilder.Timeline(root, "Selected", SELECT_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = small, toScale = Scaled(1.1f), curve = EaseOutCurve() }, 0f, SELECT_SECONDS));
        timelines.deselectedTimeline = LinkingScreenViewBuilder.Timeline(root, "Deselected", SELECT_SECONDS,
            (new ObjectScaleTimelineActor { target = v, fromScale = Scaled(1.1f), toScale = small }, 0f, SELECT_SECONDS));
        timelines.correctTimeline = Placed(root, "Correct", v, face, TEAL, small);
        timelines.wrongTimeline = Placed(root, "Wrong", v, face, WRONG, small);
        timelines.screenOutroTimeline = LinkingScreenViewBuilder.Timeline(root, "ScreenOutro", 0.2f,
            (new ObjectScaleTimelineActor { target = v, fromScale = small, toScale = Scaled(0f) }, 0f, 0.2f));
        card.timelines = timelines;
        // Done last, once everything is wired, so the template itself does not show on the screen.
        root.SetActive(false);
        return card;
    }

    /// <summary>A placed card takes the colour of its result, sinks into the bucket it went into and shrinks away.</summary>
    private static TimelineController Placed(SceneObject zRoot, string zName, Transform zVisual, Widget zFace, Color zColour, Vector3 zScale)
    {
        // The steps overlap: the colour is done at 0.15, the slide runs from 0.1 and the shrinking
        // from 0.25, so the result can be seen before the card vanishes.
        var timeline = LinkingScreenViewBuilder.Timeline(zRoot, zName, PLACED_SECONDS,
            (new WidgetColourTimelineActor { sprite = zFace, colourFrom = CORAL, colourTo = zColour }, 0f, 0.15f),
            (new ObjectScaleTimelineActor { target = zVisual, fromScale = zScale, toScale = new Vector3(0f, 0f, 1f), curve = TimelineActorCurves.EaseInOut() }, 0.25f, PLACED_SECONDS));
        // Adds a slide for either side, each on its own object beside a condition naming its
        // bucket, because the side is not known when the timeline is built. The offset is in track
        // units, so 40 moves the visual 40 * 5.2 = 208 GUI units.
        foreach (var (bucket, x) in new[] { (Activities.eSortQuestionBucket.LEFT, -40f), (Activities.eSortQuestionBucket.RIGHT, 40f) })
        {
            var sink = new ObjectSlideTimelineActor { targetTransform = zVisual, posFrom = Vector3.Zero, posTo = new Vector3(x, 0f, 0f) };
            var actorObject = Child(timeline.SceneObject, "Sink" + bucket);
            actorObject.AddComponent(new SortingAnswerMoveToBucketTimelineActorCondition { bucket = bucket });
            actorObject.AddComponent(sink);
            timeline.timeline.AddEntry(sink, 0.1f, PLACED_SECONDS);
        }
        return timeline;
    }
}
