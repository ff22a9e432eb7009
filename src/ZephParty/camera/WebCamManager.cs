namespace ZephParty.Camera;

// Seam: the camera feature answers from the camera permission; until it exists the camera is never usable.
/// <summary>Whether the app may use the camera.</summary>
public static class WebCamManager
{
    public static bool CanUseWebcam => false;
}
