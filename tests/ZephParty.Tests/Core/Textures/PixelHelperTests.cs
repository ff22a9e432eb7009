/*
 * Checks pixel-level texture helpers by comparing exact values: sampling, cropping, filling,
 * blending, drawing and cloning. Most tests build a small texture whose pixels encode their
 * position, run one helper and compare the result with values worked out by hand. Pixels are
 * listed row by row from y = 0, and the expected arrays rely on that order.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Tests.Core.Textures;

public sealed class PixelHelperTests
{
    private static Texture2D Corners()
    {
        // 2 x 2 clamped: the bilinear read at a normalised corner is that corner's pixel.
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(2, 2, TextureFormat.RGBA32, false, false);
        // Row y = 0 comes first: red at (0,0), green at (1,0), then blue at (0,1) and white at
        // (1,1).
        texture.SetPixels32(new Color32[] { new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 255), new(255, 255, 255, 255) });
        texture.Apply();
        return texture;
    }

    [Fact]
    public void DownsamplingToTwoByTwoReadsTheFourCorners()
    {
        var source = TextureHelper.CreateTexture2DWithDefaultSettings(5, 3, TextureFormat.RGBA32, false, false);
        var pixels = new Color32[15];
        for (int i = 0; i < 15; i++) pixels[i] = new Color32((byte)(i * 10), 0, 0, 255);
        source.SetPixels32(pixels);

        var result = source.Downsample(2, 2, false);

        // Pixel i holds i * 10. In a 5 x 3 image the corners are indices 0, 4, 10 and 14, giving
        // 0, 40, 100 and 140.
        Assert.Equal(new byte[] { 0, 40, 100, 140 }, result.Select(zC => zC.r));
    }

    [Fact]
    public void AMirroredSampleOfABlackAndWhiteTextureIsWhiteOnTheLeft()
    {
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(8, 2, TextureFormat.RGBA32, false, false);
        texture.FillWithColors(Color.Black, Color.White);

        var plain = texture.SampleUVRect32(new Rect(0, 0, 1, 1), 4, 1, false);
        var mirrored = texture.SampleUVRect32(new Rect(0, 0, 1, 1), 4, 1, true);

        Assert.Equal(new byte[] { 0, 0, 255, 255 }, plain.Select(zC => zC.r));
        // Mirroring reverses the order of samples within the row; the area read stays the same.
        Assert.Equal(new byte[] { 255, 255, 0, 0 }, mirrored.Select(zC => zC.r));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    public void ASampleOneWideOrOneHighReadsTheRectanglesEdge(int zWidth, int zHeight)
    {
        var texture = Corners();
        var samples = texture.SampleUVRect(new Rect(0, 0, 1, 1), zWidth, zHeight);

        Assert.Equal(zWidth * zHeight, samples.Length);
        // Spacing samples by count - 1 would divide zero by zero for a single sample, and the NaN
        // would show up here.
        Assert.All(samples, zC => Assert.False(float.IsNaN(zC.r) || float.IsNaN(zC.a)));
        Assert.Equal(new Color(1, 0, 0, 1), samples[0]);
        // A width of zero gives an empty array rather than an exception.
        Assert.Empty(texture.SampleUVRect(new Rect(0, 0, 1, 1), 0, 4));
    }

    /// <summary>
    /// For 640 x 480 to 480 x 640 the target aspect is 0.75, so the band is 480 * 0.75 = 360 pixels
    /// wide. That is 360 / 640 = 0.5625 of the width, and (1 - 0.5625) / 2 = 0.21875 is left on
    /// either side. The second case does the same vertically, and equal aspects keep the whole
    /// image.
    /// </summary>
    [Theory]
    [InlineData(640, 480, 480, 640, 0.21875f, 0f, 0.5625f, 1f)]
    [InlineData(480, 640, 640, 480, 0f, 0.21875f, 1f, 0.5625f)]
    [InlineData(64, 48, 32, 24, 0f, 0f, 1f, 1f)]
    public void CroppingKeepsTheCentredBandOfTheTargetAspect(int zW, int zH, int zNewW, int zNewH, float zX, float zY, float zBandW, float zBandH)
    {
        var source = TextureHelper.CreateTexture2DWithDefaultSettings(zW, zH, TextureFormat.RGBA32, false, false);
        var pixels = new Color32[zW * zH];
        // Red grows with x and green with y, so a band that is shifted or scaled wrongly changes
        // the values.
        for (int y = 0; y < zH; y++)
            for (int x = 0; x < zW; x++) pixels[y * zW + x] = new Color32((byte)(x * 255 / (zW - 1)), (byte)(y * 255 / (zH - 1)), 0, 255);
        source.SetPixels32(pixels);

        var copy = source.CopyAndCropAndScaleToSize(zNewW, zNewH);
        var expected = source.SampleUVRect32(new Rect(zX, zY, zBandW, zBandH), zNewW, zNewH, false);

        Assert.Equal((zNewW, zNewH, TextureWrapMode.Clamp), (copy.Width, copy.Height, copy.WrapMode));
        Assert.Equal(expected, copy.GetPixels32());
        // The in-place version has to match the same expected pixels, which also depends on the
        // copy above leaving the source unchanged.
        source.CropAndScaleToSize(zNewW, zNewH);
        Assert.Equal(expected, source.GetPixels32());
    }

    [Fact]
    public void TheCircleIsPaintedOnlyWithinTheSmallerHalfSide()
    {
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(10, 6, TextureFormat.RGBA32, false, false);
        texture.FillWithCircle(Color.White, Color.Black);

        for (int y = 0; y < 6; y++)
            for (int x = 0; x < 10; x++)
            {
                // The centre is (5,3) and the radius is 3, half the shorter side. The bound is
                // strict: (3,3) has squared distance 4 and is inside, while (2,3) has 9 and is
                // outside.
                bool inside = (x - 5) * (x - 5) + (y - 3) * (y - 3) < 9;
                Assert.Equal(inside ? 1f : 0f, texture.GetPixel(x, y).r);
            }
    }

    [Fact]
    public void TheColoursNamedTopFillTheLowerRows()
    {
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(2, 2, TextureFormat.RGBA32, false, false);
        texture.FillWithColors(Color.Red, Color.Green, Color.Blue, Color.White);

        // The first two colours fill row y = 0 and the last two row y = 1, each from left to
        // right.
        Assert.Equal(new[] { Color.Red, Color.Green, Color.Blue, Color.White }, texture.GetPixels());
    }

    /// <summary>
    /// Half-transparent red over opaque blue gives alpha 0.5 + 1 * 0.5 = 1 and a colour of (0.5, 0,
    /// 0.5). In the last row the resulting alpha is 0, so dividing the colour by it must be
    /// avoided, and the result is all zeros.
    /// </summary>
    public static TheoryData<Color, Color, Color> Blends => new()
    {
        { new Color(0.2f, 0.4f, 0.6f, 1f), new Color(1f, 1f, 1f, 1f), new Color(0.2f, 0.4f, 0.6f, 1f) },
        { new Color(0.2f, 0.4f, 0.6f, 0f), new Color(0.9f, 0.8f, 0.7f, 1f), new Color(0.9f, 0.8f, 0.7f, 1f) },
        { new Color(1f, 0f, 0f, 0.5f), new Color(0f, 0f, 1f, 1f), new Color(0.5f, 0f, 0.5f, 1f) },
        { new Color(1f, 0f, 0f, 0f), new Color(0f, 1f, 0f, 0f), new Color(0f, 0f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void BlendingIsSourceOverAndTwoTransparentColoursStayTransparent(Color zSrc, Color zDest, Color zExpected)
    {
        var result = Texture2DExtensions.BlendColors(zSrc, zDest);
        Assert.Equal(zExpected.r, result.r, 4);
        Assert.Equal(zExpected.g, result.g, 4);
        Assert.Equal(zExpected.b, result.b, 4);
        Assert.Equal(zExpected.a, result.a, 4);
    }

    [Fact]
    public void DrawingInsideBlendsOnlyTheDestinationRectangle()
    {
        var canvas = TextureHelper.CreateTexture2DWithDefaultSettings(5, 5, TextureFormat.RGBA32, false, false);
        canvas.FillWithColor(Color.Black);
        var stamp = TextureHelper.CreateTexture2DWithDefaultSettings(2, 2, TextureFormat.RGBA32, false, false);
        stamp.FillWithColor(Color.White);

        // The rectangle starts at 0.5 * 5 = 2.5, which falls in pixel 2, so the 2 x 2 stamp is
        // stretched over pixels 2 to 4 on both axes.
        canvas.DrawTextureInside(stamp, new Rect(0.5f, 0.5f, 0.5f, 0.5f));

        for (int y = 0; y < 5; y++)
            for (int x = 0; x < 5; x++)
                Assert.Equal(x >= 2 && y >= 2 ? 1f : 0f, canvas.GetPixel(x, y).r);
    }

    [Fact]
    public void CopiesAndClonesKeepFormatAndWrapAndTurnMipmapsOn()
    {
        var source = TextureHelper.CreateTexture2DWithDefaultSettings(4, 4, TextureFormat.RGB24, false, false);
        source.FillWithColor(Color.Yellow);

        var clone = source.Clone();
        var same = TextureHelper.CreateTexture2DWithSameSettings(source);

        // The source has no mipmaps but its clone does, whereas the texture made with the same
        // settings stays without them.
        Assert.Equal((TextureFormat.RGB24, TextureWrapMode.Clamp, true), (clone.Format, clone.WrapMode, clone.AreMipmapsEnabled()));
        Assert.Equal(source.GetPixels32(), clone.GetPixels32());
        Assert.False(same.AreMipmapsEnabled());
        Assert.Equal((4, 4, TextureWrapMode.Clamp), (same.Width, same.Height, same.WrapMode));
    }
}
