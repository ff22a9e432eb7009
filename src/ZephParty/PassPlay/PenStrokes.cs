using System.Numerics;

namespace ZephParty.PassPlay;

/// <summary>The straight and round pen strokes the digit pictures are drawn of, each measured as the distance from a
/// point to its centre line.</summary>
internal static class PenStrokes
{
    /// <summary>A circular arc swept clockwise from FromDegrees down to ToDegrees; a sweep of 360 is a whole ring.</summary>
    public readonly record struct Arc(float X, float Y, float Radius, float FromDegrees, float ToDegrees);

    public static Vector2 OnCircle(float zX, float zY, float zR, float zDegrees)
        => new(zX + zR * MathF.Cos(zDegrees * MathF.PI / 180f), zY + zR * MathF.Sin(zDegrees * MathF.PI / 180f));

    public static float LineDistance(Vector2 zP, Vector2 zA, Vector2 zB)
    {
        var ab = zB - zA;
        float k = Math.Clamp(Vector2.Dot(zP - zA, ab) / Math.Max(ab.LengthSquared(), 1e-5f), 0f, 1f);
        return Vector2.Distance(zP, zA + ab * k);
    }

    public static float ArcDistance(Vector2 zP, Arc zArc)
    {
        var d = zP - new Vector2(zArc.X, zArc.Y);
        float sweep = zArc.FromDegrees - zArc.ToDegrees;
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        float along = ((zArc.FromDegrees - angle) % 360f + 360f) % 360f;
        if (sweep >= 360f || along <= sweep) return MathF.Abs(d.Length() - zArc.Radius);
        return MathF.Min(Vector2.Distance(zP, OnCircle(zArc.X, zArc.Y, zArc.Radius, zArc.FromDegrees)),
            Vector2.Distance(zP, OnCircle(zArc.X, zArc.Y, zArc.Radius, zArc.ToDegrees)));
    }
}
