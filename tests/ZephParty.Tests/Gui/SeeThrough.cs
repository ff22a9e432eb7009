using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Gui;

/// <summary>What the eye sees where a see-through colour lies over another, for contrast checks.</summary>
internal static class SeeThrough
{
    /// <summary>The top colour blended over the one below, as the renderer blends them; opaque.</summary>
    public static Color Over(Color zTop, Color zBelow)
        => new(zTop.r * zTop.a + zBelow.r * (1f - zTop.a), zTop.g * zTop.a + zBelow.g * (1f - zTop.a), zTop.b * zTop.a + zBelow.b * (1f - zTop.a), 1f);
}
