namespace ZephParty.Camera.Facetracking;

/// <summary>Where the detector's data files are: the system packages' install places unless the settings say
/// otherwise.</summary>
public sealed class FaceTrackingDataPaths
{
    public const string DEFAULT_CASCADE_PATH = "/usr/share/opencv4/haarcascades/haarcascade_frontalface_default.xml";
    public const string DEFAULT_LANDMARK_MODEL_PATH = "/usr/share/dlib/shape_predictor_68_face_landmarks.dat";

    public string cascadePath = DEFAULT_CASCADE_PATH;
    public string landmarkModelPath = DEFAULT_LANDMARK_MODEL_PATH;
}
