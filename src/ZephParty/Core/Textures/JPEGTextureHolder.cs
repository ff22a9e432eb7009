using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>Owns JPEG bytes; the decoded texture is held weakly.</summary>
public class JPEGTextureHolder : EncodedTextureHolder
{
    private byte[]? jpegBytes;
    private int? jpegQualityForConversions;

    public JPEGTextureHolder(byte[]? zJpegBytes, string? zTextureId)
    {
        SetJPEGData(zJpegBytes);
        TextureId = zTextureId;
    }

    /// <summary>The bytes with the texture already decoded from them, held weakly as a decode's would be.</summary>
    public JPEGTextureHolder(byte[] zJpegBytes, Texture2D zDecoded, string? zTextureId)
    {
        SetJPEGData(zJpegBytes);
        TextureId = zTextureId;
        NameAfterId(zDecoded);
        CacheWeakly(zDecoded);
    }

    public JPEGTextureHolder(Texture2D? zTexture, string? zTextureId)
    {
        SetTexture(zTexture);
        TextureId = zTextureId;
        NameAfterId(zTexture);
    }

    public JPEGTextureHolder(Texture2D? zTexture, string? zTextureId, int zQuality)
    {
        jpegQualityForConversions = zQuality;
        SetTexture(zTexture);
        TextureId = zTextureId;
        NameAfterId(zTexture);
    }

    public override byte[]? JPEGData => jpegBytes;

    public override void SetTexture(Texture2D? zTexture)
    {
        CacheWeakly(zTexture);
        jpegBytes = ImageEncodingUtil.EncodeTextureToJpeg(zTexture, jpegQualityForConversions ?? ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
    }

    public override void SetJPEGData(byte[]? zBytes) => jpegBytes = zBytes;

    protected override Texture2D? Decode() => ImageEncodingUtil.DecodeTextureFromJpeg(jpegBytes, 4, 4, false);

    public override void SaveToDisk()
    {
        if (jpegBytes != null && TextureId != null) DebugTextureOnDiskProvider.SaveImageJPEGDirect(jpegBytes, TextureId);
    }
}
