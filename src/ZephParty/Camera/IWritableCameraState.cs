/*
 * Gives write access to the camera's state: direction, effect, availability, shutdown setting,
 * intent, and the times of the last interaction, photo and source change.
 */
namespace ZephParty.Camera;

public interface IWritableCameraState
{
    eCameraFacingDirection CurrentCameraDirection { get; set; }
    eCameraEffect CurrentCameraEffect { get; set; }
    float TimeOfLastCameraInteraction { get; set; }
    float TimeOfLastPhotoCapture { get; set; }
    float TimeOfLastCameraSourceChange { get; set; }
    eCameraAvailability CameraAvailability { get; set; }
    eCameraShutdownSetting ShutdownSetting { get; set; }
    eCameraIntent CameraIntent { get; set; }
}
