/*
 * Declares no members, so an instance carries no device-specific inputs.
 */
namespace ZephParty.Camera.Facedetectiontest;

public class FaceDetectionTestScreenDeviceSpecificUserInputs
{
}
