/*
 * Supplies its base class with a plain texture, a UV rectangle and a border instead of atlas data.
 * Setters return early on an equal value, so MarkAsChanged runs only on a real change.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>A texture, or the part of it in <see cref="UVRect"/>, drawn with any of the app's sprite types.</summary>
public class GuiTexture : GuiBasicSprite
{
    private Texture? m_texture;
    private Rect m_uvRect = new(0f, 0f, 1f, 1f);
    private Vector4 m_border;

    public override Texture? MainTexture
    {
        // The widget's own texture wins here and the material's is the fallback, the reverse of
        // GuiSprite.
        get => m_texture ?? Material?.MainTexture;
        set { if (m_texture == value) return; m_texture = value; MarkAsChanged(); }
    }

    public Rect UVRect
    {
        get => m_uvRect;
        set { if (m_uvRect == value) return; m_uvRect = value; MarkAsChanged(); }
    }

    public override Vector4 Border => m_border;

    public void SetBorder(Vector4 zBorder) { if (m_border == zBorder) return; m_border = zBorder; MarkAsChanged(); }

    public override Rect OuterUV => m_uvRect;

    /// <summary>
    /// The border is taken off inside the UV rectangle, not off the whole texture.
    /// </summary>
    public override Rect InnerUV => TextureWidget.GetInnerUV(MainTexture, m_uvRect, m_border);
}
