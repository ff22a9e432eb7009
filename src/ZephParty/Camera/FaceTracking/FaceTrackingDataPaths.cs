namespace ZephParty.Camera.FaceTracking;

/// <summary>Where the detector's data files are: the system packages' install places unless the settings say
/// otherwise, and an environment setting over both, for a system that installs them elsewhere.</summary>
public sealed class FaceTrackingDataPaths
{
    public const string CASCADE_ENVIRONMENT_VARIABLE = "ZEPHPARTY_FACE_CASCADE";
    public const string LANDMARK_MODEL_ENVIRONMENT_VARIABLE = "ZEPHPARTY_FACE_LANDMARK_MODEL";

    public const string DEFAULT_CASCADE_PATH = "/usr/share/opencv4/haarcascades/haarcascade_frontalface_default.xml";
    public const string DEFAULT_LANDMARK_MODEL_PATH = "/usr/share/dlib/shape_predictor_68_face_landmarks.dat";

    public string cascadePath = DEFAULT_CASCADE_PATH;
    public string landmarkModelPath = DEFAULT_LANDMARK_MODEL_PATH;

    /// <summary>The path an environment setting gives in place of <paramref name="zPath"/>, if it gives one.</summary>
    public static string Overridden(string zPath, string zVariable, Func<string, string?>? zEnvironment = null)
        => (zEnvironment ?? Environment.GetEnvironmentVariable)(zVariable) is { Length: > 0 } set ? set : zPath;

    /// <summary>What to say after "no face cascade at PATH" or "no landmark model at PATH".</summary>
    public static string MissingHint(string zVariable) => "set " + zVariable + " to its path";
}
