using ZephParty.Engine.Media;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>The diagnostics material manager: shows a movie texture instead of the camera feed when asked.</summary>
public class DebugFaceDetectionMaterialManager : FaceDetectionMaterialManager
{
    public bool useMovieTexture = true;

    public override Texture2D? SourceTex => useMovieTexture ? null : WebCamManager.Instance?.GetFeedTexture();
}
