namespace ZephParty.Engine.Gui;

/// <summary>How a sprite lays its image over its rectangle. Values above <see cref="Advanced"/> are free for an
/// app's own types, filled by overriding <see cref="BasicSprite.Fill"/>.</summary>
public enum SpriteType
{
    Simple = 0,
    Sliced = 1,
    Tiled = 2,
    Filled = 3,
    Advanced = 4,
}
