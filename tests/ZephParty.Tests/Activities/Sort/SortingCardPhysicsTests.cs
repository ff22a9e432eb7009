/*
 * Checks the movement rules of a single sorting card without a screen: dragging, springing back,
 * sliding after a fling, and being placed in a bucket. Frame advances the clock, feeds the touches
 * and then moves the card, so a release and the first motion after it fall in the same frame. The
 * constructor hooks the card's four events to one list, which lets a test check their order across
 * events. Positions are track units with rest at 0, and speeds are in units per millisecond.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Sort;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using Mode = ZephParty.Activities.Sort.SortingScreenAnswerInputView.eMode;
using Touch = ZephParty.Gui.Widgets.GuiAbstractTouchableElementView.ScreenTouch;

namespace ZephParty.Tests.Activities.Sort;

/// <summary>The card's track, release speeds and buckets with the default values, one finger whose screen x is the
/// track position, and frames of 1/64 s so speeds are exact.</summary>
public sealed class SortingCardPhysicsTests : IDisposable
{
    /// <summary>
    /// One frame is 15.625 ms, a value a float holds exactly, so a step of 7.8125 units gives a
    /// speed of exactly 0.5 units per ms.
    /// </summary>
    private const float DT = 1f / 64f;

    /// <summary>A card whose screen is its track and which takes its touches from the test alone.</summary>
    private sealed class TrackCard : SortingScreenAnswerInputView
    {
        public override float TrackPositionOf(Vector2 zScreen) => zScreen.X;

        /// <summary>
        /// Any touch counts as being on the card, so when a second finger is refused it is the
        /// card's own rule at work and not a missed hit.
        /// </summary>
        protected override bool IsOnHandle(Vector2 zScreen) => true;

        protected override Vector2 HandleScreenPosition() => new(Position, 0f);

        /// <summary>
        /// Left empty so that host.Step does not handle the card; touches arrive through Feed and
        /// motion through RefreshView, both called by Frame.
        /// </summary>
        protected override void Update()
        {
        }

        public void Feed(params Touch[] zTouches) => HandleLatestTouches(zTouches.ToList());
    }

    private readonly HeadlessHost host = new(null, DT);
    private readonly TrackCard card;
    private readonly List<string> events = new();

    public SortingCardPhysicsTests()
    {
        // These records are static and outlive a test, so they are reset before the card is made.
        GuiInteractiveElementView.ResetRecords();
        var track = new SceneObject("track", host.World);
        var o = new SceneObject("card", host.World);
        o.SetParent(track, false);
        card = o.AddComponent<TrackCard>();
        // The card serves as its own handle, set before the first step of the world.
        card.handle = o.Transform;
        card.BucketConfirmed.RegisterListener(zB => events.Add("bucket " + zB));
        card.AnswerSelected.RegisterListener(_ => events.Add("selected"));
        card.AnswerDeselected.RegisterListener(_ => events.Add("deselected"));
        card.DragCancelled.RegisterListener(() => events.Add("cancelled"));
        host.Step();
    }

    public void Dispose() => host.World.Quit();

    private static Touch At(float zX, bool zBegan = false, bool zEnded = false) => new(1, new Vector2(zX, 0f), zBegan, zEnded);

    /// <summary>One frame: the touches, then the card's own motion.</summary>
    private void Frame(params Touch[] zTouches)
    {
        host.Step();
        card.Feed(zTouches);
        card.RefreshView();
    }

    /// <summary>Grabs the card at rest and drags it through the points, one a frame.</summary>
    private void DragThrough(params float[] zPoints)
    {
        // The grab is at 0, so the first point already is a movement: DragThrough(10f) moves the
        // card 10 units in one frame.
        Frame(At(0f, zBegan: true));
        foreach (float x in zPoints) Frame(At(x));
    }

    [Fact]
    public void HeldInsideABucketZoneNothingIsPlacedUntilLetGo()
    {
        DragThrough(20f, 40f, 60f, 80f, 80f, 80f);
        Assert.Equal((Mode.BEING_DRAGGED, 80f), (card.currentMode, card.Position));
        Assert.Equal(new[] { "selected" }, events);

        // The last position, 80, lies inside the zone that starts at 75, so the card is placed at
        // once without sliding, and the bucket event comes before the deselect.
        Frame(At(80f, zEnded: true));

        Assert.Equal(Mode.CONFIRMED_IN_BUCKET, card.currentMode);
        Assert.Equal(new[] { "selected", "bucket RIGHT", "deselected" }, events);
    }

    [Fact]
    public void ASlowReleaseSpringsBackThirtyPercentOfTheWayEachFrameAndCancelsOnce()
    {
        // 0.3 units per ms over a frame of 1/64 s.
        DragThrough(20f, 40f - 4.6875f, 40f);
        Assert.Equal(0.3f, card.currentVelocity, 4);
        Frame(At(40f, zEnded: true));
        Assert.Equal(Mode.RETURNING_TO_RESTING_POINT, card.currentMode);

        var positions = new List<float>();
        // The bound of 40 stops the loop if the card never comes to rest.
        for (int i = 0; i < 40 && card.currentMode == Mode.RETURNING_TO_RESTING_POINT; i++)
        {
            Frame();
            positions.Add(card.Position);
        }

        // The release frame already took the first step back.
        Assert.Equal(40f * 0.7f * 0.7f * 0.7f, positions[1], 3);
        // Taking 30% off each frame never gives exactly 0; from 40 units about 0.00003 would be
        // left after 40 frames. The exact 0 shows that the card snaps to rest once it is close.
        Assert.Equal((Mode.AT_RESTING_POINT, 0f), (card.currentMode, card.Position));
        Assert.Equal(new[] { "selected", "cancelled", "deselected" }, events);
    }

    [Fact]
    public void AFlingSlidesOnAtItsSpeedAndIsPlacedInTheBucketItWasFlungTowards()
    {
        // From -20 to the right at 2.0 units per ms: 31.25 units a frame.
        DragThrough(-20f, 11.25f);
        Frame(At(11.25f + 31.25f, zEnded: true));
        // Let go at 42.5, it slides on in the same frame, short of the zone at 75.
        Assert.Equal((Mode.SLIDING_TO_BUCKET, 73.75f), (card.currentMode, card.Position));
        Assert.Equal(2f, card.currentVelocity, 4);

        // One more step gives 73.75 + 31.25 = 105, past the zone's edge at 75. The check asks just
        // for 75 or more and leaves open where the card stops.
        Frame();

        Assert.Equal(Mode.CONFIRMED_IN_BUCKET, card.currentMode);
        Assert.True(card.Position >= 75f);
        // Unlike a release inside the zone, the deselect comes first here, because the finger is
        // gone before the card reaches the bucket.
        Assert.Equal(new[] { "selected", "deselected", "bucket RIGHT" }, events);
    }

    [Theory]
    [InlineData(9.375f, true)]     // 0.6
    [InlineData(7.8125f, true)]    // exactly 0.5: the threshold counts
    [InlineData(7.65625f, false)]  // 0.49
    [InlineData(-7.8125f, true)]
    public void AReleaseAtHalfAUnitPerMillisecondOrMoreSlides(float zLastStep, bool zSlides)
    {
        // The release lies one more equal step on, so the speed is the same in both last frames:
        // 7.8125 / 15.625 = 0.5 slides, while 7.65625 / 15.625 = 0.49 returns.
        DragThrough(0f, zLastStep);
        Frame(At(zLastStep * 2f, zEnded: true));

        Assert.Equal(zSlides ? Mode.SLIDING_TO_BUCKET : Mode.RETURNING_TO_RESTING_POINT, card.currentMode);
        // Sixty frames are ample for either ending: at the threshold speed the card needs about
        // seven more frames to reach 75.
        for (int i = 0; i < 60; i++) Frame();
        var bucket = zLastStep > 0 ? "bucket RIGHT" : "bucket LEFT";
        Assert.Equal(zSlides, events.Contains(bucket));
        Assert.Equal(!zSlides, events.Contains("cancelled"));
        Assert.Equal(zSlides ? Mode.CONFIRMED_IN_BUCKET : Mode.AT_RESTING_POINT, card.currentMode);
    }

    [Theory]
    [InlineData(9.375f, Mode.SLIDING_TO_BUCKET)]
    [InlineData(6.25f, Mode.RETURNING_TO_RESTING_POINT)]
    public void AReleaseWithoutMovementKeepsTheSpeedOfTheLastRealMovement(float zStep, Mode zAfter)
    {
        // The steps give 0.6 and 0.4 units per ms. The release adds no movement, so a speed taken
        // from that frame would be 0 and the first row could not slide.
        DragThrough(zStep, 2f * zStep);

        Frame(At(2f * zStep, zEnded: true));

        Assert.Equal(zAfter, card.currentMode);
        if (zAfter == Mode.SLIDING_TO_BUCKET) Assert.Equal(zStep / DT / 1000f, card.currentVelocity, 4);
    }

    [Fact]
    public void ASecondFingerCannotTakeTheCardAndItsLossEndsTheDragAsARelease()
    {
        DragThrough(10f);
        Frame(At(12f), new Touch(2, new Vector2(-50f, 0f), true, false));
        Assert.Equal((Mode.BEING_DRAGGED, 12f), (card.currentMode, card.Position));

        // Finger 1 is missing from the list without ever reporting an end, and that alone must end
        // the drag, although finger 2 is still down.
        Frame(new Touch(2, new Vector2(-50f, 0f), false, false));

        Assert.NotEqual(Mode.BEING_DRAGGED, card.currentMode);
        Assert.Equal("deselected", events[^1]);
    }

    /// <summary>
    /// The edge at 75 belongs to the zone while 74.99 does not, and the left side mirrors the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(-75f, eSortQuestionBucket.LEFT)]
    [InlineData(-74.99f, eSortQuestionBucket.NONE)]
    [InlineData(0f, eSortQuestionBucket.NONE)]
    [InlineData(75f, eSortQuestionBucket.RIGHT)]
    [InlineData(100f, eSortQuestionBucket.RIGHT)]
    public void TheBucketZonesAreTheLastQuarterOfEachHalfOfTheTrack(float zPosition, eSortQuestionBucket zBucket)
        => Assert.Equal(zBucket, card.BucketAt(zPosition));
}
