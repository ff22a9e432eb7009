using System.Numerics;
using static ZephParty.PassPlay.PenStrokes;

namespace ZephParty.PassPlay;

/// <summary>The digits 0 to 9 as pen strokes (straight lines, arcs and rings) in a 100 x 160 box, y up, for pictures
/// drawn in code: the distance from a point to a digit's centre line, so a stroke of any width is that distance
/// minus half the width. Every digit is one unbroken shape.</summary>
public static class StrokeDigits
{
    public const float WIDTH = 100f, HEIGHT = 160f;

    private sealed class Digit
    {
        public (Vector2 A, Vector2 B)[] Lines = Array.Empty<(Vector2, Vector2)>();
        // Swept clockwise from FromDegrees down to ToDegrees; a sweep of 360 is a whole ring.
        public Arc[] Arcs = Array.Empty<Arc>();
        // A stadium (a box with half-round ends) drawn as its outline: centre and half size.
        public (Vector2 Centre, Vector2 Half)? Stadium;
    }

    private static Vector2 V(float zX, float zY) => new(zX, zY);

    private static readonly Digit[] DIGITS =
    {
        new() { Stadium = (V(50f, 80f), V(38f, 68f)) },
        new() { Lines = new[] { (V(56f, 12f), V(56f, 148f)), (V(56f, 148f), V(26f, 120f)) } },
        new()
        {
            Arcs = new[] { new Arc(50f, 112f, 36f, 160f, -35f) },
            Lines = new[] { (OnCircle(50f, 112f, 36f, -35f), V(14f, 12f)), (V(14f, 12f), V(88f, 12f)) },
        },
        new() { Arcs = new[] { new Arc(48f, 116f, 32f, 150f, -90f), new Arc(48f, 48f, 38f, 90f, -150f) } },
        new() { Lines = new[] { (V(68f, 12f), V(68f, 148f)), (V(68f, 148f), V(12f, 52f)), (V(12f, 52f), V(92f, 52f)) } },
        new()
        {
            Lines = new[] { (V(84f, 148f), V(24f, 148f)), (V(24f, 148f), V(20f, 88f)), (V(20f, 88f), OnCircle(48f, 54f, 40f, 130f)) },
            Arcs = new[] { new Arc(48f, 54f, 40f, 130f, -150f) },
        },
        new() { Arcs = new[] { new Arc(50f, 50f, 38f, 360f, 0f), new Arc(96f, 60f, 84f, 180f, 97f) } },
        new() { Lines = new[] { (V(12f, 148f), V(88f, 148f)), (V(88f, 148f), V(36f, 12f)) } },
        new() { Arcs = new[] { new Arc(50f, 118f, 30f, 360f, 0f), new Arc(50f, 46f, 36f, 360f, 0f) } },
        new() { Arcs = new[] { new Arc(50f, 110f, 38f, 360f, 0f), new Arc(4f, 100f, 84f, 0f, -83f) } },
    };

    /// <summary>The distance from a point of the box to the digit's strokes; a character that is no digit has none.</summary>
    public static float Distance(char zDigit, Vector2 zPoint)
    {
        if (zDigit < '0' || zDigit > '9') return float.MaxValue;
        var digit = DIGITS[zDigit - '0'];
        float d = float.MaxValue;
        foreach (var (a, b) in digit.Lines) d = MathF.Min(d, LineDistance(zPoint, a, b));
        foreach (var arc in digit.Arcs) d = MathF.Min(d, ArcDistance(zPoint, arc));
        if (digit.Stadium is { } s) d = MathF.Min(d, MathF.Abs(StadiumDistance(zPoint - s.Centre, s.Half)));
        return d;
    }

    private static float StadiumDistance(Vector2 zP, Vector2 zHalf)
    {
        float r = MathF.Min(zHalf.X, zHalf.Y);
        var q = new Vector2(MathF.Abs(zP.X), MathF.Abs(zP.Y)) - zHalf + new Vector2(r, r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }
}
