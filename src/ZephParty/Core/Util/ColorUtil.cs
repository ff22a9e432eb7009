/*
 * Makes random opaque colours and formats colours as hexadecimal text.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Core.Util;

public static class ColorUtil
{
    public static Color RandomColor() => new(EngineRandom.Value, EngineRandom.Value, EngineRandom.Value, 1f);

    /// <summary>Channels clamped to 0..1 and truncated to bytes first.</summary>
    public static string ToHexString(Color zC, bool zIncludeAlpha) => ToHexString((Color32)zC, zIncludeAlpha);

    /// <summary>
    /// Two upper-case digits per channel, zero-padded, without a prefix: (255, 0, 10) gives FF000A.
    /// </summary>
    public static string ToHexString(Color32 zC, bool zIncludeAlpha)
        => zIncludeAlpha ? $"{zC.r:X2}{zC.g:X2}{zC.b:X2}{zC.a:X2}" : $"{zC.r:X2}{zC.g:X2}{zC.b:X2}";
}
