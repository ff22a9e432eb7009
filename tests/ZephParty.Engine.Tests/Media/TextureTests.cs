/*
 * Tests Texture2D from its raw bytes up to encoded files: pixel layouts per format, PNG and JPEG
 * in both directions, block reads from a render texture, resizing, refusal of bad images and
 * destruction. Most tests start from Gradient, whose pixels differ by position, so a swapped axis
 * or channel shows. Textures keep their bottom row first while image files start at the top, and
 * several expected indices flip the row for that reason. BlackGreyPng and JpegClaiming build files
 * by hand to reach the size limits.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Media;

public class TextureTests
{
    /// <summary>
    /// Channels are cast to bytes and wrap in larger textures: x = 7 gives 280, stored as 24. The
    /// 64 x 64 image is therefore a busy pattern and not a smooth ramp.
    /// </summary>
    private static Texture2D Gradient(int zW, int zH, TextureFormat zFormat = TextureFormat.RGBA32)
    {
        var t = new Texture2D(zW, zH, zFormat);
        for (int y = 0; y < zH; y++)
            for (int x = 0; x < zW; x++)
                t.SetPixel(x, y, new Color32((byte)(x * 40), (byte)(y * 60), (byte)(x + y), (byte)(255 - x * 10)));
        t.Apply();
        return t;
    }

    [Fact]
    public void PngRoundTripKeepsSizeAndEveryPixel()
    {
        var src = Gradient(5, 3);
        var png = src.EncodeToPNG();
        // The 1 x 1 start shows that LoadImage takes size and format from the file and not from
        // the texture.
        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(png));
        Assert.Equal((5, 3), (back.Width, back.Height));
        Assert.Equal(TextureFormat.RGBA32, back.Format);
        Assert.Equal(src.GetPixels32(), back.GetPixels32());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(95)]
    public void JpegRoundTripKeepsSizeAndRoughlyTheColours(int zQuality)
    {
        var src = new Texture2D(32, 16, TextureFormat.RGB24);
        var pixels = new Color32[32 * 16];
        // One flat colour keeps the JPEG loss small, so a tolerance of 15 per channel is enough
        // even at quality 10.
        Array.Fill(pixels, new Color32(200, 40, 90, 255));
        src.SetPixels32(pixels);
        var back = new Texture2D(2, 2);
        Assert.True(back.LoadImage(src.EncodeToJPG(zQuality)));
        Assert.Equal((32, 16, TextureFormat.RGB24), (back.Width, back.Height, back.Format));
        var c = back.GetPixel32(16, 8);
        Assert.InRange(c.r, 185, 215);
        Assert.InRange(c.g, 25, 55);
    }

    [Fact]
    public void HigherJpegQualityMakesBiggerFiles()
    {
        var src = Gradient(64, 64);
        Assert.True(src.EncodeToJPG(95).Length > src.EncodeToJPG(10).Length);
    }

    [Fact]
    public void RowsRunFromTheBottomInMemoryAndInEncodedFilesFromTheTop()
    {
        var t = new Texture2D(1, 2, TextureFormat.RGB24);
        t.SetPixel(0, 0, Color.Red);
        t.SetPixel(0, 1, Color.Blue);
        // The raw data begins with the red pixel of row 0. The encoded file, read by a separate
        // decoder, begins with the blue one of row 1.
        Assert.Equal(new byte[] { 255, 0, 0, 0, 0, 255 }, t.GetRawTextureData());
        var decoded = StbImageSharp.ImageResult.FromMemory(t.EncodeToPNG(), StbImageSharp.ColorComponents.RedGreenBlue);
        Assert.Equal(new byte[] { 0, 0, 255, 255, 0, 0 }, decoded.Data);
    }

    [Theory]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ARGB32)]
    public void JpegOfEveryFormatKeepsTheColoursTopRowFirst(TextureFormat zFormat)
    {
        // The colour changes at row 8, on the border of the 8 x 8 blocks JPEG works in, and the
        // samples below are taken away from that border.
        var t = new Texture2D(16, 16, zFormat);
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
                t.SetPixel(x, y, y < 8 ? new Color32(230, 30, 30, 60) : new Color32(20, 40, 220, 255));

        var decoded = StbImageSharp.ImageResult.FromMemory(t.EncodeToJPG(100), StbImageSharp.ColorComponents.RedGreenBlue);

        // Top row of the file is the texture's last row (blue), bottom row its first (red); alpha is dropped.
        Assert.InRange(decoded.Data[(2 * 16 + 4) * 3 + 2], 200, 255);
        // Three bytes per pixel: (row * 16 + column) * 3 is the red byte and + 2 the blue one,
        // here at column 4 of row 13, counted from the top.
        Assert.InRange(decoded.Data[(13 * 16 + 4) * 3], 210, 255);
        Assert.InRange(decoded.Data[(13 * 16 + 4) * 3 + 2], 0, 50);
    }

    [Theory]
    [InlineData(TextureFormat.Alpha8)]
    [InlineData(TextureFormat.RGB24)]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ARGB32)]
    public void PngOfEveryFormatHoldsEachPixelAsTheTextureReadsItTopRowFirst(TextureFormat zFormat)
    {
        var t = Gradient(5, 3, zFormat);

        var decoded = StbImageSharp.ImageResult.FromMemory(t.EncodeToPNG(), StbImageSharp.ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((5, 3), (decoded.Width, decoded.Height));
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 5; x++)
            {
                // Texture row y is file row 2 - y, at four bytes per pixel: the pixel (0, 0)
                // starts at (2 * 5 + 0) * 4 = 40.
                int i = ((2 - y) * 5 + x) * 4;
                var c = t.GetPixel32(x, y);
                Assert.Equal(new byte[] { c.r, c.g, c.b, c.a }, decoded.Data[i..(i + 4)]);
            }
    }

    [Fact]
    public void ReadPixelsCopiesTheBlockThatFitsAndLeavesTheRest()
    {
        // Nothing is drawn to the target, so its pixels read as the clear colour.
        var target = new RenderTexture(4, 3) { ClearColor = new Color32(10, 20, 30, 255) };
        var into = new Texture2D(3, 3, TextureFormat.RGB24);
        var previous = RenderTexture.Active;
        // ReadPixels takes its source from the static Active, which is put back in the finally so
        // that a failure does not leak into other tests.
        RenderTexture.Active = target;
        try { into.ReadPixels(0, 0, 4, 3, 1, 1); }
        finally { RenderTexture.Active = previous; }

        // A 4 x 3 block placed at (1, 1) of a 3 x 3 texture has room for 2 x 2 pixels. The others
        // keep their zero bytes, and since RGB24 stores no alpha they read as opaque black.
        Assert.Equal(new Color32(0, 0, 0, 255), into.GetPixel32(0, 0));
        Assert.Equal(new Color32(0, 0, 0, 255), into.GetPixel32(2, 0));
        Assert.Equal(new Color32(0, 0, 0, 255), into.GetPixel32(0, 2));
        Assert.Equal(new Color32(10, 20, 30, 255), into.GetPixel32(1, 1));
        Assert.Equal(new Color32(10, 20, 30, 255), into.GetPixel32(2, 2));
    }

    [Fact]
    public void Alpha8AndArgb32StoreTheirOwnByteLayouts()
    {
        var a8 = new Texture2D(2, 1, TextureFormat.Alpha8);
        a8.SetPixel(1, 0, new Color32(10, 20, 30, 200));
        // Alpha8 keeps one byte per pixel and drops the colour, which reads back as white.
        Assert.Equal(new byte[] { 0, 200 }, a8.GetRawTextureData());
        Assert.Equal(new Color32(255, 255, 255, 200), a8.GetPixel32(1, 0));

        var argb = new Texture2D(1, 1, TextureFormat.ARGB32);
        argb.SetPixel(0, 0, new Color32(10, 20, 30, 40));
        // Alpha comes first in memory, then red, green and blue.
        Assert.Equal(new byte[] { 40, 10, 20, 30 }, argb.GetRawTextureData());
        Assert.True(argb.LoadRawTextureData(new byte[] { 255, 1, 2, 3 }));
        Assert.Equal(new Color32(1, 2, 3, 255), argb.GetPixel32(0, 0));
        // One ARGB32 pixel needs four bytes, so two are refused.
        Assert.False(argb.LoadRawTextureData(new byte[] { 1, 2 }));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.375f, 0.5f, 0.25f)]
    public void BilinearReadsInterpolateBetweenPixelCentres(float zU, float zV, float zExpectedRed)
    {
        // The pixel centres lie at u = 0.25 and 0.75. For u = 0.375 the position is 0.375 * 2 -
        // 0.5 = 0.25 of the way from black to red. Clamp matters at u = 0 and 1, where a repeating
        // texture would blend in the opposite edge.
        var t = new Texture2D(2, 1) { WrapMode = TextureWrapMode.Clamp };
        t.SetPixel(0, 0, Color.Black);
        t.SetPixel(1, 0, Color.Red);
        Assert.Equal(zExpectedRed, t.GetPixelBilinear(zU, zV).r, 3);
    }

    [Fact]
    public void ResizeClearsAndApplyBumpsTheVersion()
    {
        var t = Gradient(4, 4);
        int v = t.Version;
        t.SetPixel(0, 0, Color.White);
        // SetPixel alone does not move the version; Apply publishes the edits, so a caller that
        // forgets it shows no change.
        Assert.Equal(v, t.Version);
        t.Apply();
        Assert.True(t.Version > v);
        Assert.True(t.Resize(8, 2));
        Assert.Equal(8 * 2 * 4, t.GetRawTextureData().Length);
        Assert.Equal(new Color32(0, 0, 0, 0), t.GetPixel32(3, 1));
    }

    [Fact]
    public void ACorruptImageLeavesTheTextureAsItWas()
    {
        var t = Gradient(3, 3);
        var before = t.GetPixels32();
        // The bytes open like a PNG and then break off, so the failure comes after the type looks
        // right. Empty input must fail the same way, with false and no exception.
        Assert.False(t.LoadImage(new byte[] { 0x89, 0x50, 0x4E, 0x47, 1, 2, 3 }));
        Assert.False(t.LoadImage(Array.Empty<byte>()));
        Assert.Equal(before, t.GetPixels32());
    }

    /// <summary>A grey PNG of the size, every pixel black: a few hundred kilobytes for millions of pixels.</summary>
    private static byte[] BlackGreyPng(int zWidth, int zHeight)
    {
        // Writes one PNG chunk: big-endian length, four-letter type, data, checksum. The length
        // counts the data only.
        static void Chunk(Stream zTo, string zType, byte[] zData)
        {
            var head = new byte[8];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(head, zData.Length);
            System.Text.Encoding.ASCII.GetBytes(zType).CopyTo(head, 4);
            zTo.Write(head);
            zTo.Write(zData);
            zTo.Write(new byte[4]); // the decoder does not check the checksum
        }
        var file = new MemoryStream();
        file.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, zWidth);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), zHeight);
        // The colour type in the next byte stays 0, which means grey, as do the compression,
        // filter and interlace bytes.
        header[8] = 8; // bits per sample, grey
        Chunk(file, "IHDR", header);
        var pixels = new MemoryStream();
        // The block closes the compressor before the bytes are taken, since its last data is
        // written only then.
        using (var z = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.SmallestSize, true))
        {
            // Each row is one filter byte and one byte per pixel. All are zero, which is why
            // millions of pixels pack so small.
            var row = new byte[1 + zWidth];
            for (int y = 0; y < zHeight; y++) z.Write(row);
        }
        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    /// <summary>A real small JPEG whose frame header is made to claim the size.</summary>
    private static byte[] JpegClaiming(int zWidth, int zHeight)
    {
        var jpeg = ImageCodec.EncodeJpg(Gradient(8, 8));
        // Skips the two-byte start marker, then hops over segments until the baseline frame header
        // FF C0. A segment's length includes its own two bytes but not the marker, hence the 2
        // added on each hop.
        int at = 2;
        while (!(jpeg[at] == 0xFF && jpeg[at + 1] == 0xC0)) at += 2 + (jpeg[at + 2] << 8 | jpeg[at + 3]);
        // Marker, length and precision take five bytes, then height comes before width, both
        // big-endian: 60000 is EA 60. Each must fit in 16 bits.
        jpeg[at + 5] = (byte)(zHeight >> 8);
        jpeg[at + 6] = (byte)zHeight;
        jpeg[at + 7] = (byte)(zWidth >> 8);
        jpeg[at + 8] = (byte)zWidth;
        return jpeg;
    }

    [Fact]
    public void AnImageClaimingMorePixelsThanATextureTakesIsRefusedBeforeItIsDecoded()
    {
        using var log = new LogCapture();
        var t = Gradient(3, 3);
        var before = t.GetPixels32();

        // 64 million pixels in under a quarter of a megabyte: a decoder that believed it would build gigabytes.
        byte[] bomb = BlackGreyPng(8000, 8000);
        // Guards the premise of the test: the file must be small while the size it claims is huge.
        Assert.True(bomb.Length < 262144, bomb.Length + " bytes");
        Assert.False(t.LoadImage(bomb));
        Assert.False(t.LoadImage(JpegClaiming(60000, 60000)));
        Assert.Equal(before, t.GetPixels32());
        // The warning names the claimed size, which shows that the refusal came from the size
        // check and not from a decoding error.
        Assert.True(log.Has(LogType.Warning, "image of 8000 x 8000 pixels is larger than"));
        Assert.True(log.Has(LogType.Warning, "image of 60000 x 60000 pixels"));

        // Sizes up to the limits still decode.
        Assert.True(t.LoadImage(BlackGreyPng(4096, 16)));
        Assert.Equal((4096, 16), (t.Width, t.Height));
    }

    [Fact]
    public void ADestroyedTextureHasNoPixelsAndTellsTheBackend()
    {
        var t = Gradient(2, 2);
        var told = new List<Texture>();
        // The event is static and may also report textures destroyed by other tests, so the list
        // is locked and searched for this texture instead of being compared whole.
        void OnDestroyed(Texture zT) { lock (told) told.Add(zT); }
        Texture.Destroyed += OnDestroyed;
        try { t.Destroy(); }
        finally { Texture.Destroyed -= OnDestroyed; }
        Assert.Contains(t, told);
        Assert.True(t.IsDestroyed);
        Assert.Equal(0, t.Width);
        Assert.Empty(t.GetPixels32());
    }
}
