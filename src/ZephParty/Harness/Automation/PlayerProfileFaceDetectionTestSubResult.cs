/*
 * Adds average detection times in milliseconds and face frame counts to a sub-result.
 */
namespace ZephParty.Harness.Automation;

public class PlayerProfileFaceDetectionTestSubResult : AutomatedTestSubResult
{
    public float averageFaceDetectMs;
    public float averageLandmarkDetectMs;
    public int framesWithFaces;
    public int framesWithoutFaces;
}
