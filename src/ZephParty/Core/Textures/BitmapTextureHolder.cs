/*
 * Holds one texture by a strong reference and derives JPEG bytes from it when asked, encoding
 * again once the garbage collector has taken the last result. Both setters swap the texture and
 * drop the cached bytes, so old bytes are not served for a new texture. The texture being replaced
 * is not destroyed here.
 */
using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>Owns a live texture; JPEG bytes are made on demand and kept only weakly.</summary>
public class BitmapTextureHolder : TextureHolder
{
    private Texture2D? texture;
    private WeakReference<byte[]>? cachedJpeg;

    public BitmapTextureHolder(byte[]? zJpegBytes, string? zTextureId) : base(zTextureId)
    {
        SetJPEGData(zJpegBytes);
        NameAfterId(texture);
    }

    public BitmapTextureHolder(Texture2D? zTexture, string? zTextureId) : base(zTextureId)
    {
        SetTexture(zTexture);
        NameAfterId(texture);
    }

    /// <summary>
    /// Same object as Texture2D, as nothing needs decoding; the store destroys what this returns
    /// when it removes an entry.
    /// </summary>
    public override Texture2D? WeakTexture => texture;

    public override Texture2D? Texture2D => texture;

    public override byte[]? JPEGData
    {
        get
        {
            // Drawing into the texture leaves this cache in place; only the setters clear it.
            if (cachedJpeg != null && cachedJpeg.TryGetTarget(out var bytes)) return bytes;
            bytes = ImageEncodingUtil.EncodeTextureToJpeg(texture, ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
            cachedJpeg = new WeakReference<byte[]>(bytes);
            return bytes;
        }
    }

    public override byte[]? PNGData => throw new NotImplementedException("A bitmap holder has no PNG form");

    public override void SetTexture(Texture2D? zTexture)
    {
        texture = zTexture;
        cachedJpeg = null;
    }

    public override void SetJPEGData(byte[]? zBytes)
    {
        texture = ImageEncodingUtil.DecodeTextureFromJpeg(zBytes, 4, 4, false);
        cachedJpeg = null;
    }

    public override Texture2D? GuaranteedGetTexture() => texture;

    public override void SaveToDisk() => throw new NotImplementedException("A bitmap holder is saved in the raw image format by the store");
}
