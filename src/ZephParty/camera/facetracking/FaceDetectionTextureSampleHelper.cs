namespace ZephParty.Camera.Facetracking;

/// <summary>Which way the detection image is turned. The desktop has one fixed orientation, not landscape-right, so
/// the sampled image is mirrored; a test or a device layer may say otherwise.</summary>
public static class FaceDetectionTextureSampleHelper
{
    public enum eOrientation
    {
        UNKNOWN = 0,
        PORTRAIT = 1,
        LANDSCAPE_LEFT = 2,
        LANDSCAPE_RIGHT = 3,
    }

    public static eOrientation deviceOrientation = eOrientation.PORTRAIT;
    public static eOrientation screenOrientation = eOrientation.PORTRAIT;

    public static bool IsOrientationLandscapeRight()
        => deviceOrientation == eOrientation.LANDSCAPE_RIGHT
           || (screenOrientation == eOrientation.LANDSCAPE_RIGHT && deviceOrientation != eOrientation.LANDSCAPE_LEFT);

    public static bool FlipImagesHorizontally => !IsOrientationLandscapeRight();
    public static bool FlipImagesVertically => !IsOrientationLandscapeRight();
    public static bool FlipBrightnessRectHorizontally => !IsOrientationLandscapeRight();

    /// <summary>The dark-area boost maximum for the brightness look-up tables. There are no tables yet: a rebuild
    /// only keeps the value for them.</summary>
    public static float DarknessPowerMax { get; private set; } = 1f;

    public static void ForceRebuildLookUp(float zDarknessPowerMax) => DarknessPowerMax = zDarknessPowerMax;
}
