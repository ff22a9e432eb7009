/*
 * Declares no members, so an instance carries no device-specific inputs.
 */
namespace ZephParty.Camera;

public class FaceDetectionTestScreenDeviceSpecificUserInputs
{
}
