using System.Numerics;
using static ZephParty.PassPlay.PenStrokes;

namespace ZephParty.PassPlay;

/// <summary>The Arabic-Indic digits ٠ to ٩ as pen strokes in a 100 x 160 box, y up, beside the Western ones: the
/// distance from a point to a digit's centre line, so a stroke of any width is that distance minus half the width.</summary>
public static class ArabicIndicStrokeDigits
{
    public const char ZERO = '\u0660';

    private sealed record Digit((Vector2 A, Vector2 B)[] Lines, Arc[] Arcs);

    private static Vector2 V(float zX, float zY) => new(zX, zY);

    private static Digit Of(params (Vector2, Vector2)[] zLines) => new(zLines, Array.Empty<Arc>());

    private static readonly Digit[] DIGITS =
    {
        // ٠ a dot low in the box.
        new(Array.Empty<(Vector2, Vector2)>(), new[] { new Arc(50f, 70f, 6f, 360f, 0f) }),
        // ١ one leaning stroke.
        Of((V(44f, 12f), V(56f, 148f))),
        // ٢ a stem with a cup on its top.
        new(new[] { (V(46f, 12f), V(34f, 128f)) }, new[] { new Arc(54f, 128f, 20f, 360f, 180f) }),
        // ٣ a stem with two cups on its top.
        new(new[] { (V(44f, 12f), V(28f, 128f)) }, new[] { new Arc(42f, 128f, 14f, 360f, 180f), new Arc(70f, 128f, 14f, 360f, 180f) }),
        // ٤ two bows open to the right, the lower the wider.
        new(Array.Empty<(Vector2, Vector2)>(), new[] { new Arc(58f, 118f, 26f, 270f, 40f), new Arc(58f, 54f, 38f, 320f, 90f) }),
        // ٥ a round loop.
        new(Array.Empty<(Vector2, Vector2)>(), new[] { new Arc(50f, 62f, 32f, 360f, 0f) }),
        // ٦ a flag to the left on a stem.
        Of((V(22f, 146f), V(70f, 126f)), (V(70f, 126f), V(76f, 12f))),
        // ٧ a V.
        Of((V(18f, 148f), V(50f, 12f)), (V(50f, 12f), V(82f, 148f))),
        // ٨ an upturned V.
        Of((V(18f, 12f), V(50f, 148f)), (V(50f, 148f), V(82f, 12f))),
        // ٩ a loop on a stem.
        new(new[] { (V(76f, 112f), V(70f, 12f)) }, new[] { new Arc(50f, 112f, 26f, 360f, 0f) }),
    };

    public static bool IsDigit(char zCharacter) => zCharacter >= ZERO && zCharacter <= ZERO + 9;

    /// <summary>The distance from a point of the box to the digit's strokes; a character that is no such digit has none.</summary>
    public static float Distance(char zDigit, Vector2 zPoint)
    {
        if (!IsDigit(zDigit)) return float.MaxValue;
        var digit = DIGITS[zDigit - ZERO];
        float d = float.MaxValue;
        foreach (var (a, b) in digit.Lines) d = MathF.Min(d, LineDistance(zPoint, a, b));
        foreach (var arc in digit.Arcs) d = MathF.Min(d, ArcDistance(zPoint, arc));
        return d;
    }
}
