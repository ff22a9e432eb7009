/*
 * Tells no result from a front, left or right one; NONE is zero and so the default value.
 */
namespace ZephParty.Camera.FaceTracking;

public enum eFaceDetectionResult
{
    NONE = 0,
    FRONT = 1,
    LEFT = 2,
    RIGHT = 3,
}
