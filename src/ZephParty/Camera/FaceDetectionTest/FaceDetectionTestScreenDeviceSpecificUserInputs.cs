/*
 * Empty type argument for the relayer, as this screen has no device-specific inputs.
 */
namespace ZephParty.Camera.FaceDetectionTest;

public class FaceDetectionTestScreenDeviceSpecificUserInputs
{
}
