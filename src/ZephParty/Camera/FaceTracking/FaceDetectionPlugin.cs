using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The detector as the detection step sees it.</summary>
public abstract class FaceDetectionPlugin : Component
{
    public const int MAX_NUM_FACES = 32;
    public const int NUM_FLOATS_PER_FACE = 5;
    public const int NUM_FACE_FLOATS = 1 + MAX_NUM_FACES * NUM_FLOATS_PER_FACE;
    public const int NUM_LANDMARKS = 68;
    public const int NUM_FLOATS_PER_LANDMARK = 2;
    public const int NUM_LANDMARK_FLOATS = NUM_LANDMARKS * NUM_FLOATS_PER_LANDMARK;

    public abstract void DoFaceDetection();

    public abstract void DoLandmarkDetection();

    public abstract float[] GetFaceDetails();

    public abstract float[] GetLandmarks();

    public abstract void Initialise();

    /// <summary>Forgets the face-presence history (tracking switched off).</summary>
    public abstract void EnsureReset();

    /// <summary>Records that there is no face, now.</summary>
    public abstract void ClearFaceDetails();
}
