namespace ZephParty.Core.Textures;

/// <summary>Seam: an image kept as its JPEG bytes; the texture store adds the decoding.</summary>
public class JPEGTextureHolder : TextureHolder
{
    public JPEGTextureHolder(byte[] zJpegData, string zId) : base(zId)
    {
        JPEGData = zJpegData;
    }

    public byte[] JPEGData { get; }
}
