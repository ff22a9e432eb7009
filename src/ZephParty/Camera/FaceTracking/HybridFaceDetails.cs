using System.Numerics;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The face details of the hybrid plug-in: face 0 of its smoothed face array, in feed coordinates.</summary>
public class HybridFaceDetails : FaceDetails
{
    /// <summary>Face 0 of a face array as (x, y, width, height).</summary>
    public static Vector4 GetFaceZeroFromFloats(float[] zFloats)
        => zFloats.Length < 5 ? Vector4.Zero : new Vector4(zFloats[1], zFloats[2], zFloats[3], zFloats[4]);

    public static Vector4 TransformPoints(Vector4 zFace, FaceDetectionTextureManager? zManager = null)
    {
        float width = zManager?.TextureWidth ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_WIDTH;
        float height = zManager?.TextureHeight ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_HEIGHT;
        return new Vector4(zFace.X / width - 0.5f, -(zFace.Y / height - 0.5f), MathF.Abs(zFace.Z / width), MathF.Abs(zFace.W / height));
    }

    /// <summary>With no face the rectangle keeps its last smoothed values.</summary>
    public override void HarvestFaceDetails()
    {
        if (plugin == null) return;
        var floats = plugin.GetFaceDetails();
        bool detected = floats.Length > 0 && (int)floats[0] > 0;
        var raw = GetFaceZeroFromFloats(floats);
        var feed = TransformPoints(raw, textureManager);
        var result = plugin is HybridFaceDetectionPlugin hybrid ? hybrid.DetectionResult : eFaceDetectionResult.NONE;
        Current = new Values(detected, raw.X, raw.Y, raw.Z, raw.W, result, new Vector2(feed.X, feed.Y), feed.Z, feed.W);
    }
}
