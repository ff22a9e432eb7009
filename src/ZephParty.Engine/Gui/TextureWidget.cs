using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>A widget showing a whole texture, or the part of it in <see cref="UVRect"/>.</summary>
public class TextureWidget : BasicSprite
{
    private Texture? texture;
    private Rect uvRect = new(0f, 0f, 1f, 1f);
    private Vector4 border;

    public override Texture? MainTexture
    {
        get => texture ?? Material?.MainTexture;
        set { if (texture == value) return; texture = value; MarkAsChanged(); }
    }

    /// <summary>The part of the texture shown, normalised: (0, 0, 1, 1) is the whole texture.</summary>
    public Rect UVRect
    {
        get => uvRect;
        set { if (uvRect == value) return; uvRect = value; MarkAsChanged(); }
    }

    /// <summary>Border in GUI units for sliced drawing: left, bottom, right, top.</summary>
    public override Vector4 Border => border;

    public void SetBorder(Vector4 zBorder) { if (border == zBorder) return; border = zBorder; MarkAsChanged(); }

    public override Rect OuterUV => uvRect;

    public override Rect InnerUV => GetInnerUV(MainTexture, uvRect, border);

    /// <summary>A UV rectangle shrunk by a border in texture pixels (left, bottom, right, top).</summary>
    public static Rect GetInnerUV(Texture? zTexture, Rect zUvRect, Vector4 zBorder)
    {
        if (zTexture == null || zTexture.Width == 0 || zTexture.Height == 0 || zBorder == Vector4.Zero) return zUvRect;
        float l = zBorder.X / zTexture.Width, b = zBorder.Y / zTexture.Height, r = zBorder.Z / zTexture.Width, tp = zBorder.W / zTexture.Height;
        return Rect.MinMaxRect(zUvRect.X + l, zUvRect.Y + b, zUvRect.X + zUvRect.Width - r, zUvRect.Y + zUvRect.Height - tp);
    }

    public void MakePixelPerfect()
    {
        var t = MainTexture;
        if (t == null) return;
        SetDimensions(t.Width * uvRect.Width, t.Height * uvRect.Height);
    }
}
