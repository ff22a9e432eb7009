/*
 * Stands in for face detection with arrays that a test fills through WithFace and Point, so
 * results can be checked without a camera or a model.
 */
using ZephParty.Camera.FaceTracking;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>A plug-in that reports the arrays a test gives it and counts its detections.</summary>
internal sealed class FixedFacePlugin : FaceDetectionPlugin
{
    /// <summary>
    /// Slot 0 is the detected flag, with 1 for a face; slots 1 to 4 are x, y, width and height in
    /// detection pixels.
    /// </summary>
    public float[] faces = new float[NUM_FACE_FLOATS];
    public float[] landmarks = new float[NUM_LANDMARK_FLOATS];
    public int faceDetections, landmarkDetections;
    public Thread? lastDetectionThread;

    public static FixedFacePlugin WithFace(float zX, float zY, float zW, float zH)
    {
        var plugin = new FixedFacePlugin();
        plugin.faces[0] = 1f;
        plugin.faces[1] = zX;
        plugin.faces[2] = zY;
        plugin.faces[3] = zW;
        plugin.faces[4] = zH;
        return plugin;
    }

    public FixedFacePlugin Point(int zIndex, float zX, float zY)
    {
        // Points are stored as x, y pairs, so point 30 uses slots 60 and 61.
        landmarks[2 * zIndex] = zX;
        landmarks[2 * zIndex + 1] = zY;
        return this;
    }

    public override void DoFaceDetection()
    {
        faceDetections++;
        // Keeps the calling thread, so a test can tell where detection ran.
        lastDetectionThread = Thread.CurrentThread;
    }

    public override void DoLandmarkDetection() => landmarkDetections++;
    /// <summary>
    /// The array itself is returned, so later edits by a test show up in the next read.
    /// </summary>
    public override float[] GetFaceDetails() => faces;
    public override float[] GetLandmarks() => landmarks;
    public override void Initialise() { }
    public override void EnsureReset() { }
    /// <summary>
    /// Clears the flag only; the box numbers remain.
    /// </summary>
    public override void ClearFaceDetails() => faces[0] = 0f;
}
