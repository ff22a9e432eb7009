/*
 * Holds a colour as four bytes with exact equality; the conversions to and from floats are defined
 * on Color.
 */
namespace ZephParty.Engine.Media;

/// <summary>A colour of four bytes.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public Color32(byte zR, byte zG, byte zB, byte zA) { r = zR; g = zG; b = zB; a = zA; }

    public static bool operator ==(Color32 zA, Color32 zB) => zA.Equals(zB);
    public static bool operator !=(Color32 zA, Color32 zB) => !zA.Equals(zB);
    public bool Equals(Color32 zOther) => r == zOther.r && g == zOther.g && b == zOther.b && a == zOther.a;
    public override bool Equals(object? zObj) => zObj is Color32 c && Equals(c);
    /// <summary>
    /// Each channel fills its own eight bits, so different colours never share a hash: r 1 and g 2
    /// alone give 513.
    /// </summary>
    public override int GetHashCode() => r | (g << 8) | (b << 16) | (a << 24);
    public override string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
