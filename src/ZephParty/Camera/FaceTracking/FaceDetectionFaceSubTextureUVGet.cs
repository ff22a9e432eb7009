/*
 * Each frame, Update reads the face details and landmarks from the root object, has Compute turn
 * them into a rectangle, and hands that to the material picked up in Awake. For a feature, Compute
 * bounds its landmarks with BoundsOf, restates them relative to the face box with ToFaceSpace,
 * then applies Scale. The public uvRect is an input for the types that don't depend on the face
 * and the stored result for the others.
 */
using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Gives its mesh's material the texture rectangle of the face, an eye, the mouth or the nose (in
/// "_SourceUVRect": x min, x max, y min, y max), scaled about its centre; the feature rectangles are fractions of
/// the doubled face box.</summary>
public class FaceDetectionFaceSubTextureUVGet : Component
{
    public enum eType
    {
        FULL_FEED = 0,
        FULL_FACE = 1,
        LEFT_EYE = 2,
        RIGHT_EYE = 3,
        MOUTH = 4,
        NOSE = 5,
        JUST_RECT = 99,
    }

    public const string SOURCE_UV_RECT = "_SourceUVRect";

    private static readonly int[] LEFT_EYE_POINTS = { 45, 42, 43, 44, 47, 46 }, RIGHT_EYE_POINTS = { 36, 39, 38, 37, 40, 41 },
        MOUTH_POINTS = { 54, 48, 56, 52, 58, 50 }, NOSE_POINTS = { 27, 33, 31, 35 };

    public eType type = eType.FULL_FACE;
    public Vector4 uvRect = new(0f, 1f, 0f, 1f);
    public float scaleX = 1f;
    public float scaleY = 1f;
    public Material? mat;

    protected override void Awake()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) mat = renderer.Material;
    }

    protected override void Update()
    {
        var root = FaceDetectionRootObject.Of(SceneObject);
        var rect = Compute(root?.FaceDetails, root?.FaceLandmarks);
        mat?.SetVector(SOURCE_UV_RECT, rect);
    }

    public Vector4 GetFaceUVRect() => FaceDetectionRootObject.FaceBoundingBox(2f);

    /// <summary>This frame's rectangle; the feature types keep theirs in <see cref="uvRect"/>.</summary>
    public Vector4 Compute(FaceDetails? zDetails, FaceLandmarks? zLandmarks)
    {
        // Without details the box is all zeros, and ToFaceSpace then yields a zero rectangle.
        var face = zDetails == null ? Vector4.Zero : FaceDetectionRootObject.FaceBoundingBox(zDetails.FacePos, zDetails.FaceWidth, zDetails.FaceHeight, 2f);
        Vector4 rect;
        switch (type)
        {
            // The box measured against itself gives 0 to 1 on both axes, so only the scales alter
            // it.
            case eType.FULL_FACE: rect = ToFaceSpace(face, face); break;
            case eType.LEFT_EYE: rect = ToFaceSpace(BoundsOf(zLandmarks, LEFT_EYE_POINTS), face); break;
            case eType.RIGHT_EYE: rect = ToFaceSpace(BoundsOf(zLandmarks, RIGHT_EYE_POINTS), face); break;
            case eType.MOUTH: rect = ToFaceSpace(BoundsOf(zLandmarks, MOUTH_POINTS), face); break;
            case eType.NOSE: rect = ToFaceSpace(BoundsOf(zLandmarks, NOSE_POINTS), face); break;
            // FULL_FEED and JUST_RECT land here. The scaled rectangle is returned but not stored,
            // because storing it would apply the scales again on every frame.
            default: return Scale(uvRect, scaleX, scaleY);
        }
        uvRect = Scale(rect, scaleX, scaleY);
        return uvRect;
    }

    /// <summary>A rectangle scaled about its centre.</summary>
    public static Vector4 Scale(Vector4 zRect, float zScaleX, float zScaleY)
    {
        float cx = (zRect.X + zRect.Y) / 2f, cy = (zRect.Z + zRect.W) / 2f;
        // Half extents carry the scale, so the centre stays put: x from 0.2 to 0.6 at scale 1.5
        // becomes 0.1 to 0.7.
        float hx = (zRect.Y - zRect.X) / 2f * zScaleX, hy = (zRect.W - zRect.Z) / 2f * zScaleY;
        return new Vector4(cx - hx, cx + hx, cy - hy, cy + hy);
    }

    /// <summary>A rectangle of feed coordinates as fractions of a box.</summary>
    public static Vector4 ToFaceSpace(Vector4 zRect, Vector4 zBox)
    {
        // With a box from 0.2 to 0.6, an x of 0.3 becomes 0.25. An axis with no extent gives 0
        // rather than a division by zero.
        float w = zBox.Y - zBox.X, h = zBox.W - zBox.Z;
        return new Vector4(w == 0f ? 0f : (zRect.X - zBox.X) / w, w == 0f ? 0f : (zRect.Y - zBox.X) / w,
            h == 0f ? 0f : (zRect.Z - zBox.Z) / h, h == 0f ? 0f : (zRect.W - zBox.Z) / h);
    }

    private static Vector4 BoundsOf(FaceLandmarks? zLandmarks, int[] zPoints)
    {
        // Starts inside out, so the first landmark found sets all four sides through Min and Max.
        var box = new Vector4(float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity);
        if (zLandmarks == null) return box;
        foreach (int index in zPoints)
        {
            var l = zLandmarks.GetLandmark(index);
            if (l == null) continue;
            // Landmarks are centred on zero; adding a half moves the origin to the corner before
            // they are compared with the face box.
            float x = l.X + 0.5f, y = l.Y + 0.5f;
            box = new Vector4(MathF.Min(box.X, x), MathF.Max(box.Y, x), MathF.Min(box.Z, y), MathF.Max(box.W, y));
        }
        return box;
    }
}
