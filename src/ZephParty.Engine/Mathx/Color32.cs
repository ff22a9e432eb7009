namespace ZephParty.Engine.Mathx;

/// <summary>A colour of four 8-bit channels. From a float colour each channel is clamped to 0..1 and multiplied by
/// 255, truncating (0.999 gives 254); back to float each channel is divided by 255.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public Color32(byte zR, byte zG, byte zB, byte zA)
    {
        r = zR; g = zG; b = zB; a = zA;
    }

    public static byte ToByte(float zChannel) => (byte)(EngineMath.Clamp01(zChannel) * 255f);

    public static implicit operator Color32(Color zC) => new(ToByte(zC.r), ToByte(zC.g), ToByte(zC.b), ToByte(zC.a));
    public static implicit operator Color(Color32 zC) => new(zC.r / 255f, zC.g / 255f, zC.b / 255f, zC.a / 255f);

    /// <summary>Interpolates per channel with the factor clamped to 0..1, truncating.</summary>
    public static Color32 Lerp(Color32 zA, Color32 zB, float zT)
    {
        float t = EngineMath.Clamp01(zT);
        return new Color32(
            (byte)(zA.r + (zB.r - zA.r) * t), (byte)(zA.g + (zB.g - zA.g) * t),
            (byte)(zA.b + (zB.b - zA.b) * t), (byte)(zA.a + (zB.a - zA.a) * t));
    }

    /// <summary>Packed as 0xRRGGBBAA.</summary>
    public readonly uint ToRgba() => ((uint)r << 24) | ((uint)g << 16) | ((uint)b << 8) | a;

    public static bool operator ==(Color32 zA, Color32 zB) => zA.Equals(zB);
    public static bool operator !=(Color32 zA, Color32 zB) => !zA.Equals(zB);

    public readonly bool Equals(Color32 zOther) => r == zOther.r && g == zOther.g && b == zOther.b && a == zOther.a;
    public override readonly bool Equals(object? zObj) => zObj is Color32 c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
