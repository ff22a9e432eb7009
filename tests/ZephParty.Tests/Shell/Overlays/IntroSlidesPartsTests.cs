/*
 * Tests three separate parts on a headless host: the slide picture display, the fading of the
 * breadcrumbs near the end of the slides, and the looping look of a bad connection in the options
 * overlay. The parts are built in the world of the host and refreshed by hand. Only the connection
 * test steps the host, because its sequence needs time to pass.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Party.Overlays;
using ZephParty.Shell;
using ZephParty.Shell.IntroSlides;

namespace ZephParty.Tests.Shell.Overlays;

public sealed class IntroSlidesPartsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.World.Quit();

    [Theory]
    [InlineData(eIntroSlideImageType.INVALID, null)]
    [InlineData(eIntroSlideImageType.SLIDE_2_TABLE, "IntroSlides/Slide2_Table")]
    [InlineData(eIntroSlideImageType.SLIDE_1_BG, "IntroSlides/Slide1_Bg")]
    [InlineData(eIntroSlideImageType.SLIDE_1_WIZARD, "IntroSlides/Slide1_Wiz")]
    public void AnImageDisplayShowsThePictureOfItsTypeOrNothing(eIntroSlideImageType zType, string? zPath)
    {
        new SceneObject("images", host.World).AddComponent<ZephParty.Gui.Visuals.ControlledImageResourceManager>();
        var o = new SceneObject("picture", host.World);
        var texture = o.AddComponent<TextureWidget>();
        var display = (IntroSlidesImageDisplay)o.AddComponent(new IntroSlidesImageDisplay { imageType = zType });
        // The path and the texture must agree: INVALID leaves both null, while a known type sets
        // both.
        display.DisplaySlideImage();
        Assert.Equal(zPath, display.PathToDisplayedImage);
        Assert.Equal(zPath != null, texture.MainTexture != null);
        // A value outside the enum gives an empty string instead of an exception, unlike INVALID,
        // which leaves the displayed path null.
        Assert.Equal("", IntroSlidesImageDisplay.ConvertFromEnumToPathName((eIntroSlideImageType)42));
    }

    [Fact]
    public void TheBreadcrumbsFadeOnlyWhileTheContentMovesFromTheLastVisibleSlideTowardsTheLeadOut()
    {
        var slides = Enumerable.Range(0, 5).Select(zI => new OverlayViewsBuilder.SlideContent("T", "B", Color.White,
            Array.Empty<(eIntroSlideImageType, float, float, float, float, float)>())).ToArray();
        var view = OverlayViewsBuilder.BuildIntroSlides(new SceneObject("overlays", host.World), 640f, 1136f, slides);
        view.PrepareForDeviceType(eDeviceType.MOBILE);
        var fade = view.breadCrumbTransitioningContainer!;
        // A straight line from 1 to 0 makes the alpha one minus the share of the way covered, so
        // the expected values can be worked out by hand.
        fade.curve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        var content = view.scrollView!.scrollView!;
        // MoveRelative takes a step, not a position, so the current X is subtracted to land
        // exactly on zX.
        void MoveTo(float zX) => content.MoveRelative(new Vector3(zX - content.Transform.LocalPosition.X, 0f, 0f));

        fade.BeforeFirstRefresh();
        // Slide 2 of five is too early: the fade takes its reference position only from the slide
        // before the lead-out onwards.
        fade.RefreshView(2, false);
        Assert.False(fade.positionsSet);
        // Slide 3 of 5 rests at -(400 + 850 * 3); the lead-out is one slide width (800) further on.
        MoveTo(-2950f);
        fade.RefreshView(3, false);
        Assert.Equal((-2950f, -2150f), (fade.slidesPos.X, fade.endPos.X));
        Assert.Equal(1f, fade.transitioningContainer!.Alpha, 3);
        // 200 of the 800 units are covered, a quarter of the way, so the alpha drops to 0.75.
        MoveTo(-2950f - 200f);
        fade.RefreshView(3, false);
        Assert.Equal(0.75f, fade.transitioningContainer.Alpha, 3);
        // Right of the reference the alpha stays as it was.
        MoveTo(-2800f);
        fade.RefreshView(3, false);
        Assert.Equal(0.75f, fade.transitioningContainer.Alpha, 3);
        // The reference is the first near-end slide of this opening.
        MoveTo(-3350f);
        // The slide index is now 4, but the reference stays at -2950. The content is 400 of 800
        // units past it, which gives 0.5; a reference taken anew here would give 1.
        fade.RefreshView(4, false);
        Assert.Equal(-2950f, fade.slidesPos.X);
        Assert.Equal(0.5f, fade.transitioningContainer.Alpha, 3);
    }

    [Fact]
    public void TheBadConnectionLookLoopsWhileTheConnectionStaysBad()
    {
        var options = OverlayViewsBuilder.BuildOptions(new SceneObject("overlays", host.World), new ShellLayout(3641f));
        var indicator = options.fullView!.connectionView!;
        var seq = indicator.badConnectionSeq!;
        indicator.RefreshConnectionVisuals(ePartyGameConnectionStatus.BAD);
        Assert.Equal((true, false), (indicator.badConnection!.ActiveSelf, indicator.goodConnection!.ActiveSelf));
        // A restart is counted when a frame in which the sequence is not finished follows one in
        // which it was, so a sequence that plays once and stops counts as none.
        int restarts = 0;
        bool wasFinished = false;
        for (int i = 0; i < 200; i++)
        {
            host.Step();
            indicator.RefreshConnectionVisuals(ePartyGameConnectionStatus.BAD);
            if (seq.HasFinished) wasFinished = true;
            else if (wasFinished) { restarts++; wasFinished = false; }
            // Between two rounds the sequence may be finished but never idle, or the look would
            // freeze while the connection is still bad.
            Assert.True(seq.IsRunning || seq.HasFinished);
        }
        Assert.True(restarts >= 2, "restarts: " + restarts);
        indicator.RefreshConnectionVisuals(ePartyGameConnectionStatus.GOOD);
        // A good connection also stops the sequence; hiding its object alone would not satisfy
        // this check.
        Assert.Equal((false, true, false), (indicator.badConnection.ActiveSelf, indicator.goodConnection.ActiveSelf, seq.IsRunning));
        indicator.RefreshConnectionVisuals(ePartyGameConnectionStatus.NONE);
        Assert.Equal((false, false), (indicator.badConnection.ActiveSelf, indicator.goodConnection.ActiveSelf));
    }
}
