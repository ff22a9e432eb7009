using System.Numerics;

namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

/// <summary>How the spring's displacement is shown: scaled and clamped along the source's axes.</summary>
[Serializable]
public class ScalesAndLimits
{
    public Vector3 displacementScale = Vector3.One;
    public Vector3 maxDisplacement = new(float.MaxValue);
    public Vector3 minDisplacement = new(-float.MaxValue);
}
