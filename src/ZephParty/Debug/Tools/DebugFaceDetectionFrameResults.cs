/*
 * Carries one frame's detection values as plain numbers, which DebugFaceDetectionStats collects in
 * a list.
 */
namespace ZephParty.Debug.Tools;

/// <summary>What the detector found in one frame of a recording.</summary>
public class DebugFaceDetectionFrameResults
{
    public DebugFaceDetectionFrameResults() { }

    /// <summary>
    /// All five arguments are floats, so the compiler will not notice two of them swapped.
    /// </summary>
    public DebugFaceDetectionFrameResults(float zNumFaces, float zFacePosY, float zFaceSize, float zTimeSinceRecordingStart, float zFaceDetectionTime)
    {
        NumFaces = zNumFaces;
        FacePosY = zFacePosY;
        FaceSize = zFaceSize;
        TimeSinceRecordingStart = zTimeSinceRecordingStart;
        FaceDetectionTime = zFaceDetectionTime;
    }

    public float NumFaces { get; set; }
    public float FacePosY { get; set; }
    public float FaceSize { get; set; }
    /// <summary>
    /// Counted from the start of the recording, not from the previous frame.
    /// </summary>
    public float TimeSinceRecordingStart { get; set; }
    public float FaceDetectionTime { get; set; }
}
