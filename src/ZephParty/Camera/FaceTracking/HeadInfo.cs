using System.Numerics;

namespace ZephParty.Camera.FaceTracking;

/// <summary>A head pose: where the top of the nose is (feed coordinates), how the head is turned and how big it is.</summary>
public class HeadInfo
{
    public Vector2 facePosition;
    public Quaternion rotation = Quaternion.Identity;
    public float faceSize;
}
