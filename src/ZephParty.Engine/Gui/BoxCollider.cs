/*
 * Tests a world-space ray against a box aligned to the object's local axes. Raycast moves the ray
 * into local space, then Slab narrows one shared range of ray parameters axis by axis, and an
 * empty range ends the test as a miss.
 */
using System.Numerics;

namespace ZephParty.Engine.Gui;

/// <summary>A box around <see cref="Center"/> of <see cref="Size"/> in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = new(100f, 100f, 0f);

    public override bool Raycast(Vector3 zOrigin, Vector3 zDirection, out float zDistance)
    {
        zDistance = 0f;
        var m = Transform.WorldToLocalMatrix;
        var o = Vector3.Transform(zOrigin, m);
        var d = Vector3.TransformNormal(zDirection, m);
        var half = Size * 0.5f;
        var min = Center - half;
        var max = Center + half;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        if (!Slab(o.X, d.X, min.X, max.X, ref tMin, ref tMax)) return false;
        if (!Slab(o.Y, d.Y, min.Y, max.Y, ref tMin, ref tMax)) return false;
        if (!Slab(o.Z, d.Z, min.Z, max.Z, ref tMin, ref tMax)) return false;
        if (tMax < 0f) return false;
        // A negative tMin means the ray starts inside the box, so the hit is the origin itself and
        // the distance 0.
        float tLocal = tMin >= 0f ? tMin : 0f;
        // Back to a world distance: the local direction may be scaled.
        var hitLocal = o + d * tLocal;
        zDistance = Vector3.Distance(zOrigin, Vector3.Transform(hitLocal, Transform.LocalToWorldMatrix));
        return true;
    }

    private static bool Slab(float zO, float zD, float zMin, float zMax, ref float zTMin, ref float zTMax)
    {
        // A ray parallel to these faces cannot narrow the range; it only has to start between
        // them, and dividing by zero could give NaN.
        if (MathF.Abs(zD) < 1e-12f) return zO >= zMin && zO <= zMax;
        float t1 = (zMin - zO) / zD, t2 = (zMax - zO) / zD;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > zTMin) zTMin = t1;
        if (t2 < zTMax) zTMax = t2;
        // Equality counts as a hit, so a box of zero depth, like the default Size, can still be
        // hit.
        return zTMin <= zTMax;
    }
}
