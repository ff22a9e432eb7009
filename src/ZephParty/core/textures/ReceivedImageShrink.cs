using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>
/// A picture from the console larger than any screen shows one (portraits are 480 x 640 and shown smaller) is
/// decoded and shrunk on a worker, so the frame thread neither decodes the large picture nor keeps it.
/// </summary>
public static class ReceivedImageShrink
{
    /// <summary>The longest side a received picture is kept at.</summary>
    public const int MAX_SIDE = 640;

    /// <summary>Whether the picture's header gives a side longer than <see cref="MAX_SIDE"/>; a header that does not
    /// read is left to the ordinary decode and its log line.</summary>
    public static bool IsLarger(byte[]? zData)
        => ImageCodec.TryReadSize(zData, out int width, out int height) && (width > MAX_SIDE || height > MAX_SIDE);

    /// <summary>The size that fits in <see cref="MAX_SIDE"/> on both sides with the same shape, at least 1 x 1.</summary>
    public static (int Width, int Height) FitSize(int zWidth, int zHeight)
    {
        if (zWidth <= MAX_SIDE && zHeight <= MAX_SIDE) return (zWidth, zHeight);
        double scale = (double)MAX_SIDE / Math.Max(zWidth, zHeight);
        return (Math.Max(1, (int)Math.Round(zWidth * scale)), Math.Max(1, (int)Math.Round(zHeight * scale)));
    }

    /// <summary>The picture decoded and shrunk to fit, with its JPEG bytes; nothing when it does not decode (the
    /// decode logs why). Touches no scene state, so it runs on any thread.</summary>
    public static (byte[] Jpeg, Texture2D Texture)? Shrink(byte[] zData, string zId)
    {
        var texture = new Texture2D(1, 1, TextureFormat.RGB24, false) { Name = zId };
        if (!texture.LoadImage(zData)) return null;
        var (width, height) = FitSize(texture.Width, texture.Height);
        int bpp = Texture2D.BytesPerPixel(texture.Format);
        // Halved by box filter while still twice the size, then sampled to the exact size: sampling straight down
        // from a large picture would skip most of its pixels.
        byte[] level = texture.GetRawTextureData();
        int w = texture.Width, h = texture.Height;
        while (w >= width * 2 && h >= height * 2)
        {
            int nw = w / 2, nh = h / 2;
            level = ImageEncodingUtil.HalveLevel(level, w, h, nw, nh, bpp);
            w = nw;
            h = nh;
        }
        var halved = new Texture2D(w, h, texture.Format, false) { Name = zId };
        halved.LoadRawTextureData(level);
        var small = halved;
        if (w != width || h != height)
        {
            small = new Texture2D(width, height, texture.Format, false) { Name = zId };
            small.SetPixels32(halved.Downsample(width, height, false));
            small.Apply();
        }
        small.WrapMode = TextureWrapMode.Clamp;
        // Kept, not sent: the console transfer's size rule does not apply.
        return (ImageCodec.EncodeJpg(small, ImageEncodingUtil.DEFUALT_JPEG_QUALITY), small);
    }
}
