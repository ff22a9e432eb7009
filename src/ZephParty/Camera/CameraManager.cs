using ZephParty.Camera.Capture;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera;

/// <summary>
/// The device camera over the capture package: the active device, the preview state and a placeholder picture that
/// every reader gets while no preview plays. One instance, made on first use.
/// </summary>
/// <remarks>For the face tracker: <see cref="AddOnFrameCallback"/> registers a listener that the running preview
/// calls on the main thread with a timestamp (100-nanosecond ticks) each time <see cref="GetPreviewTexture"/> holds
/// a new picture; that texture is a CPU texture (24-bit RGB, bottom row first, upright, not mirrored) whose pixels can
/// be read at once. A listener takes effect at the next preview start.</remarks>
public class CameraManager
{
    public enum eState
    {
        NOT_INITIALISED = 0,
        INITIALISING = 1,
        PLAYING = 2,
        INITIALISED_PAUSED = 3,
        NO_CAMERAS_INVALID = 4,
    }

    public const int DUMMY_WIDTH = 640, DUMMY_HEIGHT = 480;
    public const string DUMMY_TEXTURE_NAME = "CameraDummyTex";

    private static CameraManager? instance;

    private readonly ICameraCapturePackage package;
    private IReadOnlyList<CameraDeviceInfo>? cameras;
    private int activeCamera;
    private Texture2D? previewTexture;
    private Texture2D? dummyTexture;
    private Action<long>? onFrameCallback;
    private Action<long>? onFrameCallbackCached;
    private eState state;
    private int previewDevice = -1;

    public CameraManager(ICameraCapturePackage zPackage)
    {
        package = zPackage;
        Initialize();
    }

    /// <summary>The one instance; the first call makes it over the chosen capture package.</summary>
    public static CameraManager Instance => instance ??= new CameraManager(CameraCapturePackages.Create());

    /// <summary>Whether the instance exists yet (asking <see cref="Instance"/> would make it).</summary>
    public static bool HasInstance => instance != null;

    /// <summary>Replaces the instance with one over another package (the program's choice, a test's script); the
    /// old package is released.</summary>
    public static CameraManager Install(ICameraCapturePackage zPackage)
    {
        instance?.package.Dispose();
        instance = new CameraManager(zPackage);
        return instance;
    }

    public eState State => state;
    public bool IsCameraAvailable => state != eState.NO_CAMERAS_INVALID;
    public bool IsCameraRunning => state == eState.PLAYING;
    public bool IsFrontCamera => GetActiveCamera()?.IsFrontFacing ?? false;
    public bool IsRearCamera => GetActiveCamera() is { IsFrontFacing: false };
    public eCameraFacingDirection CameraFacingDirection => IsFrontCamera ? eCameraFacingDirection.FRONT_FACING : eCameraFacingDirection.REAR_FACING;
    public IReadOnlyList<CameraDeviceInfo>? Cameras => cameras;
    public int ActiveCamera => activeCamera;

    public void Initialize()
    {
        cameras = package.Devices;
        state = cameras is { Count: > 0 } ? eState.NOT_INITIALISED : eState.NO_CAMERAS_INVALID;
    }

    /// <summary>Chooses the last device whose facing matches (the first device when none does) and starts its
    /// preview, unless that device is already starting or playing. Always false.</summary>
    public bool SelectCamera(bool zFrontFacing)
    {
        if (cameras == null) return false;
        int chosen = 0;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsFrontFacing == zFrontFacing) chosen = i;
        if (chosen != activeCamera || (state != eState.INITIALISING && state != eState.PLAYING))
        {
            activeCamera = chosen;
            StartPreview(null, null);
        }
        return false;
    }

    /// <summary>Starts the active device's preview; the arguments are not used (the package's callbacks are this
    /// manager's own).</summary>
    public bool StartPreview(Action<Texture2D>? zOnStart, Action<long>? zOnFrame)
    {
        if (cameras == null || cameras.Count == 0 || activeCamera < 0 || activeCamera >= cameras.Count) return false;
        if (onFrameCallbackCached != null) onFrameCallback = onFrameCallbackCached;
        // One device previews at a time: switching stops the other.
        if (previewDevice >= 0) package.StopPreview(previewDevice);
        previewDevice = activeCamera;
        package.StartPreview(activeCamera, OnStart, OnFrame);
        state = eState.INITIALISING;
        return true;
    }

    public void StopPreview()
    {
        if (cameras == null || activeCamera < 0 || activeCamera >= cameras.Count) return;
        state = eState.INITIALISED_PAUSED;
        StopDevicePreview();
    }

    public void ForceStop()
    {
        if (state != eState.PLAYING) return;
        StopPreview();
    }

    private void StopDevicePreview()
    {
        if (previewDevice >= 0) package.StopPreview(previewDevice);
        previewDevice = -1;
    }

    public void EnsureUnPaused()
    {
        if (state is eState.INITIALISING or eState.PLAYING) return;
        StartPreview(null, null);
    }

    public void AddOnFrameCallback(Action<long> zListener)
    {
        // The face tracker registers here at every start: a step, not a fault, so it stays off the terminal.
        EngineLog.LogDetail("CameraManager: frame listener added; it runs from the next preview start");
        onFrameCallbackCached = zListener;
    }

    public Texture2D GetPreviewTexture() => state == eState.PLAYING && previewTexture != null ? previewTexture : DummyTexture;

    /// <summary>A silhouette rather than a plain colour: without a camera the selfie is taken from it. Drawn when first
    /// read, so a start-up that shows no feed does not pay for it.</summary>
    public Texture2D DummyTexture => dummyTexture ??= CameraPlaceholderPicture.Build(DUMMY_WIDTH, DUMMY_HEIGHT, DUMMY_TEXTURE_NAME);

    public CameraDeviceInfo? GetActiveCamera()
        => cameras == null || activeCamera < 0 || activeCamera >= cameras.Count ? null : cameras[activeCamera];

    public bool CanChangeFacingDirection() => true;

    public void SetupCaptureVariables()
    {
        StaticImageObject.RegisterImage("CameraPreview", () => new RawTextureHolder(GetPreviewTexture(), "CameraPreview"));
        StaticImageObject.RegisterImage("CameraControlTex", () => new RawTextureHolder(GetPreviewTexture(), "CameraControlTex"));
    }

    /// <summary>Once a frame, from the web cam manager: lets the package deliver its pictures.</summary>
    public void Update(double zRealTime)
    {
        try
        {
            package.Update(zRealTime);
        }
        catch (Exception e)
        {
            Dbg.LogWarning("Camera capture failed: " + e.Message);
        }
    }

    public void OnStart(Texture2D zTexture)
    {
        previewTexture = zTexture;
        state = eState.PLAYING;
    }

    public void OnFrame(long zTimestamp) => onFrameCallback?.Invoke(zTimestamp);
}
