/*
 * Keeps each value in a private field with two views: the public properties only read, while the
 * explicit IWritableCameraState members also write. On/off is not stored but worked out from the
 * availability and shutdown fields at each read, so it cannot go stale. CameraStatusMaintainer
 * polls the facing and that result every frame, which is how a write here reaches the device
 * camera.
 */
namespace ZephParty.Camera;

/// <summary>The camera part of the application state, written only through <see cref="CameraController"/>. Times
/// are the engine's scaled game time in seconds.</summary>
public class CameraState : IWritableCameraState
{
    private eCameraFacingDirection currentCameraDirection = eCameraFacingDirection.FRONT_FACING;
    private eCameraEffect currentCameraEffect = eCameraEffect.NONE;
    /// <summary>
    /// With this start value CameraIsOn is false, although the shutdown setting below starts as on.
    /// </summary>
    private eCameraAvailability cameraAvailability = eCameraAvailability.STAY_OFF;
    private float timeOfLastCameraInteraction;
    /// <summary>
    /// Before the first photo, the time since the last one comes out huge: at 3 s, 3 -
    /// float.MinValue is about 3.4e38. A start of 0 would look like a photo taken at time zero.
    /// </summary>
    private float timeOfLastPhotoCapture = float.MinValue;
    private float timeOfLastCameraSourceChange;
    private eCameraShutdownSetting shutdownSetting = eCameraShutdownSetting.ON_CAN_TIMEOUT;
    private eCameraIntent cameraIntent = eCameraIntent.NONE;

    public eCameraFacingDirection CurrentCameraDirection => currentCameraDirection;
    public eCameraEffect CurrentCameraEffect => currentCameraEffect;
    public eCameraAvailability CameraAvailability => cameraAvailability;
    public float TimeOfLastCameraInteraction => timeOfLastCameraInteraction;
    public float TimeOfLastPhotoCapture => timeOfLastPhotoCapture;
    public float TimeOfLastCameraSourceChange => timeOfLastCameraSourceChange;
    public eCameraShutdownSetting ShutdownSetting => shutdownSetting;
    public eCameraIntent CameraIntent => cameraIntent;

    public bool ShutdownStateIsOn => shutdownSetting is eCameraShutdownSetting.ON_CAN_TIMEOUT or eCameraShutdownSetting.ON_CANNOT_TIMEOUT;

    /// <summary>
    /// STAY_ON ignores the shutdown setting; ON_WITH_SHUTDOWN needs it to be one of the two ON
    /// values; any other availability gives false.
    /// </summary>
    public bool CameraIsOn => cameraAvailability == eCameraAvailability.STAY_ON
                              || (cameraAvailability == eCameraAvailability.ON_WITH_SHUTDOWN && ShutdownStateIsOn);

    /// <summary>
    /// These setters store the value unchecked and raise no event, so readers see a change only
    /// when they next read.
    /// </summary>
    eCameraFacingDirection IWritableCameraState.CurrentCameraDirection { get => currentCameraDirection; set => currentCameraDirection = value; }
    eCameraEffect IWritableCameraState.CurrentCameraEffect { get => currentCameraEffect; set => currentCameraEffect = value; }
    float IWritableCameraState.TimeOfLastCameraInteraction { get => timeOfLastCameraInteraction; set => timeOfLastCameraInteraction = value; }
    float IWritableCameraState.TimeOfLastPhotoCapture { get => timeOfLastPhotoCapture; set => timeOfLastPhotoCapture = value; }
    float IWritableCameraState.TimeOfLastCameraSourceChange { get => timeOfLastCameraSourceChange; set => timeOfLastCameraSourceChange = value; }
    eCameraAvailability IWritableCameraState.CameraAvailability { get => cameraAvailability; set => cameraAvailability = value; }
    eCameraShutdownSetting IWritableCameraState.ShutdownSetting { get => shutdownSetting; set => shutdownSetting = value; }
    eCameraIntent IWritableCameraState.CameraIntent { get => cameraIntent; set => cameraIntent = value; }
}
