/*
 * Checks what a launch does from scene load to quit: the order of its start-up events and
 * requests, what it reads from and writes to the data folder, and what carries over between
 * launches. Each launch is an AppRun, which loads the scene in its constructor; the tests then
 * step frames and compare its log. The log starts only after the load, so whatever happened during
 * creation is checked through state. Saved files are written on pause and shutdown, so tests
 * trigger one of these before looking for them.
 */
using System.Text.RegularExpressions;
using ZephParty.Core.App;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;
using ZephParty.Camera.Requests;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Core.App;

public sealed class AppStartUpTests
{
    [Fact]
    public void ALaunchDoesNotInheritTheSkippedProfileOfAnEarlierLaunchsUnfinishedGame()
    {
        using (var earlier = AppRun.WithIntroSeen())
        {
            earlier.StartStandaloneGame(new ZephParty.Harness.Setup.DebugConsoleConnectivityConfig
                { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" } });
            // Steps until the game has turned the skip on, for at most 600 frames; the assertion
            // after it tells success from running out of frames.
            for (int frame = 0; frame < 600 && !ZephParty.Party.PartyGameDebugConfigSingleton.SkipProfile; frame++) earlier.Host.Step();
            // left mid-game: the in-app game never ended, so nothing took the skip back
            Assert.True(ZephParty.Party.PartyGameDebugConfigSingleton.SkipProfile);
        }
        // The flag is process-wide, so it outlives the earlier launch; constructing the next
        // AppRun is what clears it.
        using (new AppRun()) Assert.False(ZephParty.Party.PartyGameDebugConfigSingleton.SkipProfile);
    }

    [Fact]
    public void EveryComponentIsCreatedBeforeTheFirstFrameAndTheStartEventsComeInSceneOrder()
    {
        using var run = new AppRun();
        // Creation steps have run: state built, boot counted, GUI on the start screen, no frame yet.
        Assert.Equal(1, VersionUtil.BootNumber);
        Assert.Equal(eGuiScreenType.STARTUP, run.State.AppState.GuiState.CurrentScreen.ScreenType);
        Assert.Empty(run.Log);

        bool stateSeenAtStart = false;
        run.Hub.OnEventRegistered.RegisterListener(zE =>
        {
            // Looked up inside the listener, because after the step the state would be found even
            // if it had come later than the start event.
            if (zE is TickOnStartEventArgs) stateSeenAtStart = StateManager.Instance?.PermissionsState != null;
        });
        run.Host.Step();

        Assert.True(stateSeenAtStart);
        Assert.Equal(new[]
        {
            "E:TickOnStartEventArgs",
            "R:StartAppRequest", "E:StartAppEvent",
            "R:GuiChangeScreenRequest", "R:GuiOpenOverlayRequest", "R:SoundSetMuteRequest",
            "R:CameraTickRequest", "R:UpdateBatteryTimerRequest", "E:TickUpdateEventArgs",
            // The intro slides overlay has no animation yet, so its intro ends in the first frame.
            "R:MarkGuiOverlayTransitionCompleteRequest", "E:GuiOverlayFinishedIntroEventArgs",
        }, run.Log);
        Assert.Equal(AppAwake.NEVER_SLEEP, PlatformServices.Device.SleepTimeout);
    }

    [Fact]
    public void AnIdleFrameSendsOnlyTheCameraTickAndTheBatteryTimer()
    {
        using var run = new AppRun();
        // Three frames put the start-up requests and the end of the intro overlay's transition
        // behind, leaving a frame with nothing but routine work.
        run.Host.Step(3);
        run.Log.Clear();
        // Cleared together with the log, so that index 0 below is the camera tick of the measured
        // frame.
        run.Requests.Clear();
        float timerBefore = run.State.AppState.DebugAppState.BatteryQueryTimer;

        run.Host.Step();

        Assert.Equal(new[] { "R:CameraTickRequest", "R:UpdateBatteryTimerRequest", "E:TickUpdateEventArgs" }, run.Log);
        Assert.Equal(run.World.Time.Time, ((CameraTickRequest)run.Requests[0]).Time);
        // The timer grows by one frame's delta; five decimal places absorb float rounding.
        Assert.Equal(timerBefore + run.World.Time.DeltaTime, run.State.AppState.DebugAppState.BatteryQueryTimer, 5);
    }

    [Fact]
    public void AFirstLaunchUsesDefaultsAndQuitWritesBothFiles()
    {
        using var run = new AppRun();
        run.Host.Step();

        var permissions = run.State.PermissionsState;
        Assert.Equal(new[] { (eAppPermissionType.CAMERA, eAppPermissionState.ALLOWED) },
            permissions.Permissions.Select(zP => (zP.Type, zP.State)));
        Assert.False(run.State.AppTelemetryState.HaveSeenIntro);
        Assert.False(run.Requests.OfType<SoundSetMuteRequest>().Single().Mute);
        var gui = run.State.AppState.GuiState;
        Assert.Equal(eGuiScreenType.STARTUP, gui.CurrentScreen.ScreenType);
        Assert.True(gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
        Assert.Equal(1, PlatformServices.Preferences.GetInt(VersionUtil.BOOT_NUMBER_KEY));
        Assert.False(File.Exists(run.PermissionsFile));

        // Called by hand because Dispose also deletes the folder, and the files must be read
        // before that. The later call from Dispose returns at once.
        run.Shutdown();

        Assert.Contains("R:QuitAppRequest", run.Log);
        Assert.NotNull(AppTelemetryStateSerialiserHelper.LoadState<PermissionsState>(run.PermissionsFile));
        Assert.NotNull(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(run.TelemetryFile));
    }

    [Fact]
    public void ASecondLaunchCountsTheBootAndReadsTheSavedTelemetry()
    {
        // A folder passed in is not owned by AppRun, so it survives the first launch's disposal
        // and the test has to delete it itself.
        var folder = AppRun.NewDataFolder();
        try
        {
            string firstSession;
            // The block must end before the second launch starts: disposal shuts the app down, and
            // that writes the telemetry changed below.
            using (var first = new AppRun(folder))
            {
                first.Host.Step();
                firstSession = first.State.AppState.ClientSessionId;
                IWritableAppTelemetryState telemetry = first.State.WritableAppTelemetryState;
                telemetry.HaveSeenIntro = true;
                telemetry.IsAudioMuted = true;
            }

            using var second = new AppRun(folder);
            second.Host.Step();

            Assert.Equal(2, VersionUtil.BootNumber);
            Assert.True(second.State.AppTelemetryState.HaveSeenIntro);
            Assert.True(second.Requests.OfType<SoundSetMuteRequest>().Single().Mute);
            Assert.DoesNotContain(second.Requests, zR => zR is GuiOpenOverlayRequest);
            Assert.False(second.State.AppState.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
            var secondSession = second.State.AppState.ClientSessionId;
            Assert.NotEqual(firstSession, secondSession);
            // The slice keeps everything up to and including the first underscore: for "dev_3f"
            // the index is 3 and four characters, "dev_", are compared.
            Assert.Equal(firstSession[..(firstSession.IndexOf('_') + 1)], secondSession[..(secondSession.IndexOf('_') + 1)]);
        }
        finally
        {
            AppRun.DeleteFolder(folder);
        }
    }

    [Fact]
    public void TheSessionIdIsTheDeviceIdAndANewGuid()
    {
        using var run = new AppRun();
        var id = run.State.AppState.ClientSessionId;
        // The device id is escaped so that its characters match literally; the rest is a
        // lower-case GUID in groups of 8, 4, 4, 4 and 12 hex digits.
        var pattern = "^" + Regex.Escape(DeviceUIDUtil.DeviceUID) + "_[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$";
        Assert.Matches(pattern, id);
        Assert.NotEqual(AppState.MakeSessionId("dev"), AppState.MakeSessionId("dev"));
    }

    [Fact]
    public void PauseSavesBothStatesAndResumeDoesNot()
    {
        using var run = new AppRun();
        run.Host.Step();

        // Both files are deleted in each round, so finding them again proves a fresh write, and
        // the second round shows that saving is not limited to the first pause.
        for (int i = 0; i < 2; i++)
        {
            run.Host.SetPaused(true);
            Assert.True(File.Exists(run.PermissionsFile));
            Assert.True(File.Exists(run.TelemetryFile));
            File.Delete(run.PermissionsFile);
            File.Delete(run.TelemetryFile);
            run.Host.SetPaused(false);
            Assert.False(File.Exists(run.PermissionsFile));
            Assert.False(File.Exists(run.TelemetryFile));
        }

        Assert.Equal(2, run.Log.Count(zL => zL == "R:PauseAppRequest"));
        Assert.Equal(2, run.Log.Count(zL => zL == "R:ResumeAppRequest"));
        Assert.DoesNotContain("R:QuitAppRequest", run.Log);
    }

    [Fact]
    public void CorruptOrForeignSavedFilesGiveDefaultsAndALogLine()
    {
        var folder = AppRun.NewDataFolder();
        var lines = new List<string>();
        // Kept in a variable so that the same delegate can be removed in the finally block; the
        // lock covers messages logged from other threads.
        Action<string, string, LogType> record = (zM, _, _) => { lock (lines) lines.Add(zM); };
        EngineLog.MessageReceived += record;
        try
        {
            File.WriteAllText(Path.Combine(folder, "QorPermissions.json"), "{\"$type\": \"ZephParty.Shell.Devices.PermissionsSt");
            // Well-formed JSON that names an unrelated type. Its haveSeenIntro is true, so the
            // false checked below shows that the content was not taken over.
            File.WriteAllText(Path.Combine(folder, "QORTelemetry.json"),
                "{\"$type\": \"System.Diagnostics.Process, System.Diagnostics.Process\", \"haveSeenIntro\": true}");

            using var run = new AppRun(folder);
            run.Host.Step();

            Assert.False(run.State.AppTelemetryState.HaveSeenIntro);
            Assert.Single(run.State.PermissionsState.Permissions);
            lock (lines)
            {
                Assert.Contains(lines, zL => zL.Contains("QorPermissions.json"));
                Assert.Contains(lines, zL => zL.Contains("QORTelemetry.json"));
            }

            run.Shutdown();
            // Quitting replaces the unusable file with one that loads.
            Assert.NotNull(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(run.TelemetryFile));
        }
        finally
        {
            EngineLog.MessageReceived -= record;
            AppRun.DeleteFolder(folder);
        }
    }

    [Fact]
    public void CommandLineRequestsAreSentAfterTheSavedStatesAreInstalled()
    {
        using var run = new AppRun(null, "-skipIntro", "-localisation", "en-GB");
        run.Host.Step();

        var startup = run.Log.TakeWhile(zL => zL != "R:CameraTickRequest").ToList();
        // Skip(1) drops the opening screen change, which also matches "R:Gui". The rest shows that
        // the arguments act after the normal start: the intro is opened first and then closed by
        // its flag.
        Assert.Equal(new[] { "R:GuiOpenOverlayRequest", "R:SoundSetMuteRequest", "R:GuiCloseOverlayRequest", "R:DebugSetLocalisationRequest" },
            startup.Where(zL => zL.StartsWith("R:Gui") || zL.StartsWith("R:Sound") || zL.StartsWith("R:Debug")).Skip(1));
        Assert.False(run.State.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
    }

    [Fact]
    public void TheHeadlessHostRunsTheMasterSceneForFrames()
    {
        using var run = new AppRun();
        Assert.Equal(0, run.Host.Run(120));
        Assert.Equal(120, run.Log.Count(zL => zL == "E:TickUpdateEventArgs"));
        // The test neither pauses nor shuts down the app itself, so the file shows that Run led to
        // a save.
        Assert.True(File.Exists(run.PermissionsFile));
    }
}
