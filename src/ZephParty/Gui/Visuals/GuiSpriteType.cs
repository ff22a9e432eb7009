using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Visuals;

/// <summary>The app's own sprite types, above the toolkit's values of <see cref="SpriteType"/>.</summary>
public static class GuiSpriteType
{
    public const SpriteType ROUNDED = (SpriteType)5;
    public const SpriteType ROUNDED_SLICED = (SpriteType)6;
    public const SpriteType RING = (SpriteType)7;
    public const SpriteType REFERENCE_MESH = (SpriteType)8;
    public const SpriteType RING_WITH_UV = (SpriteType)9;
}
