using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>A widget showing a whole texture, or the part of it in <see cref="UVRect"/>.</summary>
public class TextureWidget : BasicSprite
{
    private Texture? m_texture;
    private Rect m_uvRect = new(0f, 0f, 1f, 1f);
    private Vector4 m_border;

    public override Texture? MainTexture
    {
        get => m_texture ?? Material?.MainTexture;
        set { if (m_texture == value) return; m_texture = value; MarkAsChanged(); }
    }

    /// <summary>The part of the texture shown, normalised: (0, 0, 1, 1) is the whole texture.</summary>
    public Rect UVRect
    {
        get => m_uvRect;
        set { if (m_uvRect == value) return; m_uvRect = value; MarkAsChanged(); }
    }

    /// <summary>Border in GUI units for sliced drawing: left, bottom, right, top.</summary>
    public override Vector4 Border => m_border;

    public void SetBorder(Vector4 zBorder) { if (m_border == zBorder) return; m_border = zBorder; MarkAsChanged(); }

    public override Rect OuterUV => m_uvRect;

    public override Rect InnerUV => GetInnerUV(MainTexture, m_uvRect, m_border);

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
        SetDimensions(t.Width * m_uvRect.Width, t.Height * m_uvRect.Height);
    }
}
