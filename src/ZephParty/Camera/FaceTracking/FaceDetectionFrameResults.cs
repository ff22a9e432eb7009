/*
 * Carries four figures of one detection as settable floats, filled together by the second
 * constructor or one by one after the empty one, for FaceDetectionFrameStats to collect in order.
 */
namespace ZephParty.Camera.FaceTracking;

/// <summary>What one detection found, for recorded playback tests.</summary>
public class FaceDetectionFrameResults
{
    public FaceDetectionFrameResults() { }

    public FaceDetectionFrameResults(float zNumFaces, float zFacePosY, float zFaceSize, float zFaceDetectionTime)
    {
        NumFaces = zNumFaces;
        FacePosY = zFacePosY;
        FaceSize = zFaceSize;
        FaceDetectionTime = zFaceDetectionTime;
    }

    public float NumFaces { get; set; }
    public float FacePosY { get; set; }
    public float FaceSize { get; set; }
    public float FaceDetectionTime { get; set; }
}
