/*
 * Keeps an image as PNG bytes and converts at the edges: SetTexture encodes at once, and Decode
 * rebuilds a texture from the bytes. SaveToDisk writes those same bytes without encoding them
 * again.
 */
using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>Owns PNG bytes; the decoded texture is held weakly.</summary>
public class PNGTextureHolder : EncodedTextureHolder
{
    private byte[]? pngBytes;

    public PNGTextureHolder(byte[]? zPngBytes, string? zTextureId)
    {
        SetPNGData(zPngBytes);
        TextureId = zTextureId;
    }

    public PNGTextureHolder(Texture2D? zTexture, string? zTextureId)
    {
        SetTexture(zTexture);
        TextureId = zTextureId;
        // Runs after TextureId is set, because NameAfterId reads that property and not the
        // constructor argument.
        NameAfterId(zTexture);
    }

    public override byte[]? PNGData => pngBytes;

    public override void SetTexture(Texture2D? zTexture)
    {
        CacheWeakly(zTexture);
        pngBytes = ImageEncodingUtil.EncodeTextureToPNG(zTexture);
    }

    public override void SetPNGData(byte[]? zBytes) => pngBytes = zBytes;

    protected override Texture2D? Decode() => ImageEncodingUtil.DecodeTextureFromPNG(pngBytes, false);

    public override void SaveToDisk()
    {
        // An image without bytes or without an id is skipped silently.
        if (pngBytes != null && TextureId != null) DebugTextureOnDiskProvider.SaveImagePNGDirect(pngBytes, TextureId);
    }
}
