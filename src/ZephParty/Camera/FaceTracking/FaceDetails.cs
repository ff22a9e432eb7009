using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The face found in the latest detection. A harvest writes a new set of values and swaps it in whole, so
/// the main thread never reads half of one detection and half of another.</summary>
public class FaceDetails : Component
{
    /// <summary>One detection's face values; never changed once published.</summary>
    protected sealed record Values(bool faceDetected, float rawFacePosX, float rawFacePosY, float rawFaceWidth, float rawFaceHeight,
        eFaceDetectionResult detectionResult, Vector2 facePos, float faceWidth, float faceHeight);

    public FaceDetectionPlugin? plugin;
    public FaceDetectionTextureManager? textureManager;
    private volatile Values values = new(false, 0f, 0f, 0f, 0f, eFaceDetectionResult.NONE, Vector2.Zero, 0f, 0f);

    protected Values Current { get => values; set => values = value; }

    public Vector2 FacePos => values.facePos;
    public float FaceWidth => values.faceWidth;
    public float FaceHeight => values.faceHeight;
    public eFaceDetectionResult DetectionResult => values.detectionResult;
    public bool FaceDetected => values.faceDetected;
    public float RawFacePosX => values.rawFacePosX;
    public float RawFacePosY => values.rawFacePosY;
    public float RawFaceWidth => values.rawFaceWidth;
    public float RawFaceHeight => values.rawFaceHeight;

    public virtual void HarvestFaceDetails() { }

    /// <summary>The face centre in feed coordinates from 0 to 1, y up.</summary>
    public Vector2 GetFaceCenter()
    {
        var v = values;
        return new Vector2(v.facePos.X + 0.5f + v.faceWidth / 2f, v.facePos.Y + 0.5f - v.faceHeight / 2f);
    }

    public void Clear() => values = values with { faceDetected = false };
}
