/*
 * Supplies a plain texture to the sprite drawing of its base class. The UV rectangle serves
 * directly as the outer one, and the inner one is worked out from texture, rectangle and border at
 * each read.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>A texture, or the part of it in <see cref="UVRect"/>, drawn with any of the app's sprite types.</summary>
public class GuiTexture : GuiBasicSprite
{
    private Texture? texture;
    private Rect uvRect = new(0f, 0f, 1f, 1f);
    private Vector4 border;

    public override Texture? MainTexture
    {
        // The assigned texture wins over the material's, the reverse of the order in GuiSprite.
        get => texture ?? Material?.MainTexture;
        set { if (texture == value) return; texture = value; MarkAsChanged(); }
    }

    public Rect UVRect
    {
        get => uvRect;
        set { if (uvRect == value) return; uvRect = value; MarkAsChanged(); }
    }

    public override Vector4 Border => border;

    public void SetBorder(Vector4 zBorder) { if (border == zBorder) return; border = zBorder; MarkAsChanged(); }

    public override Rect OuterUV => uvRect;

    public override Rect InnerUV => TextureWidget.GetInnerUV(MainTexture, uvRect, border);
}
