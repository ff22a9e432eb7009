/*
 * Makes opaque random colours and writes colours as upper-case hex text with no leading '#'; the
 * Color overload converts to Color32 and hands over to the byte overload.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Core.Util;

public static class ColorUtil
{
    public static Color RandomColor() => new(EngineRandom.Value, EngineRandom.Value, EngineRandom.Value, 1f);

    /// <summary>Channels clamped to 0..1 and truncated to bytes first.</summary>
    public static string ToHexString(Color c, bool zIncludeAlpha) => ToHexString((Color32)c, zIncludeAlpha);

    /// <summary>
    /// Two digits per channel keep the length at 6 or 8: (255, 10, 0, 128) gives "FF0A00", or
    /// "FF0A0080" with alpha.
    /// </summary>
    public static string ToHexString(Color32 c, bool zIncludeAlpha)
        => zIncludeAlpha ? $"{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}" : $"{c.r:X2}{c.g:X2}{c.b:X2}";
}
