/*
 * Checks the timing of the hand hint by feeding frames to the tick monitor without a host or a
 * hub. The monitor finds the slides through the GUI state that the constructor hands to
 * GuiController, and its requests end up in a recorder. The Run helper plays the tick handler and
 * applies each hint request to the state by hand.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using ZephParty.Shell.IntroSlides;

namespace ZephParty.Tests.Shell.Overlays;

public sealed class IntroSlidesHintMonitorTests : IDisposable
{
    private sealed class Recorder : IInputHandlerEventProcessorProvider
    {
        public readonly List<Request> Requests = new();
        public void ProcessRequest(Request zR) => Requests.Add(zR);
    }

    /// <summary>
    /// A quarter of a second is exact in binary, so eight frames add up to exactly 2 and the times
    /// can be compared without a tolerance.
    /// </summary>
    private const float FRAME = 0.25f;
    private readonly GuiState gui = new();
    private readonly IntroSlidesOverlayHintTickMonitor monitor = new();
    private readonly Recorder recorder = new();
    private readonly IntroSlidesOverlayState slides = new(IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone());

    public IntroSlidesHintMonitorTests()
    {
        // The provider is static and outlives the test, so Dispose clears it again.
        GuiController.AppGuiStateProvider = () => gui;
        gui.WritableOverlayStateContainer.AddOverlayState(slides);
    }

    public void Dispose() => GuiController.AppGuiStateProvider = null;

    private IWritableIntroSlidesOverlayState Writable => slides;

    /// <summary>Runs frames as the tick handler does; the seconds at which the hint was asked for.</summary>
    private List<float> Run(float zSeconds, float zStart = 0f)
    {
        var at = new List<float>();
        for (float t = FRAME; t <= zSeconds; t += FRAME)
        {
            int before = recorder.Requests.Count;
            // NotRunning has to be called on the skipped frames too, as it is the monitor's only
            // sign that the wait was broken off.
            if (monitor.ShouldRun) monitor.Run(FRAME, zStart + t, recorder);
            else monitor.NotRunning();
            if (recorder.Requests.Count > before)
            {
                Assert.True(Assert.IsType<SetIntroSlidesHandHintActiveRequest>(recorder.Requests[^1]).Activated);
                at.Add(zStart + t);
                // The recorder only stores the request, so the flag it asks for is set here. The
                // monitor then sees the hint as shown, as it would in the app.
                Writable.HandHintActivated = true;
            }
        }
        return at;
    }

    [Fact]
    public void TheHintComesTwoSecondsAfterOpeningAndOnlyOnce()
    {
        Assert.Equal(new[] { 2f }, Run(6f));
    }

    [Fact]
    public void HoldingAFingerShowsNoHintAndTheWaitStartsOverAfterTheRelease()
    {
        // 1.5 seconds is just short of the hint. If holding a finger only paused the wait, the
        // hint would come 0.5 seconds after the release; the expected 2 shows that it starts from
        // zero.
        Run(1.5f);
        Writable.IsTouchingSlides = true;
        Assert.Empty(Run(10f));
        Writable.IsTouchingSlides = false;
        Assert.Equal(new[] { 2f }, Run(3f));
    }

    [Fact]
    public void AClosingOrMissingOverlayNeverAsksForTheHint()
    {
        // A closing overlay still has its state, so the monitor must look at the phase and not
        // only at whether the slides exist. The state is then removed to cover the missing case.
        slides.TransitionPhase = eTransitionPhase.TRANSITIONING_OUT;
        Assert.False(monitor.ShouldRun);
        gui.WritableOverlayStateContainer.RemoveOverlayStatesOfType(eGuiOverlayType.INTRO_SLIDES);
        Assert.Empty(Run(5f));
    }
}
