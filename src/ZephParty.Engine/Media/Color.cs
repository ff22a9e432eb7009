/*
 * Holds a float colour that can be read from hex text, blended, multiplied and converted to and
 * from the byte form. Hex parsing builds bytes first and then uses the implicit Color32
 * conversion, so parsed and converted colours share one scale of 255 steps. Only the blend factor
 * and the conversion to bytes are clamped; multiplication leaves channels as they fall.
 */
namespace ZephParty.Engine.Media;

/// <summary>A colour of four floats (0..1). The fields are lower case so that a field serializer writes the keys
/// "r", "g", "b" and "a".</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float zR, float zG, float zB, float zA = 1f) { r = zR; g = zG; b = zB; a = zA; }

    public static Color White => new(1f, 1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f, 1f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f, 1f);
    public static Color Green => new(0f, 1f, 0f, 1f);
    public static Color Blue => new(0f, 0f, 1f, 1f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>From a "RRGGBB" or "RRGGBBAA" hex text; false when it is not one.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> zHex, out Color zColor)
    {
        // Assigned before the checks, so each failing return hands back white.
        zColor = White;
        if (zHex.Length != 6 && zHex.Length != 8) return false;
        Span<byte> v = stackalloc byte[4];
        // Six digits fill only the first three bytes, which leaves alpha opaque; eight digits
        // overwrite this one.
        v[3] = 255;
        for (int i = 0; i < zHex.Length / 2; i++)
        {
            // Two digits make one byte: "80" is 8 * 16 + 0 = 128, which ends up as about 0.502. A
            // prefix such as "#" is not skipped and makes the parse fail.
            int hi = HexValue(zHex[i * 2]), lo = HexValue(zHex[i * 2 + 1]);
            if (hi < 0 || lo < 0) return false;
            v[i] = (byte)(hi * 16 + lo);
        }
        zColor = new Color32(v[0], v[1], v[2], v[3]);
        return true;
    }

    /// <summary>
    /// Returns -1 for a non-hex character, which no digit can yield, so callers test the sign.
    /// </summary>
    internal static int HexValue(char zC) => zC switch
    {
        >= '0' and <= '9' => zC - '0',
        >= 'a' and <= 'f' => zC - 'a' + 10,
        >= 'A' and <= 'F' => zC - 'A' + 10,
        _ => -1,
    };

    public static Color Lerp(Color zA, Color zB, float zT)
    {
        zT = Math.Clamp(zT, 0f, 1f);
        return new Color(zA.r + (zB.r - zA.r) * zT, zA.g + (zB.g - zA.g) * zT, zA.b + (zB.b - zA.b) * zT, zA.a + (zB.a - zA.a) * zT);
    }

    /// <summary>
    /// Alpha is multiplied too, so two half-transparent colours give 0.25.
    /// </summary>
    public static Color operator *(Color zA, Color zB) => new(zA.r * zB.r, zA.g * zB.g, zA.b * zB.b, zA.a * zB.a);
    public static Color operator *(Color zA, float zK) => new(zA.r * zK, zA.g * zK, zA.b * zK, zA.a * zK);
    public static bool operator ==(Color zA, Color zB) => zA.Equals(zB);
    public static bool operator !=(Color zA, Color zB) => !zA.Equals(zB);

    /// <summary>Each channel clamped to 0..1, times 255, fraction dropped.</summary>
    public static implicit operator Color32(Color zC) => new(ToByte(zC.r), ToByte(zC.g), ToByte(zC.b), ToByte(zC.a));
    public static implicit operator Color(Color32 zC) => new(zC.r / 255f, zC.g / 255f, zC.b / 255f, zC.a / 255f);

    /// <summary>
    /// Clamping comes before the cast so that the product fits a byte: 1.2 gives 255, and 0.5 gives
    /// 127.
    /// </summary>
    private static byte ToByte(float zV) => (byte)(Math.Clamp(zV, 0f, 1f) * 255f);

    public bool Equals(Color zOther) => r == zOther.r && g == zOther.g && b == zOther.b && a == zOther.a;
    public override bool Equals(object? zObj) => zObj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
}
