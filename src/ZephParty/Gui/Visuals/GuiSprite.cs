/*
 * Looks a sprite up by name in an atlas and keeps the result, so the UV and border getters share
 * one lookup. Changing the atlas or the name drops the kept sprite and marks the widget as
 * changed.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>A named atlas image drawn with any of the app's sprite types.</summary>
public class GuiSprite : GuiBasicSprite
{
    private GuiAtlas? atlas;
    private string? spriteName;
    private SpriteData? sprite;

    public GuiAtlas? Atlas
    {
        get => atlas;
        set { if (atlas == value) return; atlas = value; sprite = null; MarkAsChanged(); }
    }

    public string? SpriteName
    {
        get => spriteName;
        set { if (spriteName == value) return; spriteName = value; sprite = null; MarkAsChanged(); }
    }

    /// <summary>
    /// Only a found sprite is kept: after a null result the next call searches the atlas again.
    /// </summary>
    public SpriteData? GetAtlasSprite() => sprite ??= atlas?.GetSprite(spriteName);

    public override Texture? MainTexture => Material?.MainTexture ?? atlas?.Texture;

    public override Rect OuterUV => Sprite.GetOuterUV(atlas, GetAtlasSprite());

    public override Rect InnerUV => Sprite.GetInnerUV(atlas, GetAtlasSprite());

    public override Vector4 Border => Sprite.GetBorder(GetAtlasSprite());
}
