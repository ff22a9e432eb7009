namespace ZephParty.Core.Textures;

/// <summary>Seam: an image kept as its JPEG bytes under its texture id; the texture store adds the decoding.</summary>
public class JPEGTextureHolder : TextureHolder
{
    public JPEGTextureHolder(byte[] zJpegData, string zId)
    {
        JPEGData = zJpegData;
        TextureId = zId;
    }

    public byte[] JPEGData { get; }

    public string TextureId { get; }
}
