using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Devices;

/// <summary>
/// Makes sure the app holds every permission it insists on. While idle it checks the system's answer every
/// <see cref="updatePeriod"/> seconds; while a critical permission is missing it shows the app's warning popup, and
/// its button leads to the system's popup, or to the settings page once the permission is denied for good. Each
/// outcome goes to the saved permissions state, and the cycle starts again while the permission is still missing.
/// Where the platform has no runtime permissions it does nothing. Raises its events on <see cref="PermissionsEvent"/>,
/// where the hub listens.
/// </summary>
public class PermissionsWorker : Component
{
    private readonly WrappedEvent<PermissionsEventArgs> permissionsEvent = new();

    public float updatePeriod = 1.0f;
    private float timer = 10.0f;
    public List<AppPermission> permissions = new()
    {
        new AppPermission(eAppPermissionType.CAMERA, true, true, true),
    };

    private IInputHandlerEventProcessorProvider? system;
    private readonly PermissionsWorkerState workerState = new();
    private IListenableEvent<PermissionRequestResult>? resultSource;
    private IListenableEvent? settingsSource;

    public IListenableEvent<PermissionsEventArgs> PermissionsEvent => permissionsEvent;

    public IWritablePermissionsState? Writable => StateManager.Instance?.WritablePermissionsState;

    public PermissionsWorkerState WorkerState => workerState;

    /// <summary>Where the popups' requests go: the hub found at start, unless set.</summary>
    public IInputHandlerEventProcessorProvider? System
    {
        get => system;
        set => system = value;
    }

    protected override void Start()
    {
        system ??= StateManager.FindHub();
        resultSource = DevicePermissionsPlugin.OnPermissionRequestResult;
        settingsSource = DevicePermissionsPlugin.OnAppSettingsVisited;
        resultSource.RegisterListener(PermissionRequestCallback);
        settingsSource.RegisterListener(AppSettingsVisitedCallback);
        StaticCheatObject.RegisterForCheat("Debug/Plugins/Permissions/LogState", LogState);
        StaticCheatObject.RegisterForCheat("Debug/Plugins/Permissions/LogWorkerState", static () => { });
        foreach (var p in permissions) p.UpdateSystemPermission();
    }

    protected override void OnDestroy()
    {
        resultSource?.RemoveListener(PermissionRequestCallback);
        settingsSource?.RemoveListener(AppSettingsVisitedCallback);
    }

    protected override void Update() => Step(SceneObject.World?.Time.DeltaTime ?? 0f);

    /// <summary>One frame of the flow.</summary>
    public void Step(float zDeltaTime)
    {
        if (!DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions()) return;
        var gui = GuiController.TryCurrentAppGuiState();
        if (gui != null)
        {
            if (gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES)) return;
            if (gui.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true }) return;
        }
        switch (workerState.State)
        {
            case PermissionsWorkerState.eState.IDLE: BuildQueue(zDeltaTime); break;
            case PermissionsWorkerState.eState.START_QUEUE: StartQueue(); break;
            case PermissionsWorkerState.eState.PROCESS_NEXT_ELEMENT: ProcessNextElement(); break;
        }
    }

    private void BuildQueue(float zDeltaTime)
    {
        timer += zDeltaTime;
        bool systemCheck = false;
        if (timer > updatePeriod)
        {
            timer = 0f;
            systemCheck = true;
        }
        // Every idle frame: a list is made only when a permission needs asking.
        var list = RequestListOrNone(systemCheck);
        if (list != null) workerState.NewQueue(list);
    }

    private void StartQueue()
    {
        var next = workerState.Next;
        if (next == null || !PermissionIsCritical(next.permission))
        {
            // No popup to wait for (a permission asked for without insisting): go straight to the system.
            workerState.PopupProcessed();
            return;
        }
        if (system != null) AppPermissionsHelper.OpenCriticalAppPermissionsPopup(system);
        workerState.QueueStarted();
        var writable = Writable;
        if (writable != null) writable.NumTimesSeenAppPopup++;
    }

    private void ProcessNextElement()
    {
        var next = workerState.Next;
        if (next == null)
        {
            workerState.QueueEnded();
            return;
        }
        if (system != null)
        {
            switch (next.state)
            {
                case AppPermission.eState.NEED_SYSTEM_POPUP: AppPermissionsHelper.OpenSystemPopup(system, next.permission); break;
                case AppPermission.eState.NEED_APP_SETTINGS: AppPermissionsHelper.OpenSystemSettings(system); break;
            }
        }
        workerState.ProcessingElement();
    }

    /// <summary>Every managed permission that needs asking, in list order; non-critical ones never do.</summary>
    public List<PermissionQueueElement> BuildRequestList(bool zSystemCheck) => RequestListOrNone(zSystemCheck) ?? new List<PermissionQueueElement>();

    private List<PermissionQueueElement>? RequestListOrNone(bool zSystemCheck)
    {
        List<PermissionQueueElement>? list = null;
        for (int i = 0; i < permissions.Count; i++)
        {
            var p = permissions[i];
            var state = p.GetState(zSystemCheck, false);
            if (state is AppPermission.eState.NEED_SYSTEM_POPUP or AppPermission.eState.NEED_APP_SETTINGS)
                (list ??= new List<PermissionQueueElement>()).Add(new PermissionQueueElement(p.type, state));
        }
        return list;
    }

    /// <summary>The last managed permission of the type decides; none gives false.</summary>
    public bool PermissionIsCritical(eAppPermissionType zType)
    {
        bool critical = false;
        foreach (var p in permissions)
            if (p.type == zType) critical = p.Critical;
        return critical;
    }

    /// <summary>The warning popup's button.</summary>
    public void AppCriticalPermissionsPopupConfirmed()
    {
        var next = workerState.Next;
        if (next != null && PermissionIsCritical(next.permission))
        {
            var list = BuildRequestList(true);
            if (list.Count == 0)
            {
                workerState.QueueEnded();
                return;
            }
            workerState.UpdateQueue(list);
        }
        workerState.PopupProcessed();
    }

    /// <summary>Asks for one permission whether or not the app insists on it.</summary>
    public void EnsurePermission(eAppPermissionType zType)
    {
        foreach (var p in permissions)
        {
            if (p.type != zType) continue;
            var state = p.GetState(true, true);
            if (state is AppPermission.eState.NEED_SYSTEM_POPUP or AppPermission.eState.NEED_APP_SETTINGS)
                workerState.NewQueue(new List<PermissionQueueElement> { new(zType, state) });
            return;
        }
    }

    public void AppPermissionPopupCancelled() => workerState.QueueEnded();

    /// <summary>The system's answer to a request, in whatever state it comes.</summary>
    public void PermissionRequestCallback(PermissionRequestResult zResult)
    {
        var state = zResult.success ? eAppPermissionState.ALLOWED
            : zResult.permaBan ? eAppPermissionState.PERMA_BAN
            : eAppPermissionState.DENIED;
        Writable?.SetPermissionState(zResult.permission, state);
        var queue = workerState.Queue;
        if (queue == null) return;
        if (queue.elements.Count > 1)
        {
            queue.RemoveFirst();
            workerState.PopupProcessed();
        }
        else workerState.ElementProcessed();
    }

    public void AppSettingsVisitedCallback()
    {
        foreach (var p in permissions) p.UpdateSystemPermission();
        workerState.QueueEnded();
    }

    /// <summary>The system popup sends the app to the background: count the wait as a denial. A later answer from
    /// the system overwrites it.</summary>
    protected override void OnApplicationPause(bool zPaused)
    {
        if (!zPaused) return;
        if (workerState.State != PermissionsWorkerState.eState.WAIT_FOR_ELEMENT) return;
        var next = workerState.Next;
        if (next != null) PermissionRequestCallback(new PermissionRequestResult(next.permission, false, false));
    }

    private static void LogState() => StateManager.Instance?.PermissionsState?.Output();
}
