/*
 * Keeps the device camera in step with what the app asks for. Start creates the gate and tries to
 * initialise; Update tries again each frame until the gate opens, and also drives CameraManager.
 * Initialising fills the device list, on which the facing lookups and the start and stop calls
 * depend. After that, SetWebCamEnabled starts or stops the preview and SetFacingDirection switches
 * it between listed devices.
 */
using ZephParty.Camera.Capture;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Media;

namespace ZephParty.Camera;

/// <summary>
/// The scene's camera: the camera-use gate, the device cameras listed by facing, the camera timing values, and the
/// turn of the camera state's facing and on/off into <see cref="CameraManager"/> calls. Every operation asks the gate
/// first and does nothing while the camera may not be used.
/// </summary>
public class WebCamManager : SingletonBehaviour<WebCamManager>
{
    /// <summary>
    /// Facing is the one the device is listed under, which the FORCE_REAR and FORCE_FRONT settings
    /// can make differ from the device's own flag.
    /// </summary>
    public sealed record WebCamDeviceInfo(CameraDeviceInfo Device, eCameraFacingDirection Facing);

    public const float DEFAULT_CHANGE_WAIT = 0.5f, DEFAULT_TAKE_PHOTO_WAIT = 1.0f, DEFAULT_SHUTDOWN_TIME_LIMIT = 30f;

    public WebCamConfig frontWebCamConfig = new();
    public WebCamConfig rearWebCamConfig = new();
    public float cameraChangeWait = DEFAULT_CHANGE_WAIT;
    public float cameraTakePhotoWait = DEFAULT_TAKE_PHOTO_WAIT;
    public float cameraShutdownTimeLimit = DEFAULT_SHUTDOWN_TIME_LIMIT;
    public eWebCamEditorHacks hacks = eWebCamEditorHacks.NO_HACKS;

    /// <summary>
    /// The last on/off setting applied while the gate was open; it follows the request, not whether
    /// the preview really started.
    /// </summary>
    private bool webCamEnabled;
    /// <summary>
    /// The last on/off setting asked for, kept even when the gate was closed and nothing was done.
    /// </summary>
    private bool enabledIntent;
    private readonly List<WebCamDeviceInfo> webCamDevices = new();
    private bool initialised;
    private WebCamExclusivity? exclusivity;

    public WebCamConfig FrontWebCamConfig => frontWebCamConfig;
    public float CameraChangeWait => cameraChangeWait;
    public float CameraTakePhotoWait => cameraTakePhotoWait;
    public float CameraShutdownTimeLimit => cameraShutdownTimeLimit;
    public bool EnabledIntent => enabledIntent;
    public bool WebCamEnabled => webCamEnabled;
    public eWebCamEditorHacks Hacks => hacks;
    public bool Initialised => initialised;
    public IReadOnlyList<WebCamDeviceInfo> WebCamDevices => webCamDevices;

    /// <summary>The facing of the device the camera manager has active.</summary>
    public eCameraFacingDirection CurrentFacingDirection => DeviceFacing(CameraManager.Instance);

    /// <summary>Whole seconds between 1 January 2000 and now, local time.</summary>
    public static long NoSessionId => (long)(DateTime.Now - new DateTime(2000, 1, 1)).TotalSeconds;

    protected override void Start()
    {
        base.Start();
        // Called for its side effect of creating the gate; the result is not needed, as
        // InitialiseCameras asks again.
        CanUseWebcam();
        InitialiseCameras();
    }

    protected override void Update()
    {
        base.Update();
        exclusivity?.Update();
        // Covers permission granted after Start: the cameras are set up on the first frame on
        // which the gate is open.
        if (CanUseWebcam() && !initialised) InitialiseCameras();
        // Runs whether or not the gate is open, on unscaled time, with 0 when there is no world.
        CameraManager.Instance.Update(World?.Time.UnscaledTime ?? 0f);
    }

    protected override void OnApplicationQuit()
    {
        // Lets the gate give up any claim it holds before the base class shuts down.
        exclusivity?.Destroy();
        base.OnApplicationQuit();
    }

    public bool CanUseWebcam()
    {
        // The gate keeps the hacks value it is created with; a later change to the field reaches
        // CacheWebCamDevices but not the gate.
        exclusivity ??= new WebCamExclusivityMobile(hacks);
        return exclusivity.CanUseWebCam();
    }

    public void InitialiseCameras()
    {
        if (!CanUseWebcam()) return;
        // Set as soon as the gate is open, not when a device is found, so Update does not list the
        // devices again each frame.
        initialised = true;
        CacheWebCamDevices();
        CameraManager.Instance.SetupCaptureVariables();
        // The list must be filled by now, as DoesWebcamExist searches it. The front camera is
        // preferred, the rear one is the fallback, and with neither listed nothing is selected.
        if (DoesWebcamExist(eCameraFacingDirection.FRONT_FACING)) CameraManager.Instance.SelectCamera(true);
        else if (DoesWebcamExist(eCameraFacingDirection.REAR_FACING)) CameraManager.Instance.SelectCamera(false);
    }

    /// <summary>
    /// Rebuilds the list from scratch and does not ask the gate itself. If CameraManager has no
    /// camera list, the result is empty.
    /// </summary>
    public void CacheWebCamDevices()
    {
        webCamDevices.Clear();
        var devices = CameraManager.Instance.Cameras;
        if (devices == null) return;
        foreach (var device in devices)
        {
            var facing = device.IsFrontFacing ? eCameraFacingDirection.FRONT_FACING : eCameraFacingDirection.REAR_FACING;
            switch (hacks)
            {
                case eWebCamEditorHacks.NO_HACKS:
                    webCamDevices.Add(new WebCamDeviceInfo(device, facing));
                    break;
                case eWebCamEditorHacks.REAR_ONLY:
                    if (!device.IsFrontFacing) webCamDevices.Add(new WebCamDeviceInfo(device, facing));
                    break;
                case eWebCamEditorHacks.FRONT_ONLY:
                    if (device.IsFrontFacing) webCamDevices.Add(new WebCamDeviceInfo(device, facing));
                    break;
                case eWebCamEditorHacks.FORCE_REAR:
                    // Only the first device is listed, under the forced facing: with a front and
                    // then a rear device, the front one is listed as rear and the second is
                    // skipped.
                    if (FindWebCamDevice(eCameraFacingDirection.REAR_FACING) == null)
                        webCamDevices.Add(new WebCamDeviceInfo(device, eCameraFacingDirection.REAR_FACING));
                    break;
                case eWebCamEditorHacks.FORCE_FRONT:
                    if (FindWebCamDevice(eCameraFacingDirection.FRONT_FACING) == null)
                        webCamDevices.Add(new WebCamDeviceInfo(device, eCameraFacingDirection.FRONT_FACING));
                    break;
                case eWebCamEditorHacks.NO_CAMERAS:
                case eWebCamEditorHacks.NO_PERMISSION:
                    break;
                default:
                    hacks.LogUnhandledError();
                    break;
            }
        }
    }

    /// <summary>
    /// Returns the first entry with this facing, or null. It searches the cached list without
    /// asking the gate, unlike DoesWebcamExist.
    /// </summary>
    public WebCamDeviceInfo? FindWebCamDevice(eCameraFacingDirection zFacing)
    {
        foreach (var entry in webCamDevices)
            if (entry.Facing == zFacing) return entry;
        return null;
    }

    public bool DoesWebcamExist(eCameraFacingDirection zFacing) => CanUseWebcam() && FindWebCamDevice(zFacing) != null;

    public void SetWebCamEnabled(bool zEnabled)
    {
        // Recorded before the gate check so that the wish is known even while the camera may not
        // be used.
        enabledIntent = zEnabled;
        if (!CanUseWebcam()) return;
        var facing = CurrentFacingDirection;
        if (zEnabled) EnsureWebCamIsPlaying(facing);
        else EnsureWebCamIsStopped(facing);
        webCamEnabled = zEnabled;
    }

    public void SetFacingDirection(eCameraFacingDirection zFacing)
    {
        if (!CanUseWebcam()) return;
        // Falls back to the other side: asking for front with only a rear camera listed becomes
        // rear, and if rear is already current nothing happens.
        if (FindWebCamDevice(zFacing) == null) zFacing = Other(zFacing);
        // The device is switched only while the camera is enabled; otherwise the call has no
        // effect.
        if (zFacing != CurrentFacingDirection && webCamEnabled) EnsureWebCamIsPlaying(zFacing);
    }

    private static eCameraFacingDirection Other(eCameraFacingDirection zFacing)
        => zFacing == eCameraFacingDirection.FRONT_FACING ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING;

    /// <summary>
    /// True when the wanted camera is already playing or has been selected; false when the gate is
    /// closed, the facing is not listed or CameraManager throws. An exception is logged, not passed
    /// on.
    /// </summary>
    public bool EnsureWebCamIsPlaying(eCameraFacingDirection zFacing)
    {
        if (!CanUseWebcam() || FindWebCamDevice(zFacing) == null) return false;
        try
        {
            var manager = CameraManager.Instance;
            // Avoids selecting the camera again when it already plays with this facing.
            if (manager.State == CameraManager.eState.PLAYING && DeviceFacing(manager) == zFacing) return true;
            manager.SelectCamera(zFacing == eCameraFacingDirection.FRONT_FACING);
            // Selecting alone does not override the app's setting: the preview is unpaused only if
            // the camera state says on.
            if (StateManager.Instance?.AppState.CameraState.CameraIsOn == true) manager.EnsureUnPaused();
            return true;
        }
        catch (Exception e)
        {
            Dbg.LogWarning("Camera did not start: " + e.Message);
            return false;
        }
    }

    /// <summary>Stops the device preview, so the camera never captures while the state says off.</summary>
    public void EnsureWebCamIsStopped(eCameraFacingDirection zFacing)
    {
        if (!CanUseWebcam() || FindWebCamDevice(zFacing) == null) return;
        try
        {
            var manager = CameraManager.Instance;
            // INITIALISING is included so that a preview still starting up is stopped too.
            if (manager.State is CameraManager.eState.PLAYING or CameraManager.eState.INITIALISING) manager.StopPreview();
        }
        catch (Exception e)
        {
            Dbg.LogWarning("Camera did not stop: " + e.Message);
        }
    }

    /// <summary>The facing under which the active device is listed (a forced listing may differ from the device's
    /// own flag).</summary>
    private eCameraFacingDirection DeviceFacing(CameraManager zManager)
    {
        // Matches by reference, because a device's own flag cannot tell how it was listed. If the
        // active device is not in the list, for instance before initialising, CameraManager's own
        // facing is used.
        var active = zManager.GetActiveCamera();
        foreach (var entry in webCamDevices)
            if (ReferenceEquals(entry.Device, active)) return entry.Facing;
        return zManager.CameraFacingDirection;
    }

    /// <summary>
    /// Null when the gate is closed; IsWebCamPlaying uses this as its test.
    /// </summary>
    public Texture2D? GetFeedTexture() => CanUseWebcam() ? CameraManager.Instance.GetPreviewTexture() : null;

    public bool IsWebCamPlaying(eCameraFacingDirection zFacing) => GetFeedTexture() != null;

    /// <summary>
    /// Gives the wanted facing if listed, else the other one, else null. It reads the cached list
    /// only, so the answer is null until the devices have been listed.
    /// </summary>
    public eCameraFacingDirection? GetSupportedFacingDirection(eCameraFacingDirection zFacing)
    {
        if (FindWebCamDevice(zFacing) != null) return zFacing;
        if (FindWebCamDevice(Other(zFacing)) != null) return Other(zFacing);
        return null;
    }
}
