/*
 * Declares no members, so an instance carries no shared inputs.
 */
namespace ZephParty.Camera;

public class FaceDetectionTestScreenSharedUserInputs
{
}
