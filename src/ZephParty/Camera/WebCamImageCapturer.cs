/*
 * Takes still pictures from the camera feed. CaptureImage resizes the caller's texture to the feed
 * and copies the pixels into it. With debugShowCapturedImage on, it also keeps its own copy and
 * the time, which TryDrawDebugCapturedImage uses to tell whether that copy is still recent.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Copies the camera feed render target into a texture.</summary>
public class WebCamImageCapturer : SingletonBehaviour<WebCamImageCapturer>
{
    public const string LAST_CAPTURED_NAME = "WebCamImagECapturer_lastCapturedImage";
    /// <summary>
    /// A copy taken at engine time 10 counts as recent until just before 15.
    /// </summary>
    public const float DEBUG_SHOW_SECONDS = 5f;

    public RenderTexture? cameraFeedRenTex;
    public bool debugShowCapturedImage;

    private float timeOfLastCapturedImage;
    private Texture2D? lastCapturedImage;

    /// <summary>
    /// Null until a capture has been made with debugShowCapturedImage on.
    /// </summary>
    public Texture2D? LastCapturedImage => lastCapturedImage;

    public void CaptureImage(Texture2D? zDestination)
    {
        if (cameraFeedRenTex == null || zDestination == null) return;
        var before = RenderTexture.Active;
        // ReadPixels takes its pixels from the active target, so the feed is made active and the
        // earlier target is put back in the finally block, even if the copy throws.
        RenderTexture.Active = cameraFeedRenTex;
        try
        {
            zDestination.Reinitialize(cameraFeedRenTex.Width, cameraFeedRenTex.Height);
            zDestination.ReadPixels(0, 0, cameraFeedRenTex.Width, cameraFeedRenTex.Height, 0, 0);
            zDestination.Apply();
        }
        finally
        {
            RenderTexture.Active = before;
        }
        if (!debugShowCapturedImage) return;
        // The texture is created once and resized for later captures; as a separate copy, it does
        // not change when the caller reuses the destination.
        if (lastCapturedImage == null) lastCapturedImage = new Texture2D(zDestination.Width, zDestination.Height, TextureFormat.ARGB32, false) { Name = LAST_CAPTURED_NAME };
        else lastCapturedImage.Reinitialize(zDestination.Width, zDestination.Height);
        lastCapturedImage.SetPixels32(zDestination.GetPixels32());
        lastCapturedImage.Apply();
        timeOfLastCapturedImage = EngineWorld.Current?.Time.Time ?? 0f;
    }

    /// <summary>The debug GUI has no immediate mode here; the image is kept for a debug view to show.</summary>
    public bool TryDrawDebugCapturedImage()
        => lastCapturedImage != null && (EngineWorld.Current?.Time.Time ?? 0f) - timeOfLastCapturedImage < DEBUG_SHOW_SECONDS;
}
