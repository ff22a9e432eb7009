/*
 * Keeps an image as bytes in the raw format: SetTexture encodes at once, and Decode rebuilds a
 * texture from the bytes. SaveToDisk writes those same bytes without encoding them again.
 */
using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>Owns bytes in the raw image format; the decoded texture is held weakly.</summary>
public class RawTextureHolder : EncodedTextureHolder
{
    private byte[]? rawBytes;

    public RawTextureHolder(byte[]? zRawBytes, string? zTextureId)
    {
        SetRawData(zRawBytes);
        TextureId = zTextureId;
    }

    public RawTextureHolder(Texture2D? zTexture, string? zTextureId)
    {
        SetTexture(zTexture);
        TextureId = zTextureId;
        // Needs TextureId from the line before, since the name is taken from the property.
        NameAfterId(zTexture);
    }

    public override byte[]? RawData => rawBytes;

    public override void SetTexture(Texture2D? zTexture)
    {
        CacheWeakly(zTexture);
        // A null texture clears the bytes without reaching the encoder, and SaveToDisk then writes
        // nothing.
        rawBytes = zTexture == null ? null : ImageEncodingUtil.EncodeTextureToRaw(zTexture);
    }

    public override void SetRawData(byte[]? zBytes) => rawBytes = zBytes;

    protected override Texture2D? Decode() => ImageEncodingUtil.DecodeTextureFromRaw(rawBytes);

    public override void SaveToDisk()
    {
        if (rawBytes != null && TextureId != null) DebugTextureOnDiskProvider.SaveImageRawDirect(rawBytes, TextureId);
    }
}
