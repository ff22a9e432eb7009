using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.SmallCamera;

/// <summary>The live feed of the small camera, with the flash of a new capture.</summary>
public class SmallCameraOverlayFeedView : Component
{
    public PhotoFlashEffect? flash;
    public CameraFeedDisplayView? feedDisplay;

    public void BeforeFirstRefresh() => flash?.BeforeFirstRefresh();

    public void RefreshView(bool zNewCaptureOccurred, eCameraEffect zEffect)
    {
        flash?.RefreshView(zNewCaptureOccurred);
        feedDisplay?.RefreshView(zEffect);
    }
}
