/*
 * Sends the slides' input events and requests through the hub of a GUI fixture and checks the
 * overlay state, the sound requests and the telemetry flag. The constructor opens the slides, so
 * each test begins on slide 0. No slide view is built, which is why the tests send the touch,
 * end-of-show and outro-finished events themselves.
 */
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Gui;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The slides' input events through the hub to their state, the sound and the record of the intro seen.</summary>
public sealed class IntroSlidesFlowTests : IDisposable
{
    private readonly GuiFlowFixture gui = new();

    public IntroSlidesFlowTests()
    {
        gui.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone()));
    }

    public void Dispose() => gui.Dispose();

    /// <summary>
    /// Looks the state up on each use, since a reopened overlay has a new state object, and fails
    /// when there is none.
    /// </summary>
    private IntroSlidesOverlayState Slides => Assert.IsType<IntroSlidesOverlayState>(gui.Overlays.GetOverlayState(eGuiOverlayType.INTRO_SLIDES));

    private int SoundsDuring(Action zAction)
    {
        // The fixture's request list keeps growing, so only entries added after this point count;
        // the requests of the constructor and of earlier clicks are skipped.
        int from = gui.Requests.Count;
        zAction();
        return gui.Requests.Skip(from).OfType<SoundPlayRequest>().Count(zR => zR.Sound == SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE);
    }

    [Fact]
    public void SwipesMoveTheIndexWithTheSoundAndPreviousStopsAtTheFirstSlide()
    {
        Assert.Equal(1, SoundsDuring(() => gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT))));
        Assert.Equal(1, Slides.CurrentSlideIndex);
        // From slide 1 the first PREVIOUS goes to 0 and the second has nowhere to go. The second
        // still plays the sound, as the index is limited but the click is not ignored.
        for (int i = 0; i < 2; i++)
            Assert.Equal(1, SoundsDuring(() => gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS))));
        Assert.Equal(0, Slides.CurrentSlideIndex);
        // The value 7 is not a defined click type. It must fall through without a sound.
        Assert.Equal(0, SoundsDuring(() => gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs((IntroSlidesOverlayButtonClickedEventArgs.eType)7))));
    }

    [Fact]
    public void ATouchHidesTheHintAndMarksTheSlidesHeldUntilTheRelease()
    {
        // The hint is switched on first so that the touch has something to hide; a new overlay
        // starts with it off.
        gui.Hub.ProcessRequest(new SetIntroSlidesHandHintActiveRequest(true));
        gui.Hub.HandleReceivedEvent(new IntroSlidesOverlaySlideTouchedEventArgs(true));
        Assert.Equal((false, true), (Slides.HandHintActivated, Slides.IsTouchingSlides));
        gui.Hub.HandleReceivedEvent(new IntroSlidesOverlaySlideTouchedEventArgs(false));
        // The release clears only the touching flag. The hint stays off until it is requested
        // again.
        Assert.Equal((false, false), (Slides.HandHintActivated, Slides.IsTouchingSlides));
    }

    [Fact]
    public void TheEndOfTheShowClosesTheSlidesAndRecordsTheIntroAsSeen()
    {
        Assert.False(StateManager.Instance!.AppTelemetryState.HaveSeenIntro);
        // This one event both closes the overlay and sets the seen flag. The overlay's state is
        // dropped only with the outro-finished event, which is sent separately below.
        gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayEndSlideShowEventArgs());
        Assert.False(gui.Overlays.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
        Assert.True(StateManager.Instance!.AppTelemetryState.HaveSeenIntro);
        // Requests for slides that have gone change nothing.
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedOutroEventArgs(eGuiOverlayType.INTRO_SLIDES));
        Assert.False(gui.Overlays.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
        // With the state gone, both requests must pass without an exception and without creating a
        // new state.
        gui.Hub.ProcessRequest(new IntroSlidesChangeSlideRequest(IntroSlidesChangeSlideRequest.eType.NEXT));
        gui.Hub.ProcessRequest(new SetIntroSlidesHandHintActiveRequest(true));
        // A reopening starts again from the first slide.
        gui.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.Clone(IntroSlidesOverlayInitialConfiguration.FromOptionsMenu)));
        Assert.Equal((0, false), (Slides.CurrentSlideIndex, Slides.HandHintActivated));
    }
}
