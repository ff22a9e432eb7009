/*
 * Builds the intro slides view on a touch scene and checks its layout, swiping, end of show and
 * breadcrumbs. Touches go in frame by frame, the scroll view raises events, and listeners log them
 * in one list whose order the tests compare. The listener on index changes also stands in for the
 * controller: it moves the index that Play passes to the next refresh, and the content then snaps
 * to that slide. Build must come first in each test.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using ZephParty.Tests.Gui.Widgets;
using D = ZephParty.Shell.IntroSlides.IntroSlidesOverlayScrollView.eDragDirection;
using T = ZephParty.Shell.IntroSlides.IntroSlidesOverlayButtonClickedEventArgs.eType;
using ZephParty.Shell.IntroSlides;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The slides as the app builds them, on a phone-sized GUI driven by injected touches.</summary>
public sealed class IntroSlidesViewTests : IDisposable
{
    private static readonly OverlayViewsBuilder.SlideContent[] FIVE = Enumerable.Range(0, 5)
        .Select(zI => new OverlayViewsBuilder.SlideContent("T" + zI, "B" + zI, Color.White, Array.Empty<(eIntroSlideImageType, float, float, float, float, float)>()))
        .ToArray();

    private readonly TouchFrameScene scene = new();
    private readonly List<string> seen = new();
    private IntroSlidesOverlayView view = null!;
    private IntroSlidesOverlayScrollView scroll = null!;
    /// <summary>
    /// The current slide as the controller would hold it. The scroll view only asks for a change;
    /// it learns the new index through RefreshView.
    /// </summary>
    private int index;

    public void Dispose() => scene.Dispose();

    private void Build(float zWidth, float zHeight, IReadOnlyList<OverlayViewsBuilder.SlideContent> zSlides)
    {
        view = OverlayViewsBuilder.BuildIntroSlides(scene.Panel, zWidth, zHeight, zSlides);
        scroll = view.scrollView!;
        view.PrepareForDeviceType(eDeviceType.MOBILE);
        // The listeners are registered before the first refresh, so that events raised from the
        // opening on are logged too.
        scroll.ChangedIndexEvent.RegisterListener(zE =>
        {
            seen.Add(zE.Type.ToString());
            // As the controller would: no slide before the first.
            index = zE.Type == T.NEXT ? index + 1 : Math.Max(0, index - 1);
        });
        scroll.EndSlideShow.RegisterListener(() => seen.Add("END"));
        scroll.SlidesTouched.RegisterListener(() => seen.Add("touched"));
        scroll.TouchEnded.RegisterListener(() => seen.Add("released"));
        scroll.BeforeFirstRefresh();
        scene.Host.Step();
    }

    private float ContentX => scroll.ContentPosition.X;

    /// <summary>Frames of touches, each followed by the view's refresh with the current slide.</summary>
    private void Play(string zFrames)
    {
        foreach (var frame in zFrames.Split(';'))
        {
            // The frame comes before the refresh, so a change asked for during the touch reaches
            // the view in the same round. An empty entry is a frame without touches, which Settle
            // uses to let the content come to rest.
            scene.Frame(frame);
            scroll.RefreshView(index);
        }
    }

    private void Settle(int zFrames = 90) => Play(string.Join(";", Enumerable.Repeat("", zFrames)));

    [Fact]
    public void APanel640WideGivesSlides800WideWithCentresEvery850()
    {
        // Slide 0 spans 0 to 800 and has its centre at 400. A barrier 50 wide sits to the left of
        // each slide, so slide 1 spans 850 to 1650 and its barrier, centred on 825, fills the gap
        // from 800 to 850.
        Build(640f, 1136f, FIVE);
        var helper = view.containerView!.helper!;
        Assert.Equal(new Vector2(640f, 1136f), view.containerView.GetPanelSize());
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(800, helper.Slides[i].Width);
            Assert.Equal((50, 1136), (helper.Barriers[i].Width, helper.Barriers[i].Height));
            Assert.Equal(new Vector3(400f + 850f * i, 0f, 0f), helper.GetSlidePos(i));
            Assert.Equal(new Vector3(-25f + 850f * i, 0f, 0f), helper.Barriers[i].Transform.LocalPosition);
            // The content moves against the slides, so the target is the slide's centre negated:
            // slide 2 at 2100 is shown with the content at -2100.
            Assert.Equal(-(400f + 850f * i), scroll.TargetOf(i).X);
        }
        Assert.Equal(-400f, ContentX);
    }

    /// <summary>
    /// An offset of 120 is too short and 300 is enough. Momentum against the offset cancels the
    /// change, while momentum at or near zero leaves the decision to the offset alone. Momentum
    /// pointing outwards from the first or last slide asks for nothing, but a release at rest there
    /// still asks, and the index limit is left to the controller.
    /// </summary>
    [Theory]
    // Slide index, content distance from the rest position, momentum x at release, what is asked for.
    [InlineData(2, -100f, -50f, "")]
    [InlineData(2, -120f, -50f, "")]
    [InlineData(2, -300f, -50f, "NEXT")]
    [InlineData(2, 300f, -50f, "")]
    [InlineData(2, 300f, 50f, "PREVIOUS")]
    [InlineData(2, -300f, 50f, "")]
    [InlineData(2, -300f, 0f, "NEXT")]
    [InlineData(2, 300f, 0.005f, "PREVIOUS")]
    [InlineData(0, 300f, 50f, "")]
    [InlineData(0, 300f, 0f, "PREVIOUS")]
    [InlineData(4, -300f, -50f, "")]
    [InlineData(4, -300f, 0f, "NEXT")]
    public void AReleaseIsJudgedOnceByDistanceDirectionAndSlide(int zIndex, float zOffset, float zMomentum, string zExpected)
    {
        Build(2048f, 3641f, FIVE);
        var content = scroll.scrollView!;
        // Adds the wanted place and takes away the current one, since MoveRelative expects the
        // difference.
        content.MoveRelative(scroll.TargetOf(zIndex) + new Vector3(zOffset, 0f, 0f) - content.Transform.LocalPosition);
        content.CurrentMomentum = new Vector3(zMomentum, 0f, 0f);
        // The direction is read from the momentum set just above, and ManageIndexChange then uses
        // it up. The second call finds NONE and must not ask again.
        scroll.CalculateDirection();
        scroll.ManageIndexChange(zIndex);
        scroll.ManageIndexChange(zIndex);
        Assert.Equal(zExpected, string.Join(" ", seen.Where(zS => zS is "NEXT" or "PREVIOUS")));
        Assert.Equal(D.NONE, scroll.CurrentDragDirection);
    }

    [Fact]
    public void AFlingToTheLeftGoesToTheNextSlideAndTheContentSnapsThere()
    {
        Build(2048f, 3641f, FIVE);
        Play("d0@100,0;m0@60,0;m0@0,0;m0@-60,0;m0@-120,0;u0");
        // The release is logged before NEXT, as the swipe is judged only once the finger is up.
        Assert.Equal(new[] { "touched", "released", "NEXT" }, seen);
        Settle();
        Assert.Equal(1, index);
        Assert.Equal(scroll.TargetOf(1).X, ContentX, 0.1f);
    }

    [Fact]
    public void ASlowShortDragSnapsBackAndChangesNothing()
    {
        Build(2048f, 3641f, FIVE);
        // About 110 units, under the distance that changes slide.
        Play("d0@0,0;m0@-20,0;s0;m0@-39,0;s0;s0;u0");
        // Gives the content time to return; the position check below would fail right after the
        // release.
        Settle();
        Assert.DoesNotContain("NEXT", seen);
        Assert.DoesNotContain("PREVIOUS", seen);
        Assert.Equal(0, index);
        Assert.Equal(scroll.TargetOf(0).X, ContentX, 0.1f);
    }

    [Fact]
    public void ReachingTheLeadOutSlideEndsTheShowOnceAfterTheDelay()
    {
        Build(2048f, 3641f, FIVE);
        // Jumps to the slide before the lead-out without swiping; the refreshes in Settle then
        // bring the content there.
        index = 3;
        Settle(60);
        Assert.False(scroll.HasEndStarted);
        Play("d0@100,0;m0@40,0;m0@-20,0;m0@-80,0;m0@-140,0;u0");
        Assert.Equal(4, index);
        Settle(3);
        Assert.True(scroll.HasEndStarted);
        // Dragging is switched off once the countdown runs, so the user can't swipe back out of
        // the lead-out.
        Assert.False(scroll.dragElement!.Enabled);
        // Drops the events of the swipe, so that what follows holds only those of the countdown.
        seen.Clear();
        // Longer frames shorten the wait. The tolerance of 0.2 seconds below equals four of them
        // and covers the frames already spent in Settle.
        scene.Host.FrameDelta = 0.05f;
        float before = scene.Host.World.Time.Time;
        while (!seen.Contains("END") && scene.Host.World.Time.Time - before < 5f) Settle(1);
        Assert.InRange(scene.Host.World.Time.Time - before, scroll.endDelay - 0.2f, scroll.endDelay + 0.2f);
        // Another 100 frames make 5 seconds, enough time for a repeated END to show up.
        Settle(100);
        Assert.Single(seen, "END");
    }

    [Fact]
    public void ASingleSlideEndsTheShowAfterTheDelayFromOpening()
    {
        // A lone slide is first and lead-out at once, so the countdown starts during Build,
        // without any swipe.
        Build(2048f, 3641f, FIVE.Take(1).ToArray());
        Assert.True(scroll.HasEndStarted);
        scene.Host.Advance(scroll.endDelay + 0.1f);
        Assert.Equal(new[] { "END" }, seen);
    }

    [Fact]
    public void CrumbsMarkTheCurrentSlideAndTheHandHintShowsOnlyWhileOn()
    {
        Build(2048f, 3641f, FIVE);
        var state = new IntroSlidesOverlayState(IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone());
        ((IWritableIntroSlidesOverlayState)state).CurrentSlideIndex = 2;
        view.breadCrumbContainer!.RefreshView(2);
        var crumbs = view.breadCrumbContainer.crumbs;
        // Each crumb has two looks, entry 0 for the current slide and entry 1 for the others.
        // Exactly one of them is active per crumb, so the two lists are opposites.
        Assert.Equal(new[] { false, false, true, false, false }, crumbs.Select(zC => zC.visuals[0].activeObjects[0].ActiveSelf));
        Assert.Equal(new[] { true, true, false, true, true }, crumbs.Select(zC => zC.visuals[1].activeObjects[0].ActiveSelf));
        var fade = view.breadCrumbTransitioningContainer!;
        fade.RefreshView(2, true);
        Assert.True(fade.handHint!.SceneObject.ActiveSelf);
        fade.RefreshView(2, false);
        Assert.False(fade.handHint.SceneObject.ActiveSelf);
        // Switching the hint off also sets its alpha to zero, so it can't reappear at full
        // strength when it is next activated.
        Assert.Equal(0f, fade.handHint.Alpha);
    }
}
