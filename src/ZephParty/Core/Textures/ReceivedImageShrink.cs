using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>
/// A picture from the console is decoded on a worker, so the frame that stores it decodes nothing, and one larger
/// than any screen shows it (portraits are 480 x 640 and shown smaller) is shrunk there, so it is never kept large.
/// </summary>
public static class ReceivedImageShrink
{
    /// <summary>The longest side a received picture is kept at.</summary>
    public const int MAX_SIDE = 640;

    /// <summary>Whether the bytes carry a picture header; bytes that do not are left to the ordinary decode and
    /// its log line.</summary>
    public static bool IsPicture(byte[]? zData) => ImageCodec.TryReadSize(zData, out _, out _);

    /// <summary>The size that fits in <see cref="MAX_SIDE"/> on both sides with the same shape, at least 1 x 1.</summary>
    public static (int Width, int Height) FitSize(int zWidth, int zHeight)
    {
        if (zWidth <= MAX_SIDE && zHeight <= MAX_SIDE) return (zWidth, zHeight);
        double scale = (double)MAX_SIDE / Math.Max(zWidth, zHeight);
        return (Math.Max(1, (int)Math.Round(zWidth * scale)), Math.Max(1, (int)Math.Round(zHeight * scale)));
    }

    /// <summary>The picture decoded as a JPEG holder decodes it, shrunk to fit when larger, with the bytes to keep
    /// (the given ones unless it was shrunk); nothing when it does not decode (the decode logs why). Touches no
    /// scene state, so it runs on any thread.</summary>
    public static (byte[] Jpeg, Texture2D Texture)? Prepare(byte[] zData, string zId)
    {
        var texture = ImageEncodingUtil.DecodeTextureFromJpeg(zData, 4, 4, false, out bool decoded);
        if (!decoded) return null;
        texture.Name = zId;
        var (width, height) = FitSize(texture.Width, texture.Height);
        if (width == texture.Width && height == texture.Height) return (zData, texture);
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
        var small = TextureHelper.CreateTexture2DWithDefaultSettings(w, h, texture.Format, false, false);
        small.LoadRawTextureData(level);
        if (w != width || h != height)
        {
            var halved = small;
            small = TextureHelper.CreateTexture2DWithDefaultSettings(width, height, texture.Format, false, false);
            small.SetPixels32(halved.Downsample(width, height, false));
        }
        small.Name = zId;
        small.Apply();
        // Kept, not sent: the console transfer's size rule does not apply.
        return (ImageCodec.EncodeJpg(small, ImageEncodingUtil.DEFUALT_JPEG_QUALITY), small);
    }
}
