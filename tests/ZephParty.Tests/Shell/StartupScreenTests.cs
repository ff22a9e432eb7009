/*
 * Covers the way from the start screen to the main menu at two levels. Three tests launch the app
 * through ShellRun, step its frames by hand and look at the current screen after each stretch. The
 * other two call StartupScreenLeaveRule directly with plain values, so they pin when the wait may
 * count and what a first visit is without running any frames.
 */
using ZephParty.Camera;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Startup;

namespace ZephParty.Tests.Shell;

public sealed class StartupScreenTests
{
    [Fact]
    public void TheAppStartsOnTheStartScreenAndReachesTheMainMenuWithoutErrors()
    {
        var errors = new List<string>();
        // Only errors and exceptions are gathered; warnings pass. The delegate is kept in a
        // variable so that the same instance can be removed in the finally block.
        Action<string, string, LogType> listen = (zText, zStack, zType) => { if (zType is LogType.Exception or LogType.Error) errors.Add(zText + zStack); };
        EngineLog.MessageReceived += listen;
        try
        {
            using var run = ShellRun.Launched();
            run.Host.Step();
            Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
            run.Host.Advance(1f);
            Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
            // Single also proves that the main menu was requested exactly once.
            var change = run.Requests.OfType<GuiChangeScreenRequest>().Single(zR => zR.ScreenType == eGuiScreenType.INITIAL);
            Assert.Equal((eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.INITIAL_INTRO_FROM_STARTUP, GuiChangeScreenRequest.eChangePriority.IMMEDIATE),
                (change.OutroTransitionType, change.SubsequentIntroTransitionType, change.ChangePriority));
        }
        finally { EngineLog.MessageReceived -= listen; }
        // The run is disposed at the end of the try block, before the listener is removed, so
        // errors logged while it closes count too.
        Assert.Empty(errors);
    }

    [Fact]
    public void TheWaitCountsFromTheSettledScreenAndEndsJustAfterItsLength()
    {
        using var run = ShellRun.Launched();
        // At 0.05 s a frame, the start screen must still be up after four frames (0.2 s) and gone
        // after eight (0.4 s).
        run.Host.FrameDelta = 0.05f;
        run.Host.Step(2);
        Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
        run.Host.Step(2);
        Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
        run.Host.Step(4);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void OneFrameLongerThanTheWaitLeavesInThatFrame()
    {
        using var run = ShellRun.Launched();
        run.Host.Step();
        Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
        // One 0.5 s frame exceeds the whole wait, and the screen must change within it rather than
        // on the frame after.
        run.Host.StepOnce(0.5f);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    /// <summary>
    /// A running transition or open slides stop the count. The camera matters only when the webcam
    /// may be used, and then just the two states before it is initialised hold the wait back;
    /// having no cameras does not.
    /// </summary>
    [Theory]
    [InlineData(true, false, CameraManager.eState.PLAYING, false, false)]
    [InlineData(false, true, CameraManager.eState.NOT_INITIALISED, false, false)]
    [InlineData(false, true, CameraManager.eState.INITIALISING, false, false)]
    [InlineData(false, true, CameraManager.eState.PLAYING, false, true)]
    [InlineData(false, true, CameraManager.eState.INITIALISED_PAUSED, false, true)]
    [InlineData(false, true, CameraManager.eState.NO_CAMERAS_INVALID, false, true)]
    [InlineData(false, false, CameraManager.eState.NOT_INITIALISED, false, true)]
    [InlineData(false, false, CameraManager.eState.NO_CAMERAS_INVALID, true, false)]
    public void TheWaitRunsOnlyOnASettledScreenWithTheCameraReadyAndTheSlidesClosed(bool zMidTransition, bool zCanUseWebcam,
        CameraManager.eState zCamera, bool zSlidesOpen, bool zCounts)
        => Assert.Equal(zCounts, StartupScreenLeaveRule.MayCountTime(zMidTransition, zCanUseWebcam, zCamera, zSlidesOpen));

    [Fact]
    public void TheFirstVisitLastsUntilAnotherScreenIsInTheHistory()
    {
        // Repeated STARTUP entries are still a first visit; one other screen ends it, even when
        // STARTUP is the latest entry again.
        Assert.True(StartupScreenLeaveRule.IsFirstVisit(new[] { eGuiScreenType.STARTUP, eGuiScreenType.STARTUP }));
        Assert.False(StartupScreenLeaveRule.IsFirstVisit(new[] { eGuiScreenType.STARTUP, eGuiScreenType.INITIAL, eGuiScreenType.STARTUP }));
    }
}
