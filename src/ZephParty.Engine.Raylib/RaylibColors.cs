/*
 * Repacks engine colours, channel by channel in r, g, b, a order, as the window library's colour
 * type.
 */
using EngineColor = ZephParty.Engine.Mathx.Color;
using EngineColor32 = ZephParty.Engine.Mathx.Color32;
using RlColor = Raylib_cs.Color;

namespace ZephParty.Engine.Raylib;

/// <summary>Colour conversions between the engine and the window library.</summary>
public static class RaylibColors
{
    public static RlColor ToRaylib(EngineColor zColor)
    {
        // The implicit conversion to Color32 happens here, before the channels are copied.
        EngineColor32 c = zColor;
        return new RlColor(c.r, c.g, c.b, c.a);
    }

    public static RlColor ToRaylib(EngineColor32 zColor) => new(zColor.r, zColor.g, zColor.b, zColor.a);
}
