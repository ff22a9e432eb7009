/*
 * Holds a float colour with its arithmetic: blending, channel-wise operators, brightness, and
 * conversion to and from HSV and Vector4. It is a mutable value type, so assignment copies all
 * four channels, and the operators return new colours. Channels are not limited to 0..1 here, so
 * sums and products may leave that range; Lerp clamps its factor, not its result. RGBToHSV and
 * HSVToRGB share one hue scale of six sectors over 0..1, so the output of one can feed the other,
 * but alpha is dropped on the way and comes back as 1.
 */
using System.Numerics;

namespace ZephParty.Engine.Mathx;

/// <summary>A colour of four floats, nominally 0..1. Field names match the colours' JSON form ("r", "g", "b", "a").</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float zR, float zG, float zB, float zA = 1f)
    {
        r = zR; g = zG; b = zB; a = zA;
    }

    public static Color White => new(1f, 1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f, 1f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f, 1f);
    public static Color Green => new(0f, 1f, 0f, 1f);
    public static Color Blue => new(0f, 0f, 1f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f, 1f);
    public static Color Cyan => new(0f, 1f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f, 1f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The largest of r, g and b.</summary>
    public readonly float MaxColorComponent => MathF.Max(MathF.Max(r, g), b);

    /// <summary>
    /// The weights sum to 1, so a grey keeps its own level (0.5 gives 0.5); alpha plays no part.
    /// </summary>
    public readonly float Grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

    public readonly Color WithAlpha(float zAlpha) => new(r, g, b, zAlpha);

    public float this[int zIndex]
    {
        readonly get => zIndex switch { 0 => r, 1 => g, 2 => b, 3 => a, _ => throw new IndexOutOfRangeException() };
        set
        {
            switch (zIndex)
            {
                case 0: r = value; break;
                case 1: g = value; break;
                case 2: b = value; break;
                case 3: a = value; break;
                default: throw new IndexOutOfRangeException();
            }
        }
    }

    /// <summary>Interpolates with the factor clamped to 0..1.</summary>
    public static Color Lerp(Color zA, Color zB, float zT) => LerpUnclamped(zA, zB, EngineMath.Clamp01(zT));

    /// <summary>
    /// A factor outside 0..1 extrapolates: from 0.2 to 0.6, a factor of 2 gives 1.0.
    /// </summary>
    public static Color LerpUnclamped(Color zA, Color zB, float zT)
        => new(zA.r + (zB.r - zA.r) * zT, zA.g + (zB.g - zA.g) * zT, zA.b + (zB.b - zA.b) * zT, zA.a + (zB.a - zA.a) * zT);

    /// <summary>Standard RGB to HSV; h, s and v in 0..1 (h is the hue angle / 360).</summary>
    public static void RGBToHSV(Color zColor, out float zH, out float zS, out float zV)
    {
        float max = zColor.MaxColorComponent;
        float min = MathF.Min(MathF.Min(zColor.r, zColor.g), zColor.b);
        float delta = max - min;
        zV = max;
        zS = max <= 0f ? 0f : delta / max;
        // Equal channels have no hue, and returning here also keeps the divisions by delta below
        // from dividing by zero.
        if (delta <= 0f) { zH = 0f; return; }
        float h;
        // Exact comparison works because max is a copy of one of the channels; on a tie the
        // earlier branch wins.
        if (max == zColor.r) h = (zColor.g - zColor.b) / delta;
        else if (max == zColor.g) h = 2f + (zColor.b - zColor.r) / delta;
        else h = 4f + (zColor.r - zColor.g) / delta;
        h /= 6f;
        // Reds that lean to blue come out negative: (1, 0, 0.5) gives -0.5, then -0.083 after the
        // division by 6, and wraps to 0.917.
        if (h < 0f) h += 1f;
        zH = h;
    }

    /// <summary>Standard HSV to RGB with h, s and v in 0..1 (h wraps); alpha 1.</summary>
    public static Color HSVToRGB(float zH, float zS, float zV)
    {
        if (zS <= 0f) return new Color(zV, zV, zV, 1f);
        // Subtracting the floor wraps negative hues as well: -0.25 becomes 0.75, so h is 4.5, the
        // sector 4 and f 0.5.
        float h = (zH - MathF.Floor(zH)) * 6f;
        int sector = (int)MathF.Floor(h);
        float f = h - sector;
        float p = zV * (1f - zS);
        float q = zV * (1f - zS * f);
        float t = zV * (1f - zS * (1f - f));
        // A tiny negative hue can round up to exactly 1 when wrapped, making the sector 6; the
        // remainder brings it back to red's sector 0.
        return (sector % 6) switch
        {
            0 => new Color(zV, t, p, 1f),
            1 => new Color(q, zV, p, 1f),
            2 => new Color(p, zV, t, 1f),
            3 => new Color(p, q, zV, 1f),
            4 => new Color(t, p, zV, 1f),
            _ => new Color(zV, p, q, 1f),
        };
    }

    /// <summary>
    /// The operators treat alpha like the other channels, so White + White has alpha 2 and White -
    /// Black has alpha 0.
    /// </summary>
    public static Color operator +(Color zA, Color zB) => new(zA.r + zB.r, zA.g + zB.g, zA.b + zB.b, zA.a + zB.a);
    public static Color operator -(Color zA, Color zB) => new(zA.r - zB.r, zA.g - zB.g, zA.b - zB.b, zA.a - zB.a);
    public static Color operator *(Color zA, Color zB) => new(zA.r * zB.r, zA.g * zB.g, zA.b * zB.b, zA.a * zB.a);
    public static Color operator *(Color zA, float zF) => new(zA.r * zF, zA.g * zF, zA.b * zF, zA.a * zF);
    public static Color operator *(float zF, Color zA) => zA * zF;
    public static Color operator /(Color zA, float zF) => new(zA.r / zF, zA.g / zF, zA.b / zF, zA.a / zF);

    public static bool operator ==(Color zA, Color zB) => zA.Equals(zB);
    public static bool operator !=(Color zA, Color zB) => !zA.Equals(zB);

    public static implicit operator Vector4(Color zC) => new(zC.r, zC.g, zC.b, zC.a);
    public static implicit operator Color(Vector4 zV) => new(zV.X, zV.Y, zV.Z, zV.W);

    /// <summary>
    /// Compares exactly, without tolerance, so colours that differ only by rounding are unequal.
    /// </summary>
    public readonly bool Equals(Color zOther) => r == zOther.r && g == zOther.g && b == zOther.b && a == zOther.a;
    public override readonly bool Equals(object? zObj) => zObj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => $"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})";
}
