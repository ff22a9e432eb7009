/*
 * Follows the camera permission through the launched app: the app's own warning, then the system
 * popup or the settings page, then the recorded state. A worker drives this and is IDLE between
 * rounds, WAIT_FOR_POPUP while the warning is up and WAIT_FOR_ELEMENT while the system popup is.
 * The tests press the warning's button, answer for the user through the simulated phone's
 * callbacks or pages, and then read the camera state and the logged requests. The phone's memory
 * is static, so it is forgotten before and after each test and wherever a test plays a restart.
 */
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;
using ZephParty.Tests.Core.App;
using static ZephParty.Tests.Shell.Permissions.SimulatedPhoneRun;

namespace ZephParty.Tests.Shell.Permissions;

/// <summary>The camera permission flow in the launched app, against the simulated phone that asks.</summary>
public sealed class PermissionsFlowTests : IDisposable
{
    private const string FIRST = AppPermissionsHelper.POPUP_MESSAGE_FIRST_TIME_STRING_ID;
    private const string REPEAT = AppPermissionsHelper.POPUP_MESSAGE_REPEAT_STRING_ID;

    public PermissionsFlowTests()
    {
        EngineLog.WriteToConsole = false;
        Forget();
    }

    public void Dispose() => Forget();

    /// <summary>Launched and stepped until the first warning is up and the worker waits for its button.</summary>
    private static AppRun LaunchedToFirstWarning()
    {
        // The starting point shared by most tests here. Its checks sit in the helper so that a
        // broken start fails at once and not as a puzzling error later on.
        var run = Launch();
        run.Host.Step(3);
        // The number is a position in the request log from which to look for warnings; 0 covers
        // the whole run so far.
        Assert.Equal(new[] { FIRST }, WarningsSince(run, 0));
        Assert.Equal(PermissionsWorkerState.eState.WAIT_FOR_POPUP, Worker(run).WorkerState.State);
        return run;
    }

    /// <summary>The warning's button leads to the system popup, whose simulation now shows.</summary>
    private static void ConfirmToSystemPopup(AppRun zRun)
    {
        // The log just grows, so its length before acting marks where the new requests begin.
        // Without it, a system popup request from an earlier round would satisfy the check below.
        int from = zRun.Requests.Count;
        ConfirmWarning(zRun);
        zRun.Host.Step(2);
        Assert.Contains(zRun.Requests.Skip(from), zR => zR is OpenSystemPermissionPopupRequest { Type: eAppPermissionType.CAMERA });
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION, DebugFullScreenPermissionsPopup.Mode);
        Assert.Equal(PermissionsWorkerState.eState.WAIT_FOR_ELEMENT, Worker(zRun).WorkerState.State);
    }

    [Fact]
    public void NeverAskedCameraShowsTheFirstTimeWarningOnceAndAGrantEndsTheFlow()
    {
        using var run = LaunchedToFirstWarning();
        Assert.Equal(eAppPermissionState.NEVER_ASKED, CameraState(run));
        Assert.Equal(1, run.State.PermissionsState.NumTimesSeenAppPopup);

        // While the worker waits for the button it must not raise the warning again, however many
        // frames go by.
        run.Host.Step(30);
        Assert.Single(WarningsSince(run, 0));

        ConfirmToSystemPopup(run);
        DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, true, false);

        // Checked without stepping the host: the callback writes the new state before it returns.
        Assert.Equal(eAppPermissionState.ALLOWED, CameraState(run));
        Assert.True(run.State.PermissionsState.IsCameraAllowed);
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
        int from = run.Requests.Count;
        // Time for the worker to start another round if it wrongly thought the camera was still
        // missing; neither a warning nor a system popup may follow.
        run.Host.Advance(3f);
        Assert.Empty(WarningsSince(run, from));
        Assert.DoesNotContain(run.Requests.Skip(from), zR => zR is OpenSystemPermissionPopupRequest);
        Assert.Equal(PermissionsWorkerState.eState.IDLE, Worker(run).WorkerState.State);
        Assert.Equal(1, run.State.PermissionsState.NumTimesSeenAppPopup);
    }

    [Fact]
    public void ADenialIsWrittenAndTheWarningReturnsWithTheRepeatText()
    {
        using var run = LaunchedToFirstWarning();
        ConfirmToSystemPopup(run);

        int from = run.Requests.Count;
        DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, false, false);
        Assert.Equal(eAppPermissionState.DENIED, CameraState(run));
        // The denial sends the worker back to IDLE, and from there it finds the camera still
        // missing and begins the next round by itself within the three steps below.
        Assert.Equal(PermissionsWorkerState.eState.IDLE, Worker(run).WorkerState.State);

        run.Host.Step(3);
        // The position was taken before the denial, so the first-time warning is not in this list,
        // and the counter rising from 1 to 2 goes with the change of text.
        Assert.Equal(new[] { REPEAT }, WarningsSince(run, from));
        Assert.Equal(2, run.State.PermissionsState.NumTimesSeenAppPopup);

        // Still only asked through the system popup: the denial was not for good.
        ConfirmToSystemPopup(run);
    }

    [Fact]
    public void APermanentDenialLeadsToTheSettingsPageAndItsReturnRereadsTheSystem()
    {
        using var run = LaunchedToFirstWarning();
        ConfirmToSystemPopup(run);
        var page = run.World.FindFirst<DebugPermissionSubView>(true)!;
        // The tick has to be set before Deny, because Deny ends the request and passes the tick on
        // as the permanent denial. Going through the page also tests the popup's own logic, which
        // calling the callback would skip.
        page.ToggleNeverAgain();
        page.Deny();
        Assert.Equal(eAppPermissionState.PERMA_BAN, CameraState(run));
        Assert.True(DevicePermissionsPluginDummy.GetRecord(eAppPermissionType.CAMERA)!.permaban);

        run.Host.Step(3);
        int from = run.Requests.Count;
        ConfirmWarning(run);
        run.Host.Step(2);
        var asked = run.Requests.Skip(from).ToList();
        // After a permanent denial the same button on the warning leads elsewhere: to the device's
        // settings page, and no longer to the system popup.
        Assert.Contains(asked, zR => zR is OpenDevicePermissionsRequest);
        Assert.DoesNotContain(asked, zR => zR is OpenSystemPermissionPopupRequest);
        Assert.Equal(DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS, DebugFullScreenPermissionsPopup.Mode);

        // Granted on the settings page: the row's toggle also clears the permanent denial.
        run.World.FindFirst<DebugAppPermissionsSubViewPermission>(true)!.Toggle();
        Assert.False(DevicePermissionsPluginDummy.GetRecord(eAppPermissionType.CAMERA)!.permaban);
        // The toggle changes the phone's record; leaving the page is what makes the app read it
        // again, so the app's state is checked after the dismissal.
        run.World.FindFirst<DebugAppPermissionsSubView>(true)!.Dismiss();

        Assert.Equal(eAppPermissionState.ALLOWED, CameraState(run));
        Assert.Equal(PermissionsWorkerState.eState.IDLE, Worker(run).WorkerState.State);
        from = run.Requests.Count;
        run.Host.Advance(2f);
        Assert.Empty(WarningsSince(run, from));
    }

    [Fact]
    public void ReturningFromSettingsWithoutTheCameraStartsOver()
    {
        using var run = LaunchedToFirstWarning();
        ConfirmToSystemPopup(run);
        DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, false, true);
        run.Host.Step(3);
        ConfirmWarning(run);
        run.Host.Step(2);

        int from = run.Requests.Count;
        // The user comes back without having changed anything. The state is read again and stays
        // PERMA_BAN, and the worker starts the next round with the repeat text.
        DevicePermissionsPluginDummy.SettingsFinishCallback();
        Assert.Equal(eAppPermissionState.PERMA_BAN, CameraState(run));
        run.Host.Step(3);
        Assert.Equal(new[] { REPEAT }, WarningsSince(run, from));
    }

    [Fact]
    public void APauseWhileTheSystemPopupShowsRecordsADenialThatALaterGrantOverwrites()
    {
        using var run = LaunchedToFirstWarning();
        ConfirmToSystemPopup(run);

        // Pausing while the system popup is up counts as a refusal: DENIED is stored, the worker
        // drops to IDLE and its queue is cleared, so it does not resume in the middle of a round.
        run.Host.SetPaused(true);
        Assert.Equal(eAppPermissionState.DENIED, CameraState(run));
        Assert.Equal(PermissionsWorkerState.eState.IDLE, Worker(run).WorkerState.State);
        Assert.Null(Worker(run).WorkerState.Queue);

        // The real answer arrives while the app is still paused. It has to replace the assumed
        // denial, or the user would be warned again after having agreed.
        DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, true, false);
        run.Host.SetPaused(false);
        Assert.Equal(eAppPermissionState.ALLOWED, CameraState(run));
        int from = run.Requests.Count;
        run.Host.Advance(2f);
        Assert.Empty(WarningsSince(run, from));
    }

    [Fact]
    public void APauseWhileTheWarningWaitsChangesNothing()
    {
        using var run = LaunchedToFirstWarning();
        // Here the app's own warning is up and the system has not been asked yet, so a pause says
        // nothing about the permission and must leave both state and worker alone.
        run.Host.SetPaused(true);
        run.Host.SetPaused(false);
        Assert.Equal(eAppPermissionState.NEVER_ASKED, CameraState(run));
        Assert.Equal(PermissionsWorkerState.eState.WAIT_FOR_POPUP, Worker(run).WorkerState.State);
    }

    [Fact]
    public void ARestartCountsFromZeroAgainAndShowsTheFirstTimeText()
    {
        var folder = AppRun.NewDataFolder();
        using (var first = LaunchedToFirstWarning())
        {
        }
        // Static state outlives a run within one test process, so it is cleared by hand to imitate
        // a new start.
        Forget();
        using (var run = Launch(folder))
        {
            run.Host.Step(3);
            ConfirmToSystemPopup(run);
            DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, false, false);
            // By now this run has shown the warning twice, first with the first-time text and
            // then, after the denial, with the repeat text.
            run.Host.Step(3);
            run.Shutdown();
        }
        Forget();
        using var again = Launch(folder);
        again.Host.Step(3);
        // The same data folder is used again, yet the count is back at 1 and the text is the
        // first-time one: how often the warning was seen lasts for one run and does not carry
        // over.
        Assert.Equal(new[] { FIRST }, WarningsSince(again, 0));
        Assert.Equal(1, again.State.PermissionsState.NumTimesSeenAppPopup);
    }

    [Fact]
    public void TheWorkerWaitsWhileTheIntroSlidesShow()
    {
        var folder = AppRun.NewDataFolder();
        // Built directly, not through Launch, on a new data folder, so the intro has not been seen
        // yet and opens at the start.
        using var run = new AppRun(folder, DevicePermissionsPlugin.DUMMY_OPTION);
        // Five frames are more than the three after which the warning appears in the other tests,
        // so an empty list here means the worker is holding back and not that it is too early.
        run.Host.Step(5);
        Assert.True(run.State.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(ZephParty.Gui.Framework.eGuiOverlayType.INTRO_SLIDES));
        Assert.Empty(WarningsSince(run, 0));
        Assert.Equal(PermissionsWorkerState.eState.IDLE, Worker(run).WorkerState.State);
    }

    [Fact]
    public void OnADesktopNothingIsAskedAndEveryPermissionIsAllowed()
    {
        // Started without the simulated phone's option, so the ordinary service of this machine
        // answers, and it counts every permission as granted.
        using var run = AppRun.WithIntroSeen();
        run.Host.Advance(3f);

        Assert.Equal(eAppPermissionState.ALLOWED, CameraState(run));
        Assert.True(run.State.PermissionsState.IsCameraAllowed);
        Assert.Empty(WarningsSince(run, 0));
        Assert.DoesNotContain(run.Requests, zR => zR is OpenSystemPermissionPopupRequest or OpenDevicePermissionsRequest);
        Assert.Equal(PermissionsWorkerState.eState.IDLE, Worker(run).WorkerState.State);
        // The simulated popup is not merely closed but absent from the world; it is created just
        // for runs that use the simulated phone.
        Assert.Null(run.World.FindFirst<DebugFullScreenPermissionsPopup>(true));
        Assert.Equal(0, run.State.PermissionsState.NumTimesSeenAppPopup);
    }
}
