using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Visuals;

/// <summary>The app's own sprite types, above the toolkit's values of <see cref="SpriteType"/>.</summary>
public static class GuiSpriteType
{
    public const SpriteType Rounded = (SpriteType)5;
    public const SpriteType RoundedSliced = (SpriteType)6;
    public const SpriteType Ring = (SpriteType)7;
    public const SpriteType ReferenceMesh = (SpriteType)8;
    public const SpriteType RingWithUV = (SpriteType)9;
}
