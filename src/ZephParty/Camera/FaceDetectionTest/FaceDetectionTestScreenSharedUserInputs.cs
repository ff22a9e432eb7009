/*
 * Empty type argument for the relayer, as this screen has no shared inputs.
 */
namespace ZephParty.Camera.FaceDetectionTest;

public class FaceDetectionTestScreenSharedUserInputs
{
}
