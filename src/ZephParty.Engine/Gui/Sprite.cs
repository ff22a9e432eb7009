using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>A sprite widget showing a named image of an atlas.</summary>
public class Sprite : BasicSprite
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

    /// <summary>The atlas entry shown, or none when the atlas lacks the name.</summary>
    public SpriteData? GetAtlasSprite() => sprite ??= atlas?.GetSprite(spriteName);

    public bool IsValid => GetAtlasSprite() != null;

    public override Texture? MainTexture => Material?.MainTexture ?? atlas?.Texture;

    public override Rect OuterUV => GetOuterUV(atlas, GetAtlasSprite());

    public override Rect InnerUV => GetInnerUV(atlas, GetAtlasSprite());

    public override Vector4 Border => GetBorder(GetAtlasSprite());

    /// <summary>An atlas image's rectangle in the atlas texture, normalised (the whole texture when unknown). Other
    /// sprite classes built on <see cref="BasicSprite"/> can use these to show atlas images.</summary>
    public static Rect GetOuterUV(GuiAtlas? zAtlas, SpriteData? zSprite)
    {
        var t = zAtlas?.Texture;
        if (zSprite == null || t == null || t.Width == 0 || t.Height == 0) return new Rect(0f, 0f, 1f, 1f);
        return new Rect((float)zSprite.X / t.Width, (float)zSprite.Y / t.Height, (float)zSprite.Width / t.Width, (float)zSprite.Height / t.Height);
    }

    /// <summary>The image's rectangle inside its border, normalised.</summary>
    public static Rect GetInnerUV(GuiAtlas? zAtlas, SpriteData? zSprite)
    {
        var t = zAtlas?.Texture;
        if (zSprite == null || t == null || t.Width == 0 || t.Height == 0) return new Rect(0f, 0f, 1f, 1f);
        return Rect.MinMaxRect((float)(zSprite.X + zSprite.BorderLeft) / t.Width, (float)(zSprite.Y + zSprite.BorderBottom) / t.Height,
            (float)(zSprite.X + zSprite.Width - zSprite.BorderRight) / t.Width, (float)(zSprite.Y + zSprite.Height - zSprite.BorderTop) / t.Height);
    }

    /// <summary>The image's border as left, bottom, right, top.</summary>
    public static Vector4 GetBorder(SpriteData? zSprite)
        => zSprite == null ? Vector4.Zero : new Vector4(zSprite.BorderLeft, zSprite.BorderBottom, zSprite.BorderRight, zSprite.BorderTop);

    /// <summary>Sizes the widget to the image's pixel size.</summary>
    public void MakePixelPerfect()
    {
        var s = GetAtlasSprite();
        if (s == null) return;
        Width = s.Width;
        Height = s.Height;
    }
}
