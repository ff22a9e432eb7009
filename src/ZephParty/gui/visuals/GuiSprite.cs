/*
 * Draws one image out of an atlas by overriding the texture, UV and border values of its base
 * class. GetAtlasSprite finds the atlas entry on first use and keeps it; changing the atlas or the
 * name drops it, so the next read looks it up again. A texture set on the material takes
 * precedence over the atlas's own.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>A named atlas image drawn with any of the app's sprite types.</summary>
public class GuiSprite : GuiBasicSprite
{
    private GuiAtlas? m_atlas;
    private string? m_spriteName;
    private SpriteData? m_sprite;

    public GuiAtlas? Atlas
    {
        get => m_atlas;
        set { if (m_atlas == value) return; m_atlas = value; m_sprite = null; MarkAsChanged(); }
    }

    public string? SpriteName
    {
        get => m_spriteName;
        set { if (m_spriteName == value) return; m_spriteName = value; m_sprite = null; MarkAsChanged(); }
    }

    /// <summary>
    /// A lookup that finds nothing leaves the field null, so the next call tries again.
    /// </summary>
    public SpriteData? GetAtlasSprite() => m_sprite ??= m_atlas?.GetSprite(m_spriteName);

    public override Texture? MainTexture => Material?.MainTexture ?? m_atlas?.Texture;

    public override Rect OuterUV => Sprite.GetOuterUV(m_atlas, GetAtlasSprite());

    public override Rect InnerUV => Sprite.GetInnerUV(m_atlas, GetAtlasSprite());

    public override Vector4 Border => Sprite.GetBorder(GetAtlasSprite());
}
