using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Gui.Layout;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>One item of a counter: one copy of the counter's image.</summary>
public class GuesstimateScreenInternalCounterElementView : WidgetLayoutElement
{
    public TextureWidget? texture;

    public override Widget? Widget => texture ?? base.Widget;

    /// <summary>At the texture's pixel size, or nothing drawn in a 100 x 100 area.</summary>
    public void SetImage(Texture2D? zTexture, int zDepth)
    {
        if (texture == null) return;
        if (texture.MainTexture != zTexture)
        {
            texture.MainTexture = zTexture;
            texture.Alpha = zTexture == null ? 0f : 1f;
        }
        int w = zTexture?.Width ?? GuesstimateVisualImageView.MISSING_IMAGE_SIZE, h = zTexture?.Height ?? GuesstimateVisualImageView.MISSING_IMAGE_SIZE;
        if (texture.Width != w || texture.Height != h)
        {
            texture.SetDimensions(w, h);
            FlagAsDirtySinceLastLayout();
        }
        texture.Depth = zDepth;
    }

    /// <summary>Scales the item to the width, its height the factor times that; written only when it changes.</summary>
    public void SetSize(float zDesiredWidth, float zHeightFactor)
    {
        if (texture == null || texture.Width == 0) return;
        float f = zDesiredWidth / texture.Width;
        var scale = new Vector3(f, f * zHeightFactor, f);
        if (CachedTransform.LocalScale == scale) return;
        CachedTransform.LocalScale = scale;
        FlagAsDirtySinceLastLayout();
    }
}
