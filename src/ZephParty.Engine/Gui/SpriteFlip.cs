/*
 * Mirroring choices for a sprite; Nothing is the default, being zero.
 */
namespace ZephParty.Engine.Gui;

public enum SpriteFlip
{
    Nothing,
    Horizontally,
    Vertically,
    Both,
}
