using System.Numerics;

namespace ZephParty.Engine.Gui;

/// <summary>A sphere around <see cref="Center"/>; the radius scales with the object's largest world scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 50f;

    public override bool Raycast(Vector3 zOrigin, Vector3 zDirection, out float zDistance)
    {
        zDistance = 0f;
        var c = Transform.TransformPoint(Center);
        var s = Transform.LossyScale;
        float r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        var dir = Vector3.Normalize(zDirection);
        var oc = zOrigin - c;
        float along = Vector3.Dot(oc, dir);
        // Distance of the ray from the centre, without squaring the (large) distance to the origin.
        float d2 = (oc - dir * along).LengthSquared();
        if (d2 > r * r) return false;
        float sq = MathF.Sqrt(r * r - d2);
        float t = -along - sq;
        if (t < 0f) t = -along + sq;
        if (t < 0f) return false;
        zDistance = t;
        return true;
    }
}
