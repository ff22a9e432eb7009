using StbImageSharp;
using StbImageWriteSharp;
using ZephParty.Engine.Platform;
using ReadComponents = StbImageSharp.ColorComponents;
using WriteComponents = StbImageWriteSharp.ColorComponents;

namespace ZephParty.Engine.Media;

/// <summary>PNG and JPEG on the CPU. Encoded images run top row first, textures bottom row first, so rows are
/// flipped on the way in and out.</summary>
public static class ImageCodec
{
    /// <summary>The most pixels a decoded image may have: a compressed file of a few hundred kilobytes can claim
    /// a picture of gigabytes, so the size in its header is checked before anything is decoded.</summary>
    public const long MAX_PIXELS = 4096L * 4096L;

    /// <summary>The longest side a decoded image may have.</summary>
    public const int MAX_SIDE = 8192;

    public static bool Decode(Texture2D zTarget, byte[] zData)
    {
        ArgumentNullException.ThrowIfNull(zTarget);
        if (zData == null || zData.Length == 0)
        {
            EngineLog.LogWarning($"Texture {zTarget.Name}: no image data to decode");
            return false;
        }
        if (!HasDecodableSize(zTarget, zData)) return false;
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(zData, ReadComponents.RedGreenBlueAlpha);
        }
        catch (Exception e)
        {
            EngineLog.LogWarning($"Texture {zTarget.Name}: image could not be decoded ({e.Message})");
            return false;
        }
        if (image == null || image.Width <= 0 || image.Height <= 0)
        {
            EngineLog.LogWarning($"Texture {zTarget.Name}: image could not be decoded");
            return false;
        }
        bool alpha = image.SourceComp is ReadComponents.RedGreenBlueAlpha or ReadComponents.GreyAlpha;
        var format = alpha ? TextureFormat.RGBA32 : TextureFormat.RGB24;
        int w = image.Width, h = image.Height, bpp = alpha ? 4 : 3;
        var data = new byte[w * h * bpp];
        var src = image.Data;
        for (int y = 0; y < h; y++)
        {
            int srcRow = (h - 1 - y) * w * 4;
            int dstRow = y * w * bpp;
            for (int x = 0; x < w; x++)
            {
                int s = srcRow + x * 4, d = dstRow + x * bpp;
                data[d] = src[s];
                data[d + 1] = src[s + 1];
                data[d + 2] = src[s + 2];
                if (alpha) data[d + 3] = src[s + 3];
            }
        }
        zTarget.ReplaceWith(w, h, format, data);
        return true;
    }

    /// <summary>The size a PNG or JPEG header gives, read without decoding; false when the header does not read.</summary>
    public static bool TryReadSize(byte[]? zData, out int zWidth, out int zHeight)
    {
        zWidth = zHeight = 0;
        if (zData == null || zData.Length == 0) return false;
        ImageInfo? info;
        try
        {
            using var stream = new MemoryStream(zData, false);
            info = ImageInfo.FromStream(stream);
        }
        catch (Exception)
        {
            return false;
        }
        if (info is not { } size) return false;
        zWidth = size.Width;
        zHeight = size.Height;
        return true;
    }

    /// <summary>Whether the header's size is one the decoder may build; an unreadable header is left to the decoder.</summary>
    private static bool HasDecodableSize(Texture2D zTarget, byte[] zData)
    {
        if (!TryReadSize(zData, out int width, out int height)) return true;
        if (width <= MAX_SIDE && height <= MAX_SIDE && (long)width * height <= MAX_PIXELS) return true;
        EngineLog.LogWarning($"Texture {zTarget.Name}: image of {width} x {height} pixels is larger than the "
            + $"{MAX_SIDE}-pixel side and {MAX_PIXELS} pixels a texture may have; not decoded");
        return false;
    }

    public static byte[] EncodePng(Texture2D zSource)
    {
        ArgumentNullException.ThrowIfNull(zSource);
        var rgba = TopDown(zSource, 4);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(rgba, zSource.Width, zSource.Height, WriteComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>JPEG with a quality from 1 to 100 (clamped); alpha is dropped.</summary>
    public static byte[] EncodeJpg(Texture2D zSource, int zQuality = 75)
    {
        ArgumentNullException.ThrowIfNull(zSource);
        var rgb = TopDown(zSource, 3);
        // The writer hands the stream a byte at a time: room for a typical image up front saves regrowing it.
        using var stream = new MemoryStream(rgb.Length / 4);
        new ImageWriter().WriteJpg(rgb, zSource.Width, zSource.Height, WriteComponents.RedGreenBlue, stream, Math.Clamp(zQuality, 1, 100));
        return stream.ToArray();
    }

    /// <summary>The pixels as RGB (3 channels) or RGBA (4), top row first, straight from the stored bytes; a format
    /// without colour reads white, one without alpha opaque.</summary>
    private static byte[] TopDown(Texture2D zSource, int zChannels)
    {
        if (zSource.Width == 0 || zSource.Height == 0) throw new InvalidOperationException($"Texture {zSource.Name} has no pixels to encode");
        int w = zSource.Width, h = zSource.Height, n = zChannels;
        bool alpha = n == 4;
        var src = zSource.RawData;
        var result = new byte[w * h * n];
        var format = zSource.Format;
        int bpp = Texture2D.BytesPerPixel(format);
        for (int y = 0; y < h; y++)
        {
            int s = (h - 1 - y) * w * bpp, d = y * w * n;
            if (bpp == n && format != TextureFormat.ARGB32)
            {
                Buffer.BlockCopy(src, s, result, d, w * n);
                continue;
            }
            for (int x = 0; x < w; x++, s += bpp, d += n)
            {
                switch (format)
                {
                    case TextureFormat.Alpha8:
                        result[d] = result[d + 1] = result[d + 2] = 255;
                        if (alpha) result[d + 3] = src[s];
                        break;
                    case TextureFormat.ARGB32:
                        result[d] = src[s + 1];
                        result[d + 1] = src[s + 2];
                        result[d + 2] = src[s + 3];
                        if (alpha) result[d + 3] = src[s];
                        break;
                    case TextureFormat.RGB24:
                        result[d] = src[s];
                        result[d + 1] = src[s + 1];
                        result[d + 2] = src[s + 2];
                        if (alpha) result[d + 3] = 255;
                        break;
                    default:
                        result[d] = src[s];
                        result[d + 1] = src[s + 1];
                        result[d + 2] = src[s + 2];
                        if (alpha) result[d + 3] = src[s + 3];
                        break;
                }
            }
        }
        return result;
    }
}
