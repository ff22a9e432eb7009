using ZephParty.Core.Infrastructure;
using ZephParty.Core.State;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Facetracking;

/// <summary>The single scene root of live face tracking.</summary>
/// <remarks>Seam: face tracking is not built. Until it is, <see cref="CaptureImage"/> stands in for the copy of the
/// tracker's final render with the camera feed as the profile screens show it (a centred 3:4 crop, mirrored for the
/// front camera, 480 x 640), so photos can be taken; <see cref="FaceDetected"/> answers false and
/// <see cref="ClearRenderTextures"/> does nothing.</remarks>
public class FaceDetectionRootObject : SingletonBehaviour<FaceDetectionRootObject>
{
    public const int CAPTURE_WIDTH = 480, CAPTURE_HEIGHT = 640;

    public bool IsFaceDetectionRunning => false;

    /// <summary>Whether a face is seen in the feed now.</summary>
    public bool FaceDetected => false;

    public void ClearRenderTextures() { }

    /// <summary>A new 24-bit RGB texture of the final picture; none while the camera gives no feed.</summary>
    public Texture2D? CaptureImage()
    {
        var feed = WebCamManager.Instance?.GetFeedTexture();
        if (feed == null || feed.Width == 0 || feed.Height == 0) return null;
        bool front = StateManager.Instance?.AppState.CameraState.CurrentCameraDirection == eCameraFacingDirection.FRONT_FACING;
        var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, front,
            eCameraFXFeedUsage.FOUR_THREE_ASPECT, new System.Numerics.Vector2(feed.Width, feed.Height));
        var result = new Texture2D(CAPTURE_WIDTH, CAPTURE_HEIGHT, TextureFormat.RGB24, false) { Name = "FaceTrackingCapture" };
        var colours = new Engine.Mathx.Color[CAPTURE_WIDTH * CAPTURE_HEIGHT];
        for (int y = 0; y < CAPTURE_HEIGHT; y++)
        {
            float v = (y + 0.5f) / CAPTURE_HEIGHT;
            for (int x = 0; x < CAPTURE_WIDTH; x++)
            {
                var uv = quad.Sample((x + 0.5f) / CAPTURE_WIDTH, v);
                colours[y * CAPTURE_WIDTH + x] = feed.GetPixelBilinear(uv.X, uv.Y);
            }
        }
        result.SetPixels(colours);
        result.Apply();
        return result;
    }
}
