/*
 * Exercises the permissions worker without the rest of the app: the headless host steps frames, a
 * simulated phone supplies the permission records, and a recorder collects the worker's requests
 * in place of a hub. A test builds its worker, steps the host, then reads three results: the
 * recorded requests, the worker's own state and the permission state held by the state manager.
 * Answers from the system are played in through the dummy's finish callback or the worker's own
 * callback methods. The set-up writes static values, so the constructor clears the simulation
 * first and Dispose clears it again once the world has quit.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Permissions;

/// <summary>The worker's rules on its own: a state owner, the simulated phone and a worker whose requests are
/// recorded, not carried out.</summary>
public sealed class PermissionsWorkerRulesTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly StateManager states;
    private readonly DevicePermissionsPluginDummy phone;
    private readonly Recorder requests = new();
    private readonly IReadOnlyList<string> argsBefore = PlatformServices.CommandLineArgs;

    private sealed class Recorder : IInputHandlerEventProcessorProvider
    {
        public readonly List<Request> Requests = new();
        public void ProcessRequest(Request zR) => Requests.Add(zR);
    }

    public PermissionsWorkerRulesTests()
    {
        EngineLog.WriteToConsole = false;
        // Has to come before the arguments are set: Forget empties the command line, so in the
        // opposite order the simulation option would be lost.
        SimulatedPhoneRun.Forget();
        PlatformServices.CommandLineArgs = new[] { DevicePermissionsPlugin.DUMMY_OPTION };
        states = new SceneObject("State").AddComponent<StateManager>();
        StateManager.Instance = states;
        // The debug popup is switched off in the initialiser, before the component is attached. A
        // null result from the cast stops the set-up here, not later inside a test.
        phone = new SceneObject("Phone").AddComponent(new DevicePermissionsPluginDummy { buildDebugPopup = false }) as DevicePermissionsPluginDummy
            ?? throw new InvalidOperationException();
    }

    public void Dispose()
    {
        host.World.Quit();
        StateManager.Instance = null;
        PlatformServices.CommandLineArgs = argsBefore;
        SimulatedPhoneRun.Forget();
    }

    /// <summary>
    /// Attaches the worker first and fills in its list and request target afterwards. Both are in
    /// place before the first host step, so a test must not step between the two. The same
    /// permission type may be passed more than once.
    /// </summary>
    private PermissionsWorker Worker(params AppPermission[] zPermissions)
    {
        var worker = new SceneObject("Worker").AddComponent<PermissionsWorker>();
        worker.permissions = zPermissions.ToList();
        worker.System = requests;
        return worker;
    }

    /// <summary>
    /// One value fills all three flags, so an entry is critical or non-critical as a whole; the
    /// tests here never mix the flags within one entry.
    /// </summary>
    private static AppPermission Camera(bool zCritical) => new(eAppPermissionType.CAMERA, zCritical, zCritical, zCritical);

    /// <summary>
    /// Counts the openings of the one-button popup recorded so far. System popup requests are of
    /// another type and don't add to it.
    /// </summary>
    private int Warnings => requests.Requests.OfType<GuiOpenOverlayRequest>().Count(zR => zR.OverlayType == eGuiOverlayType.UNARY_POPUP);

    [Fact]
    public void ANonCriticalPermissionNeverProducesAPopup()
    {
        var worker = Worker(Camera(false));
        host.Advance(3f);

        // An empty record rules out the app's own warning and the system popup alike.
        Assert.Empty(requests.Requests);
        Assert.Equal(PermissionsWorkerState.eState.IDLE, worker.WorkerState.State);
        Assert.Empty(worker.BuildRequestList(true));
        // The system check still runs for it.
        Assert.Equal(eAppPermissionState.NEVER_ASKED, states.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA));
    }

    /// <summary>
    /// In the first row the critical first entry puts one camera in the list, yet the type reads as
    /// non-critical because the second entry is looked at last. The second row swaps the flags:
    /// still one listed, but now critical. With neither flag set, nothing is listed.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 1)]
    [InlineData(false, true, true, 1)]
    [InlineData(false, false, false, 0)]
    public void TheLastEntryOfATypeDecidesCriticalityWhileEachEntryJoinsTheListByItsOwnFlag(bool zFirst, bool zSecond,
        bool zCritical, int zListed)
    {
        var worker = Worker(Camera(zFirst), Camera(zSecond));
        host.Step();

        Assert.Equal(zCritical, worker.PermissionIsCritical(eAppPermissionType.CAMERA));
        // A type with no entry counts as non-critical.
        Assert.False(worker.PermissionIsCritical(eAppPermissionType.NONE));
        Assert.Equal(zListed, worker.BuildRequestList(false).Count);
    }

    [Fact]
    public void AQueueWhoseLastEntryIsNotCriticalGoesStraightToTheSystemPopup()
    {
        // The first entry puts the camera in the list; the second makes the type non-critical, so no warning opens.
        Worker(Camera(true), Camera(false));
        // Two steps are enough for a critical queue to reach its popup, as the confirm test below
        // shows, so with three the missing warning is not a matter of too few frames.
        host.Step(3);

        Assert.Equal(0, Warnings);
        Assert.Contains(requests.Requests, zR => zR is OpenSystemPermissionPopupRequest { Type: eAppPermissionType.CAMERA });
        Assert.Equal(0, states.PermissionsState.NumTimesSeenAppPopup);
    }

    [Fact]
    public void EnsuringANonCriticalPermissionAsksTheSystemWithoutAWarning()
    {
        var worker = Worker(Camera(false));
        host.Step();

        // The call only marks the queue as starting. The system request goes out in the steps that
        // follow, after which the worker waits for the answer.
        worker.EnsurePermission(eAppPermissionType.CAMERA);
        Assert.Equal(PermissionsWorkerState.eState.START_QUEUE, worker.WorkerState.State);
        host.Step(2);

        Assert.Equal(0, Warnings);
        Assert.Single(requests.Requests.OfType<OpenSystemPermissionPopupRequest>());
        Assert.Equal(PermissionsWorkerState.eState.WAIT_FOR_ELEMENT, worker.WorkerState.State);

        // Plays the user's answer: granted, not banned. The grant is written and the one-element
        // queue ends within this call, with no further step.
        DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, true, false);
        Assert.Equal(eAppPermissionState.ALLOWED, states.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA));
        Assert.Equal(PermissionsWorkerState.eState.IDLE, worker.WorkerState.State);
    }

    [Fact]
    public void ConfirmingWhenTheCheckFindsNothingMissingEndsTheQueue()
    {
        var worker = Worker(Camera(true));
        // Two steps take a critical permission from start to an open warning.
        host.Step(2);
        Assert.Equal(PermissionsWorkerState.eState.WAIT_FOR_POPUP, worker.WorkerState.State);

        // Granted meanwhile outside the app.
        DevicePermissionsPluginDummy.GetRecord(eAppPermissionType.CAMERA)!.allowed = true;
        // Changing the record raised no callback, so the new grant is found by the check made on
        // confirming. The queue is dropped in the same call.
        worker.AppCriticalPermissionsPopupConfirmed();

        Assert.Equal(PermissionsWorkerState.eState.IDLE, worker.WorkerState.State);
        Assert.Null(worker.WorkerState.Queue);
        Assert.Equal(eAppPermissionState.ALLOWED, states.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA));
    }

    [Fact]
    public void ConfirmingWithoutAQueueReturnsToIdleOnTheNextStep()
    {
        var worker = Worker(Camera(false));
        host.Step();

        // With no queue the confirmation still moves the state on; the next step finds no element
        // to process and falls back to idle without sending a request.
        worker.AppCriticalPermissionsPopupConfirmed();
        Assert.Equal(PermissionsWorkerState.eState.PROCESS_NEXT_ELEMENT, worker.WorkerState.State);
        host.Step();
        Assert.Equal(PermissionsWorkerState.eState.IDLE, worker.WorkerState.State);
        Assert.Empty(requests.Requests);
    }

    [Fact]
    public void AResultWithoutAQueueOnlyWritesTheState()
    {
        var worker = Worker(Camera(false));
        host.Step();

        // Refused with the ban flag set becomes PERMA_BAN, although the worker never asked for
        // this result.
        worker.PermissionRequestCallback(new PermissionRequestResult(eAppPermissionType.CAMERA, false, true));
        Assert.Equal(eAppPermissionState.PERMA_BAN, states.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA));
        // No entry for NONE: nothing to write, nothing breaks.
        worker.PermissionRequestCallback(new PermissionRequestResult(eAppPermissionType.NONE, true, false));
        Assert.Equal(PermissionsWorkerState.eState.IDLE, worker.WorkerState.State);
    }

    [Fact]
    public void TheWorkerWaitsWhileTheScreenIsMidTransition()
    {
        var screen = new TransitioningGuiScreenState(eGuiScreenType.INITIAL, true);
        ((IWritableTransitioningGuiScreenState)screen).StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo());
        // Put in place before the worker's first step, since two steps on a settled screen would
        // already open the warning.
        states.AppState.WritableGuiState.CurrentScreen = screen;
        var worker = Worker(Camera(true));
        host.Step(5);
        Assert.Equal(0, Warnings);

        ((IWritableTransitioningGuiScreenState)screen).EndIntro();
        // The same two steps as on a settled screen: the wait leaves the worker ready to go on,
        // and the warning opens just once.
        host.Step(2);
        Assert.Equal(1, Warnings);
        Assert.Equal(PermissionsWorkerState.eState.WAIT_FOR_POPUP, worker.WorkerState.State);
    }

    [Fact]
    public void ARemovedWorkerStopsListeningToTheService()
    {
        var worker = Worker(Camera(true));
        host.Step();
        worker.SceneObject.Destroy();
        host.Step();

        // With a live worker this same callback writes ALLOWED, so the missing grant shows that
        // the removed worker no longer hears it.
        DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, true, false);
        Assert.NotEqual(eAppPermissionState.ALLOWED, states.PermissionsState.GetPermissionState(eAppPermissionType.CAMERA));
    }
}
