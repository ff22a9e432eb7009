/*
 * Fills, blends, crops and rescales textures one pixel at a time on the CPU. The crop and scale
 * methods first work out a UV rectangle with CropRect, TallRect or WideRect, then sample it
 * through SampleUVRect or SampleUVRect32, either back into the same texture or into a new one.
 * Step spaces the samples for both drawing and sampling, so the two agree on where the edges lie.
 * Every method that writes pixels finishes with Apply, once, after the last write.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>Pixel work on CPU textures: fills, draws, blends, samples, crops and scales. Pixel (0, 0) is the
/// bottom-left one; normalised (0, 0) is the bottom-left corner and (1, 1) the top-right one.</summary>
public static class Texture2DExtensions
{
    /// <summary>
    /// A count of 1 is the full-size level alone, so mipmaps exist only from 2 upwards.
    /// </summary>
    public static bool AreMipmapsEnabled(this Texture2D zTexture) => zTexture.MipmapCount > 1;

    public static void FillWithColor(this Texture2D zTexture, Color zColor)
    {
        for (int y = 0; y < zTexture.Height; y++)
            for (int x = 0; x < zTexture.Width; x++) zTexture.SetPixel(x, y, zColor);
        zTexture.Apply();
    }

    public static void FillWithColors(this Texture2D zTexture, Color zLeftColor, Color zRightColor)
    {
        // Kept as a float so an odd width splits predictably: at width 5 the half is 2.5, so
        // columns 0 to 2 are left and 3 to 4 are right.
        float half = zTexture.Width * 0.5f;
        for (int y = 0; y < zTexture.Height; y++)
            for (int x = 0; x < zTexture.Width; x++) zTexture.SetPixel(x, y, x < half ? zLeftColor : zRightColor);
        zTexture.Apply();
    }

    /// <summary>With y counting upwards the colours named top fill the lower half.</summary>
    public static void FillWithColors(this Texture2D zTexture, Color zTopLeftColor, Color zTopRightColor, Color zBottomLeftColor, Color zBottomRightColor)
    {
        float halfW = zTexture.Width * 0.5f, halfH = zTexture.Height * 0.5f;
        for (int y = 0; y < zTexture.Height; y++)
            for (int x = 0; x < zTexture.Width; x++)
            {
                bool left = x < halfW, top = y < halfH;
                zTexture.SetPixel(x, y, top ? (left ? zTopLeftColor : zTopRightColor) : (left ? zBottomLeftColor : zBottomRightColor));
            }
        zTexture.Apply();
    }

    public static void FillWithCircle(this Texture2D zTexture, Color zInnerColor, Color zOuterColor)
    {
        float w = zTexture.Width, h = zTexture.Height;
        // The smaller half-side is the radius, so a texture that is not square gets a circle, not
        // an ellipse. The test below is strict: in a 4 x 4 texture pixel (0, 2) lies exactly 2
        // from the centre and takes the outer colour.
        float cx = w * 0.5f, cy = h * 0.5f, radius = MathF.Min(w * 0.5f, h * 0.5f);
        for (int y = 0; y < zTexture.Height; y++)
            for (int x = 0; x < zTexture.Width; x++)
            {
                float dx = x - cx, dy = y - cy;
                zTexture.SetPixel(x, y, MathF.Sqrt(dx * dx + dy * dy) < radius ? zInnerColor : zOuterColor);
            }
        zTexture.Apply();
    }

    public static void DrawTextureInside(this Texture2D zTexture, Texture2D zTextureToDraw, Rect zDestinationUVRect)
    {
        int w = zTexture.Width, h = zTexture.Height;
        for (int x = 0; x < w; x++)
        {
            // Converts the column's position to a position within the rectangle. It must stay
            // unclamped, because values outside 0..1 are how pixels beyond the rectangle are
            // recognised and left alone. At width 5 a rectangle from 0.25 to 0.75 covers columns 1
            // to 3, with u at 0, 0.5 and 1.
            float u = MoreMathf.UnclampedInverseLerp(zDestinationUVRect.XMin, zDestinationUVRect.XMax, Step(x, w));
            if (u < 0f || u > 1f) continue;
            for (int y = 0; y < h; y++)
            {
                float v = MoreMathf.UnclampedInverseLerp(zDestinationUVRect.YMin, zDestinationUVRect.YMax, Step(y, h));
                if (v < 0f || v > 1f) continue;
                // The existing pixel is the backdrop, so drawing the same translucent texture
                // twice builds up its opacity.
                zTexture.SetPixel(x, y, BlendColors(zTextureToDraw.GetPixelBilinear(u, v), zTexture.GetPixel(x, y)));
            }
        }
        zTexture.Apply();
    }

    /// <summary>
    /// The height is in pixels of the target, and the drawn area is always three quarters as wide
    /// as it is high, whatever the shape of the drawn texture. Height 100 on a 400 x 200 target
    /// gives sw 0.1875 and sh 0.5, with equal margins on opposite sides.
    /// </summary>
    public static void DrawTextureInsideAtCentre(this Texture2D zTexture, Texture2D zTextureToDraw, float zHeightToDraw)
    {
        float sw = zHeightToDraw * 0.75f / zTexture.Width, sh = zHeightToDraw / zTexture.Height;
        zTexture.DrawTextureInside(zTextureToDraw, new Rect((1f - sw) * 0.5f, (1f - sh) * 0.5f, sw, sh));
    }

    /// <summary>Source-over of non-premultiplied colours. Two fully transparent colours give transparent, not a
    /// division by zero.</summary>
    public static Color BlendColors(Color zSrc, Color zDest)
    {
        // The share of the backdrop that shows through. White at alpha 0.5 over black at alpha 0.5
        // gives k 0.5 and a 0.75, and red becomes 0.5 / 0.75, about 0.67; dividing by a undoes the
        // alpha weighting.
        float k = 1f - zSrc.a;
        float a = zSrc.a + zDest.a * k;
        if (a <= 0f) return Color.Clear;
        return new Color(
            (zSrc.r * zSrc.a + k * zDest.r * zDest.a) / a,
            (zSrc.g * zSrc.a + k * zDest.g * zDest.a) / a,
            (zSrc.b * zSrc.a + k * zDest.b * zDest.a) / a,
            a);
    }

    /// <summary>
    /// Composes the top texture over the bottom one and overwrites every pixel; unlike
    /// DrawTextureInside, the target's earlier content plays no part in the blend.
    /// </summary>
    public static void DrawTwoTexturesInside(this Texture2D zTexture, Texture2D zBottomTex, Rect zBottomUVRect, Texture2D zTopTex, Rect zTopUVRect)
    {
        int w = zTexture.Width, h = zTexture.Height;
        for (int x = 0; x < w; x++)
        {
            float fx = Step(x, w);
            float ub = MoreMathf.UnclampedInverseLerp(zBottomUVRect.XMin, zBottomUVRect.XMax, fx), ut = MoreMathf.UnclampedInverseLerp(zTopUVRect.XMin, zTopUVRect.XMax, fx);
            for (int y = 0; y < h; y++)
            {
                float fy = Step(y, h);
                float vb = MoreMathf.UnclampedInverseLerp(zBottomUVRect.YMin, zBottomUVRect.YMax, fy), vt = MoreMathf.UnclampedInverseLerp(zTopUVRect.YMin, zTopUVRect.YMax, fy);
                zTexture.SetPixel(x, y, BlendColors(zTopTex.GetPixelBilinear(ut, vt), zBottomTex.GetPixelBilinear(ub, vb)));
            }
        }
        zTexture.Apply();
    }

    /// <summary>
    /// Returns rows from the bottom up, each left to right, the order in which the callers hand
    /// them to SetPixels. Both edges of the rectangle are sampled: 0.25 to 0.75 at width 3 reads u
    /// at 0.25, 0.5 and 0.75. A size of zero or less gives an empty array.
    /// </summary>
    public static Color[] SampleUVRect(this Texture2D zTexture, Rect zUVRect, int zWidth, int zHeight)
    {
        if (zWidth <= 0 || zHeight <= 0) return Array.Empty<Color>();
        var result = new Color[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
        {
            float v = EngineMath.Lerp(zUVRect.YMin, zUVRect.YMax, Step(y, zHeight));
            for (int x = 0; x < zWidth; x++)
                result[y * zWidth + x] = zTexture.GetPixelBilinear(EngineMath.Lerp(zUVRect.XMin, zUVRect.XMax, Step(x, zWidth)), v);
        }
        return result;
    }

    /// <summary>The mirror is about the centre of the whole texture, not of the rectangle.</summary>
    public static Color32[] SampleUVRect32(this Texture2D zTexture, Rect zUVRect, int zWidth, int zHeight, bool zFlipHorizontally)
    {
        if (zWidth <= 0 || zHeight <= 0) return Array.Empty<Color32>();
        var result = new Color32[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
        {
            float v = EngineMath.Lerp(zUVRect.YMin, zUVRect.YMax, Step(y, zHeight));
            for (int x = 0; x < zWidth; x++)
            {
                float u = EngineMath.Lerp(zUVRect.XMin, zUVRect.XMax, Step(x, zWidth));
                // A rectangle from 0 to 0.25 therefore reads from 1 down to 0.75, the opposite
                // side of the texture.
                if (zFlipHorizontally) u = 1f - u;
                result[y * zWidth + x] = zTexture.GetPixelBilinear(u, v);
            }
        }
        return result;
    }

    /// <summary>
    /// Takes one bilinear sample per target pixel and does no averaging over an area, which is why
    /// ReceivedImageShrink halves large pictures before calling it.
    /// </summary>
    public static Color32[] Downsample(this Texture2D zTexture, int zNewWidth, int zNewHeight, bool zFlipHorizontally)
        => zTexture.SampleUVRect32(new Rect(0f, 0f, 1f, 1f), zNewWidth, zNewHeight, zFlipHorizontally);

    // ---- in place -----------------------------------------------------------------------------------------

    public static void CropAndScaleToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
    {
        if (zNewWidth == zTexture.Width && zNewHeight == zTexture.Height) return;
        var rect = CropRect(zTexture.Width, zTexture.Height, zNewWidth, zNewHeight);
        zTexture.CropAndScaleTextureUsingUVRect(rect, zNewWidth, zNewHeight);
    }

    public static void ScaleTextureToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
        => zTexture.CropAndScaleTextureUsingUVRect(new Rect(0f, 0f, 1f, 1f), zNewWidth, zNewHeight);

    /// <summary>
    /// Keeps the full width and trims top and bottom equally. The source must be no wider in shape
    /// than the target; otherwise TallRect's fraction exceeds 1 and the rectangle reaches outside
    /// the texture.
    /// </summary>
    public static void CropAndScaleTallTextureToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
        => zTexture.CropAndScaleTextureUsingUVRect(TallRect(zTexture.Width, zTexture.Height, zNewWidth, zNewHeight), zNewWidth, zNewHeight);

    /// <summary>
    /// The counterpart for wide sources: keeps the full height and trims the sides, so the source
    /// must be no narrower in shape than the target.
    /// </summary>
    public static void CropAndScaleWideTextureToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
        => zTexture.CropAndScaleTextureUsingUVRect(WideRect(zTexture.Width, zTexture.Height, zNewWidth, zNewHeight), zNewWidth, zNewHeight);

    public static void CropAndScaleTextureUsingUVRect(this Texture2D zTexture, Rect zUVRect, int zNewWidth, int zNewHeight)
    {
        // Sampling has to come before the resize, since it reads the old pixels at the old
        // dimensions. A target size of zero or less yields no samples, so the texture is resized
        // with that side at 0 and no pixels are set.
        var samples = zTexture.SampleUVRect(zUVRect, zNewWidth, zNewHeight);
        zTexture.Resize(Math.Max(0, zNewWidth), Math.Max(0, zNewHeight));
        if (samples.Length > 0) zTexture.SetPixels(samples);
        zTexture.Apply();
    }

    // ---- copies -------------------------------------------------------------------------------------------

    public static Texture2D CopyAndCropAndScaleToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
    {
        // An equal size still produces a separate texture, so the caller can change the result
        // without touching the source.
        var rect = zNewWidth == zTexture.Width && zNewHeight == zTexture.Height
            ? new Rect(0f, 0f, 1f, 1f)
            : CropRect(zTexture.Width, zTexture.Height, zNewWidth, zNewHeight);
        return zTexture.CopyAndCropAndScaleTextureUsingUVRect(rect, zNewWidth, zNewHeight);
    }

    public static Texture2D CopyAndScaleTextureToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
        => zTexture.CopyAndCropAndScaleTextureUsingUVRect(new Rect(0f, 0f, 1f, 1f), zNewWidth, zNewHeight);

    public static Texture2D CopyAndCropAndScaleTallTextureToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
        => zTexture.CopyAndCropAndScaleTextureUsingUVRect(TallRect(zTexture.Width, zTexture.Height, zNewWidth, zNewHeight), zNewWidth, zNewHeight);

    public static Texture2D CopyAndCropAndScaleWideTextureToSize(this Texture2D zTexture, int zNewWidth, int zNewHeight)
        => zTexture.CopyAndCropAndScaleTextureUsingUVRect(WideRect(zTexture.Width, zTexture.Height, zNewWidth, zNewHeight), zNewWidth, zNewHeight);

    /// <summary>A new texture with the source's format and wrap mode and mipmaps on.</summary>
    public static Texture2D CopyAndCropAndScaleTextureUsingUVRect(this Texture2D zTexture, Rect zUVRect, int zNewWidth, int zNewHeight)
    {
        var samples = zTexture.SampleUVRect32(zUVRect, zNewWidth, zNewHeight, false);
        var copy = new Texture2D(Math.Max(0, zNewWidth), Math.Max(0, zNewHeight), zTexture.Format, zTexture.MipmapCount > 0, false) { WrapMode = zTexture.WrapMode };
        if (samples.Length > 0) copy.SetPixels32(samples);
        copy.Apply();
        return copy;
    }

    /// <summary>
    /// Copies pixel for pixel without resampling.
    /// </summary>
    public static Texture2D Clone(this Texture2D zTexture)
    {
        var copy = new Texture2D(zTexture.Width, zTexture.Height, zTexture.Format, zTexture.MipmapCount > 0, false) { WrapMode = zTexture.WrapMode };
        copy.SetPixels(zTexture.GetPixels());
        copy.Apply();
        return copy;
    }

    /// <summary>A new texture of the target size drawn from the source (bilinear, as a render target would).</summary>
    public static Texture2D Resize(Texture2D zSource, int zTargetX, int zTargetY)
    {
        // Only the size is passed, so the source's format and wrap mode are not carried over,
        // unlike in the Copy methods.
        var result = new Texture2D(Math.Max(0, zTargetX), Math.Max(0, zTargetY));
        var samples = zSource.SampleUVRect(new Rect(0f, 0f, 1f, 1f), zTargetX, zTargetY);
        if (samples.Length > 0) result.SetPixels(samples);
        result.Apply();
        return result;
    }

    // ---- geometry -----------------------------------------------------------------------------------------

    private static Rect CropRect(int zW, int zH, int zNewW, int zNewH)
    {
        // Compares width over height. A smaller source ratio means the source is relatively
        // taller, so height is trimmed; a larger one means width is trimmed.
        float source = (float)zW / zH, target = (float)zNewW / zNewH;
        if (source == target) return new Rect(0f, 0f, 1f, 1f);
        return source < target ? TallRect(zW, zH, zNewW, zNewH) : WideRect(zW, zH, zNewW, zNewH);
    }

    private static Rect TallRect(int zW, int zH, int zNewW, int zNewH)
    {
        // The fraction of the source height that matches the target's shape at full width. From
        // 100 x 200 to 100 x 100, f is 0.5 and the rectangle starts at y 0.25, keeping the middle
        // half.
        float f = zNewH * ((float)zW / zNewW) / zH;
        return new Rect(0f, (1f - f) * 0.5f, 1f, f);
    }

    private static Rect WideRect(int zW, int zH, int zNewW, int zNewH)
    {
        // The same sum with the axes exchanged: 200 x 100 to 100 x 100 keeps the middle half of
        // the width.
        float f = zNewW * ((float)zH / zNewH) / zW;
        return new Rect((1f - f) * 0.5f, 0f, f, 1f);
    }

    /// <summary>x / (n - 1): the first and last steps land on the edges. With a single step there is no span, so
    /// it samples the rectangle's first edge instead of dividing by zero.</summary>
    private static float Step(int zI, int zCount) => zCount <= 1 ? 0f : (float)zI / (zCount - 1);
}
