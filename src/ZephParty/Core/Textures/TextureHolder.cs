using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>One stored image in one form: a live texture or encoded bytes, converted on demand.</summary>
public abstract class TextureHolder
{
    protected TextureHolder() { }

    protected TextureHolder(string? zTextureId) => TextureId = zTextureId;

    public string? TextureId { get; protected set; }

    /// <summary>The texture if the holder has one right now; never decodes.</summary>
    public abstract Texture2D? WeakTexture { get; }

    /// <summary>The texture, decoded from the held bytes when there is none.</summary>
    public abstract Texture2D? Texture2D { get; }

    public virtual byte[]? JPEGData => null;

    public virtual byte[]? PNGData => null;

    public virtual byte[]? RawData => null;

    public abstract void SetTexture(Texture2D? zTexture);

    public virtual void SetJPEGData(byte[]? zBytes) { }

    public virtual void SetPNGData(byte[]? zBytes) { }

    public virtual void SetRawData(byte[]? zBytes) { }

    /// <summary>A texture made now from what the holder owns.</summary>
    public abstract Texture2D? GuaranteedGetTexture();

    /// <summary>Writes what the holder owns to the id's file.</summary>
    public abstract void SaveToDisk();

    public Texture? Texture => Texture2D;

    protected void NameAfterId(Texture2D? zTexture)
    {
        if (zTexture != null) zTexture.Name = TextureId ?? "";
    }
}
