/*
 * Tests the texture holders and the encoding helpers beneath them. Holders keep an image as JPEG,
 * PNG, raw or bitmap data and provide a texture from it, while ImageEncodingUtil converts between
 * textures and bytes. The tests pin down the JPEG size limit, the raw byte layout, the fallbacks
 * for missing or broken input, and how files are overwritten.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Tests.Core.Textures;

public sealed class TextureHolderTests
{
    /// <summary>
    /// The limit is inclusive: 63488 bytes are kept, and one byte more triggers the second
    /// encoding.
    /// </summary>
    [Theory]
    [InlineData(63488, 63488)]
    [InlineData(63489, 7)]
    [InlineData(200000, 7)]
    public void AJpegLongerThanTheLimitIsEncodedAgainAtTheSmallQuality(int zFirstLength, int zResultLength)
    {
        var asked = new List<int>();
        // The encoder is a static hook, so the finally block must reset it or later tests would
        // receive these fake bytes.
        ImageEncodingUtil.JpegEncoder = (_, zQuality) =>
        {
            asked.Add(zQuality);
            return new byte[zQuality == ImageEncodingUtil.SMALL_JPEG_QUALITY ? 7 : zFirstLength];
        };
        try
        {
            var bytes = ImageEncodingUtil.EncodeTextureToJpeg(new Texture2D(2, 2), 75);

            Assert.Equal(zResultLength, bytes.Length);
            // The recorded qualities show that a result within the limit costs a single encoding.
            Assert.Equal(zResultLength == zFirstLength ? new[] { 75 } : new[] { 75, 20 }, asked);
        }
        finally
        {
            ImageEncodingUtil.ResetJpegEncoder();
        }
    }

    [Fact]
    public void AMissingTextureEncodesAsABlankSmallImage()
    {
        var decoded = ImageEncodingUtil.DecodeTextureFromJpeg(ImageEncodingUtil.EncodeTextureToJpeg(null, 75), 4, 4, false);
        // The size comes from the encoded blank image, not from the 4, 4 passed to the decoder.
        Assert.Equal((480, 640), (decoded.Width, decoded.Height));
        var png = ImageEncodingUtil.DecodeTextureFromPNG(ImageEncodingUtil.EncodeTextureToPNG(null), false);
        Assert.Equal((480, 640), (png.Width, png.Height));
    }

    /// <summary>
    /// The header takes 13 bytes. Four pixels at 4 bytes make 29, at 3 bytes 25, and a mipmap chain
    /// adds one 4-byte pixel for the 1 x 1 level, making 33.
    /// </summary>
    [Theory]
    [InlineData(TextureFormat.RGBA32, false, 29)]
    [InlineData(TextureFormat.RGBA32, true, 33)]
    [InlineData(TextureFormat.RGB24, false, 25)]
    [InlineData(TextureFormat.ARGB32, true, 33)]
    public void TheRawFormatHoldsAHeaderAndEveryLevel(TextureFormat zFormat, bool zMipmaps, int zLength)
    {
        var texture = new Texture2D(2, 2, zFormat, zMipmaps);
        texture.SetPixels32(new Color32[] { new(10, 20, 30, 255), new(40, 50, 60, 255), new(70, 80, 90, 255), new(100, 110, 120, 255) });

        var raw = ImageEncodingUtil.EncodeTextureToRaw(texture);

        Assert.Equal(zLength, raw.Length);
        // Width, height and format are 4-byte little-endian integers, followed by one byte for the
        // mipmap flag.
        Assert.Equal(new byte[] { 2, 0, 0, 0, 2, 0, 0, 0, (byte)zFormat, 0, 0, 0, (byte)(zMipmaps ? 1 : 0) }, raw[..13]);
        if (zFormat == TextureFormat.RGBA32) Assert.Equal(new byte[] { 10, 20, 30, 255 }, raw[13..17]);
        if (zFormat == TextureFormat.ARGB32) Assert.Equal(new byte[] { 255, 10, 20, 30 }, raw[13..17]);
        // The 1 x 1 level is the average of the four pixels, for example (10 + 40 + 70 + 100) / 4
        // = 55 for red. ARGB32 stores alpha first, so that byte is moved to the end before
        // comparing.
        if (zMipmaps) Assert.Equal(new byte[] { 55, 65, 75, 255 }, zFormat == TextureFormat.RGBA32 ? raw[29..33] : raw[30..33].Append(raw[29]).ToArray());
        var back = ImageEncodingUtil.DecodeTextureFromRaw(raw)!;
        Assert.Equal((2, 2, zFormat), (back.Width, back.Height, back.Format));
        Assert.Equal(texture.GetPixels32(), back.GetPixels32());
        Assert.Equal(TextureWrapMode.Clamp, back.WrapMode);
    }

    /// <summary>
    /// In order: too short for the header, 3 pixel bytes for a 2 x 2 image, format number 99, and a
    /// width of 2147483647 with no pixel data. Each must give null rather than throw.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 2, 0, 0, 0, 2, 0, 0, 0, 4, 0, 0, 0, 0, 1, 2, 3 })]
    [InlineData(new byte[] { 2, 0, 0, 0, 2, 0, 0, 0, 99, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 255, 255, 255, 127, 2, 0, 0, 0, 4, 0, 0, 0, 0 })]
    public void ABrokenRawImageDecodesToNothing(byte[] zRaw)
    {
        Assert.Null(ImageEncodingUtil.DecodeTextureFromRaw(zRaw));
    }

    [Fact]
    public void AJpegHolderDecodesOnceUntilItsTextureIsDestroyed()
    {
        var holder = new JPEGTextureHolder(TextureStoreFixture.Solid(8, 6, Color.Red).EncodeToJPG(), "id");
        Assert.Null(holder.WeakTexture);

        var first = holder.Texture2D!;
        Assert.Same(first, holder.Texture2D);
        Assert.Equal(("id", 8, 6), (first.Name, first.Width, first.Height));
        // Destroying the cached texture forces the next read to decode the kept bytes again.
        first.Destroy();
        var second = holder.Texture2D!;

        Assert.NotSame(first, second);
        Assert.Equal(8, second.Width);
        Assert.Null(holder.PNGData);
    }

    [Fact]
    public void HoldersMadeFromATextureEncodeItAtOnce()
    {
        var texture = TextureStoreFixture.Solid(4, 4, Color.Green);
        var png = new PNGTextureHolder(texture, "png");
        var jpeg = new JPEGTextureHolder(texture, "jpeg", 90);
        var raw = new RawTextureHolder(texture, "raw");

        Assert.Same(texture, png.WeakTexture);
        Assert.Equal(texture.GetPixels32(), ImageEncodingUtil.DecodeTextureFromPNG(png.PNGData, false).GetPixels32());
        Assert.NotNull(jpeg.JPEGData);
        // 13 header bytes plus 4 * 4 pixels of 4 bytes.
        Assert.Equal(13 + 64, raw.RawData!.Length);
        Assert.Equal(texture.GetPixels32(), raw.GuaranteedGetTexture()!.GetPixels32());
        // The three holders share one texture, and the one built last leaves its id as the name.
        Assert.Equal("raw", texture.Name);
    }

    [Fact]
    public void ABitmapHolderHasNoPngFormAndIsNotSavedByItself()
    {
        var holder = new BitmapTextureHolder(TextureStoreFixture.Solid(2, 2, Color.Blue), "b");
        Assert.Throws<NotImplementedException>(() => holder.PNGData);
        Assert.Throws<NotImplementedException>(holder.SaveToDisk);
        // The JPEG form is available even though the PNG form and saving throw.
        var jpeg = holder.JPEGData!;
        Assert.Equal(2, ImageEncodingUtil.DecodeTextureFromJpeg(jpeg, 4, 4, false).Width);
    }

    [Fact]
    public void UndecodableBytesGiveAnEmptyTextureAndALogLine()
    {
        // The fixture is needed here for its captured warnings; the holder is created without the
        // store.
        using var f = new TextureStoreFixture();
        var holder = new JPEGTextureHolder(new byte[] { 9, 9, 9 }, "broken");

        var texture = holder.Texture2D!;

        Assert.Equal((4, 4), (texture.Width, texture.Height));
        Assert.Contains(f.Warnings, zW => zW.Contains("could not be decoded"));
    }

    [Fact]
    public void SavingOverALongerFileLeavesExactlyTheNewBytes()
    {
        using var f = new TextureStoreFixture();
        // The longer file comes first, so leftover bytes would show if the second write did not
        // shorten it.
        DebugTextureOnDiskProvider.SaveImageJPEGDirect(new byte[5000], "x");
        DebugTextureOnDiskProvider.SaveImageJPEGDirect(new byte[] { 1, 2, 3 }, "x");

        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(f.PathOf("x.jpg")));
        // Also fails if saving leaves a helper file beside the image whose name starts with the
        // same id.
        Assert.Equal(new[] { "x.jpg" }, Directory.GetFiles(f.Folder).Select(Path.GetFileName).Where(zN => zN!.StartsWith("x")));
    }
}
