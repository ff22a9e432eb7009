/*
 * Satisfies the plug-in contract with detection steps that do nothing, so the arrays it hands out
 * stay at zero unless other code writes to them.
 */
namespace ZephParty.Camera.FaceTracking;

/// <summary>A plug-in that never finds a face.</summary>
public class DummyFaceDetectionPlugin : FaceDetectionPlugin
{
    protected float[] faceDetails = new float[NUM_FACE_FLOATS];
    protected float[] landmarkDetails = new float[NUM_LANDMARK_FLOATS];

    public override void Initialise()
    {
        // Fresh arrays replace the old ones, so callers should fetch them again after this.
        faceDetails = new float[NUM_FACE_FLOATS];
        landmarkDetails = new float[NUM_LANDMARK_FLOATS];
    }

    public override void DoFaceDetection() { }

    public override void DoLandmarkDetection() { }

    /// <summary>
    /// Hands out the live array, not a copy.
    /// </summary>
    public override float[] GetFaceDetails() => faceDetails;

    public override float[] GetLandmarks() => landmarkDetails;

    public override void EnsureReset() { }

    public override void ClearFaceDetails() { }
}
