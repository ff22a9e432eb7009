using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The 68 landmark points of the latest detection. Each harvest builds a new list and swaps it in whole, so a
/// reader on the main thread never sees half of one detection and half of another.</summary>
public class FaceLandmarks : Component
{
    public const int MAX_NUM_LANDMARKS = 68;
    public const int JAW_FAR_RIGHT = 0, JAW_RIGHT = 3, JAW_CHIN = 8, JAW_LEFT = 13, JAW_FAR_LEFT = 16;
    public const int NOSE_BRIDGE = 27, NOSE_TIP = 30, NOSE_BASE = 33;
    public const int RIGHT_EYE_OUTER = 36, RIGHT_EYE_UPPER_OUTSIDE = 37, RIGHT_EYE_UPPER_INSIDE = 38, RIGHT_EYE_INNER = 39,
        RIGHT_EYE_LOWER_INSIDE = 40, RIGHT_EYE_LOWER_OUTSIDE = 41;
    public const int LEFT_EYE_INNER = 42, LEFT_EYE_UPPER_INSIDE = 43, LEFT_EYE_UPPER_OUTSIDE = 44, LEFT_EYE_OUTER = 45,
        LEFT_EYE_LOWER_OUTSIDE = 46, LEFT_EYE_LOWER_INSIDE = 47;
    public const int MOUTH_RIGHT = 48, MOUTH_UPPER_LIP = 51, MOUTH_LEFT = 54, MOUTH_LOWER_LIP = 57;

    public FaceDetectionPlugin? plugin;
    public FaceDetectionTextureManager? textureManager;
    private volatile List<FaceLandmark> landmarks = NewList();

    public List<FaceLandmark> Landmarks => landmarks;

    private static List<FaceLandmark> NewList()
    {
        var list = new List<FaceLandmark>(MAX_NUM_LANDMARKS);
        for (int i = 0; i < MAX_NUM_LANDMARKS; i++) list.Add(new FaceLandmark(i));
        return list;
    }

    public virtual Vector2 GetLeftEyePosition() => Mid(LEFT_EYE_INNER, LEFT_EYE_OUTER);

    public virtual Vector2 GetRightEyePosition() => Mid(RIGHT_EYE_INNER, RIGHT_EYE_OUTER);

    public virtual Vector2 GetNoseBasePosition() => Pos(NOSE_BASE);

    public virtual Vector2 GetMouthMiddlePosition() => Mid(MOUTH_LEFT, MOUTH_RIGHT);

    public FaceLandmark? GetLandmark(eLandmark zLandmark) => GetLandmark((int)zLandmark);

    public FaceLandmark? GetLandmark(int zIndex)
    {
        var list = landmarks;
        foreach (var l in list)
            if (l.Index == zIndex) return l;
        return null;
    }

    private Vector2 Pos(int zIndex) => GetLandmark(zIndex)?.GetPos() ?? Vector2.Zero;

    private Vector2 Mid(int zA, int zB)
    {
        var list = landmarks;
        return (list[zA].GetPos() + list[zB].GetPos()) / 2f;
    }

    /// <summary>Reads the plug-in's smoothed landmark array (detection image pixels) into feed coordinates. Every
    /// harvest marks all points detected, also after a detection without a face: they keep their last values.</summary>
    public void HarvestLandmarks()
    {
        if (plugin == null) return;
        var floats = plugin.GetLandmarks();
        var manager = textureManager;
        float width = manager?.TextureWidth ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_WIDTH;
        float height = manager?.TextureHeight ?? FaceDetectionTextureManager.DEFAULT_TEXTURE_HEIGHT;
        var next = NewList();
        foreach (var landmark in next)
        {
            int i = landmark.Index;
            if (2 * i + 1 >= floats.Length) break;
            landmark.Detected(floats[2 * i] / width - 0.5f, -(floats[2 * i + 1] / height - 0.5f));
        }
        landmarks = next;
    }
}
