using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Gui;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The slides' input events through the hub to their state, the sound and the record of the intro seen.</summary>
public sealed class IntroSlidesFlowTests : IDisposable
{
    private readonly GuiFlowFixture m_gui = new();

    public IntroSlidesFlowTests()
    {
        m_gui.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone()));
    }

    public void Dispose() => m_gui.Dispose();

    private IntroSlidesOverlayState Slides => Assert.IsType<IntroSlidesOverlayState>(m_gui.Overlays.GetOverlayState(eGuiOverlayType.INTRO_SLIDES));

    private int SoundsDuring(Action zAction)
    {
        int from = m_gui.Requests.Count;
        zAction();
        return m_gui.Requests.Skip(from).OfType<SoundPlayRequest>().Count(r => r.Sound == SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE);
    }

    [Fact]
    public void SwipesMoveTheIndexWithTheSoundAndPreviousStopsAtTheFirstSlide()
    {
        Assert.Equal(1, SoundsDuring(() => m_gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT))));
        Assert.Equal(1, Slides.CurrentSlideIndex);
        for (int i = 0; i < 2; i++)
            Assert.Equal(1, SoundsDuring(() => m_gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS))));
        Assert.Equal(0, Slides.CurrentSlideIndex);
        Assert.Equal(0, SoundsDuring(() => m_gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs((IntroSlidesOverlayButtonClickedEventArgs.eType)7))));
    }

    [Fact]
    public void ATouchHidesTheHintAndMarksTheSlidesHeldUntilTheRelease()
    {
        m_gui.Hub.ProcessRequest(new SetIntroSlidesHandHintActiveRequest(true));
        m_gui.Hub.HandleReceivedEvent(new IntroSlidesOverlaySlideTouchedEventArgs(true));
        Assert.Equal((false, true), (Slides.HandHintActivated, Slides.IsTouchingSlides));
        m_gui.Hub.HandleReceivedEvent(new IntroSlidesOverlaySlideTouchedEventArgs(false));
        Assert.Equal((false, false), (Slides.HandHintActivated, Slides.IsTouchingSlides));
    }

    [Fact]
    public void TheEndOfTheShowClosesTheSlidesAndRecordsTheIntroAsSeen()
    {
        Assert.False(StateManager.Instance!.AppTelemetryState.HaveSeenIntro);
        m_gui.Hub.HandleReceivedEvent(new IntroSlidesOverlayEndSlideShowEventArgs());
        Assert.False(m_gui.Overlays.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
        Assert.True(StateManager.Instance!.AppTelemetryState.HaveSeenIntro);
        // Requests for slides that have gone change nothing.
        m_gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedOutroEventArgs(eGuiOverlayType.INTRO_SLIDES));
        Assert.False(m_gui.Overlays.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
        m_gui.Hub.ProcessRequest(new IntroSlidesChangeSlideRequest(IntroSlidesChangeSlideRequest.eType.NEXT));
        m_gui.Hub.ProcessRequest(new SetIntroSlidesHandHintActiveRequest(true));
        // A reopening starts again from the first slide.
        m_gui.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.Clone(IntroSlidesOverlayInitialConfiguration.FromOptionsMenu)));
        Assert.Equal((0, false), (Slides.CurrentSlideIndex, Slides.HandHintActivated));
    }
}
