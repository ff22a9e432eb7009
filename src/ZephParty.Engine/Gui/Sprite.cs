using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>A sprite widget showing a named image of an atlas.</summary>
public class Sprite : BasicSprite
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

    /// <summary>The atlas entry shown, or none when the atlas lacks the name.</summary>
    public SpriteData? GetAtlasSprite() => m_sprite ??= m_atlas?.GetSprite(m_spriteName);

    public bool IsValid => GetAtlasSprite() != null;

    public override Texture? MainTexture => Material?.MainTexture ?? m_atlas?.Texture;

    public override Rect OuterUV
    {
        get
        {
            var s = GetAtlasSprite();
            var t = m_atlas?.Texture;
            if (s == null || t == null || t.Width == 0 || t.Height == 0) return new Rect(0f, 0f, 1f, 1f);
            return new Rect((float)s.X / t.Width, (float)s.Y / t.Height, (float)s.Width / t.Width, (float)s.Height / t.Height);
        }
    }

    public override Rect InnerUV
    {
        get
        {
            var s = GetAtlasSprite();
            var t = m_atlas?.Texture;
            if (s == null || t == null || t.Width == 0 || t.Height == 0) return new Rect(0f, 0f, 1f, 1f);
            return Rect.MinMaxRect((float)(s.X + s.BorderLeft) / t.Width, (float)(s.Y + s.BorderBottom) / t.Height,
                (float)(s.X + s.Width - s.BorderRight) / t.Width, (float)(s.Y + s.Height - s.BorderTop) / t.Height);
        }
    }

    public override Vector4 Border
    {
        get
        {
            var s = GetAtlasSprite();
            return s == null ? Vector4.Zero : new Vector4(s.BorderLeft, s.BorderBottom, s.BorderRight, s.BorderTop);
        }
    }

    /// <summary>Sizes the widget to the image's pixel size.</summary>
    public void MakePixelPerfect()
    {
        var s = GetAtlasSprite();
        if (s == null) return;
        Width = s.Width;
        Height = s.Height;
    }
}
