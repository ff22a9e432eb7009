/*
 * Declares no members, so an instance carries no shared inputs.
 */
namespace ZephParty.Camera.Facedetectiontest;

public class FaceDetectionTestScreenSharedUserInputs
{
}
