using ZephParty.Core.State;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>The only writer of <see cref="CameraState"/>. Made by the hub when the scene is created; its constructor
/// touches no state. Times are the engine's scaled game time.</summary>
public class CameraController
{
    public const string CAPTURED_IMAGE_NAME = "CameraControllerCapturedImage_128x128";

    private readonly Texture2D capturedImage = new(128, 128, TextureFormat.ARGB32, false) { Name = CAPTURED_IMAGE_NAME };

    private static IWritableCameraState? Writable => StateManager.Instance?.AppState.WritableCameraState;

    private static CameraState? Current => StateManager.Instance?.AppState.CameraState;

    private static float Now => EngineWorld.Current?.Time.Time ?? 0f;

    /// <summary>Sets the effect when it differs; marks the camera as interacted with in every case.</summary>
    public void ChooseCameraEffect(eCameraEffect zCameraEffect)
    {
        var state = Writable;
        if (state == null) return;
        if (state.CurrentCameraEffect != zCameraEffect) state.CurrentCameraEffect = zCameraEffect;
        MarkCameraAsInteractedWith();
    }

    public void SetCameraIntent(eCameraIntent zCameraIntent)
    {
        var state = Writable;
        if (state != null && state.CameraIntent != zCameraIntent) state.CameraIntent = zCameraIntent;
    }

    /// <summary>Faces the camera that way and asks the device layer to play it. Ignored when the camera may not be
    /// used, when the device has no camera of that facing, and when that facing already plays.</summary>
    public void ChooseCameraSource(eCameraFacingDirection zSourceDirection)
    {
        var webCam = WebCamManager.Instance;
        var state = Writable;
        if (webCam == null || state == null || !webCam.CanUseWebcam()) return;
        if (!webCam.DoesWebcamExist(zSourceDirection)) return;
        if (zSourceDirection == state.CurrentCameraDirection && Current!.CameraIsOn) return;
        state.CurrentCameraDirection = zSourceDirection;
        webCam.EnsureWebCamIsPlaying(zSourceDirection);
        MarkCameraSourceAsChanged();
        MarkCameraAsInteractedWith();
    }

    public void ToggleCameraSource()
    {
        var current = Current;
        if (current == null) return;
        ChooseCameraSource(current.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING
            ? eCameraFacingDirection.REAR_FACING
            : eCameraFacingDirection.FRONT_FACING);
    }

    public void ChangeCameraAvailability(eCameraAvailability zAvailability)
    {
        var state = Writable;
        if (state == null) return;
        state.CameraAvailability = zAvailability;
        MarkCameraAsInteractedWith();
    }

    public void ChangeShutdownSetting(eCameraShutdownSetting zSetting)
    {
        var state = Writable;
        if (state == null) return;
        state.ShutdownSetting = zSetting;
        MarkCameraAsInteractedWith();
    }

    public void MarkCameraAsInteractedWith()
    {
        var state = Writable;
        if (state != null) state.TimeOfLastCameraInteraction = Now;
    }

    public void MarkPhotoCaptured()
    {
        var state = Writable;
        if (state != null) state.TimeOfLastPhotoCapture = Now;
    }

    public void MarkCameraSourceAsChanged()
    {
        var state = Writable;
        if (state != null) state.TimeOfLastCameraSourceChange = Now;
    }

    /// <summary>A copy of the camera feed render target in the controller's own texture; a failed copy still gives
    /// the texture.</summary>
    public Texture2D CaptureImage()
    {
        try
        {
            WebCamImageCapturer.Instance?.CaptureImage(capturedImage);
        }
        catch (Exception)
        {
            // The texture keeps what it held.
        }
        MarkPhotoCaptured();
        MarkCameraAsInteractedWith();
        return capturedImage;
    }
}
