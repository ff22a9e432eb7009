namespace ZephParty.Camera.FaceTracking;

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

    /// <summary>Whether the feed and its detection image are mirrored for a camera of this facing: the front camera's
    /// picture as the orientation turns it, like a mirror; a rear camera's the other way, as it was taken, so
    /// that swapping cameras shows the world the right way round.</summary>
    public static bool FlipFeedHorizontally(eCameraFacingDirection zFacing)
        => FlipImagesHorizontally != (zFacing == eCameraFacingDirection.REAR_FACING);

    /// <summary>The facing of the camera whose pictures arrive now (front when there is no camera layer).</summary>
    public static eCameraFacingDirection PlayingFacing => WebCamManager.Instance?.CurrentFacingDirection ?? eCameraFacingDirection.FRONT_FACING;

    /// <summary>The dark-area boost maximum for the brightness look-up tables. There are no tables yet: a rebuild
    /// only keeps the value for them.</summary>
    public static float DarknessPowerMax { get; private set; } = 1f;

    public static void ForceRebuildLookUp(float zDarknessPowerMax) => DarknessPowerMax = zDarknessPowerMax;
}
