using System.Buffers.Binary;
using ZephParty.Core.Logging;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>The store's image codec: JPEG with its size rule, PNG, and the app's own raw image format
/// (13-byte little-endian header of width, height, format code and mipmap flag, then the pixel levels).</summary>
public static class ImageEncodingUtil
{
    public const int DEFUALT_JPEG_QUALITY = 75;
    public const int SMALL_JPEG_QUALITY = 20;
    public const int MAX_JPEG_SIZE = 63488;
    public const int SMALL_WIDTH = 480;
    public const int SMALL_HEIGHT = 640;

    public const int RAW_HEADER_SIZE = 13;
    // Larger sides than this in a raw header are taken as a corrupt file, not an allocation to make.
    private const int MAX_RAW_SIDE = 16384;

    private static readonly Func<Texture2D, int, byte[]> defaultJpegEncoder = static (zTex, zQuality) => ImageCodec.EncodeJpg(zTex, zQuality);

    /// <summary>The JPEG encoder behind <see cref="EncodeTextureToJpeg"/>; replaceable so the size rule can be
    /// exercised with chosen lengths.</summary>
    public static Func<Texture2D, int, byte[]> JpegEncoder { get; set; } = defaultJpegEncoder;

    public static void ResetJpegEncoder() => JpegEncoder = defaultJpegEncoder;

    public static byte[] EncodeTextureToJpeg(Texture2D? zTex, int zQuality)
    {
        var texture = zTex is { Width: > 0, Height: > 0 } ? zTex : BlankSmallTexture();
        var bytes = JpegEncoder(texture, zQuality);
        // Too big for one transfer to the console: settle for a small encode, whatever its length.
        if (bytes.Length > MAX_JPEG_SIZE) bytes = JpegEncoder(texture, SMALL_JPEG_QUALITY);
        return bytes;
    }

    public static byte[] EncodeTextureToPNG(Texture2D? zTex)
    {
        var texture = zTex is { Width: > 0, Height: > 0 } ? zTex : BlankSmallTexture();
        return ImageCodec.EncodePng(texture);
    }

    private static Texture2D BlankSmallTexture() => new(SMALL_WIDTH, SMALL_HEIGHT, TextureFormat.RGB24, false);

    public static byte[] EncodeTextureToRaw(Texture2D zTex)
    {
        ArgumentNullException.ThrowIfNull(zTex);
        bool mipmaps = zTex.MipmapCount > 1;
        var level0 = zTex.GetRawTextureData();
        var levels = new List<byte[]> { level0 };
        if (mipmaps)
        {
            int w = zTex.Width, h = zTex.Height, bpp = Texture2D.BytesPerPixel(zTex.Format);
            var current = level0;
            while (w > 1 || h > 1)
            {
                int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
                current = HalveLevel(current, w, h, nw, nh, bpp);
                levels.Add(current);
                w = nw;
                h = nh;
            }
        }
        var result = new byte[RAW_HEADER_SIZE + levels.Sum(zL => zL.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(0), zTex.Width);
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(4), zTex.Height);
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(8), (int)zTex.Format);
        result[12] = (byte)(mipmaps ? 1 : 0);
        int offset = RAW_HEADER_SIZE;
        foreach (var level in levels)
        {
            Buffer.BlockCopy(level, 0, result, offset, level.Length);
            offset += level.Length;
        }
        return result;
    }

    // Box filter over the (up to) 2x2 source block of each smaller pixel, channel by channel.
    internal static byte[] HalveLevel(byte[] zSource, int zW, int zH, int zNewW, int zNewH, int zBpp)
    {
        var result = new byte[zNewW * zNewH * zBpp];
        for (int y = 0; y < zNewH; y++)
            for (int x = 0; x < zNewW; x++)
                for (int c = 0; c < zBpp; c++)
                {
                    int sum = 0, n = 0;
                    for (int dy = 0; dy < 2; dy++)
                        for (int dx = 0; dx < 2; dx++)
                        {
                            int sx = x * 2 + dx, sy = y * 2 + dy;
                            if (sx >= zW || sy >= zH) continue;
                            sum += zSource[(sy * zW + sx) * zBpp + c];
                            n++;
                        }
                    result[(y * zNewW + x) * zBpp + c] = (byte)(sum / Math.Max(1, n));
                }
        return result;
    }

    /// <summary>Without bytes, or with bytes that do not decode (logged), an empty RGB24 texture of the start size.</summary>
    public static Texture2D DecodeTextureFromJpeg(byte[]? zJPG, int zImageWidth, int zImageHeight, bool zMipMaps)
        => DecodeTextureFromJpeg(zJPG, zImageWidth, zImageHeight, zMipMaps, out _);

    public static Texture2D DecodeTextureFromJpeg(byte[]? zJPG, int zImageWidth, int zImageHeight, bool zMipMaps, out bool zDecoded)
    {
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(zImageWidth, zImageHeight, TextureFormat.RGB24, zMipMaps, false);
        if (zJPG == null)
        {
            texture.WrapMode = TextureWrapMode.Repeat;
            zDecoded = false;
            return texture;
        }
        zDecoded = texture.LoadImage(zJPG);
        if (!zDecoded) Dbg.LogWarning("Image bytes could not be decoded as JPEG; an empty texture stands in");
        return texture;
    }

    public static Texture2D DecodeTextureFromPNG(byte[]? zPNG, bool zMipMaps) => DecodeTextureFromPNG(zPNG, zMipMaps, out _);

    public static Texture2D DecodeTextureFromPNG(byte[]? zPNG, bool zMipMaps, out bool zDecoded)
    {
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(100, 100, TextureFormat.ARGB32, zMipMaps, false);
        if (zPNG == null)
        {
            texture.WrapMode = TextureWrapMode.Repeat;
            zDecoded = false;
            return texture;
        }
        zDecoded = texture.LoadImage(zPNG);
        if (!zDecoded) Dbg.LogWarning("Image bytes could not be decoded as PNG; an empty texture stands in");
        return texture;
    }

    /// <summary>Nothing (with a log line) for bytes that are not a whole raw image.</summary>
    public static Texture2D? DecodeTextureFromRaw(byte[]? zRaw)
    {
        if (zRaw == null || zRaw.Length < RAW_HEADER_SIZE)
        {
            Dbg.LogWarning("Raw image is shorter than its header");
            return null;
        }
        int width = BinaryPrimitives.ReadInt32LittleEndian(zRaw.AsSpan(0));
        int height = BinaryPrimitives.ReadInt32LittleEndian(zRaw.AsSpan(4));
        int code = BinaryPrimitives.ReadInt32LittleEndian(zRaw.AsSpan(8));
        bool mipmaps = zRaw[12] == 1;
        if (width < 0 || height < 0 || width > MAX_RAW_SIDE || height > MAX_RAW_SIDE || !Enum.IsDefined(typeof(TextureFormat), code))
        {
            Dbg.LogWarning($"Raw image header is not valid: {width} x {height}, format {code}");
            return null;
        }
        var format = (TextureFormat)code;
        int level0 = width * height * Texture2D.BytesPerPixel(format);
        if (zRaw.Length - RAW_HEADER_SIZE < level0)
        {
            Dbg.LogWarning($"Raw image holds {zRaw.Length - RAW_HEADER_SIZE} pixel bytes, {level0} needed");
            return null;
        }
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(width, height, format, mipmaps, false);
        // Smaller levels are rebuilt by the texture itself; only the full-size level is read.
        texture.LoadRawTextureData(zRaw.AsSpan(RAW_HEADER_SIZE, level0).ToArray());
        texture.Apply();
        return texture;
    }

    public static Color SamplePixel(Texture2D zTex, int zX, int zY) => zTex.GetPixel(zX, zY);
}
