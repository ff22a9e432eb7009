using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>A holder that owns encoded bytes and keeps its decoded texture only weakly, so the store's sweep can
/// reclaim it; the next read decodes again.</summary>
public abstract class EncodedTextureHolder : TextureHolder
{
    private WeakReference<Texture2D>? cachedTexture;

    protected EncodedTextureHolder() { }

    protected EncodedTextureHolder(string? zTextureId) : base(zTextureId) { }

    public override Texture2D? WeakTexture
    {
        get
        {
            if (cachedTexture == null || !cachedTexture.TryGetTarget(out var texture) || texture.IsDestroyed) return null;
            return texture;
        }
    }

    public override Texture2D? Texture2D => WeakTexture ?? GuaranteedGetTexture();

    public override Texture2D? GuaranteedGetTexture()
    {
        var texture = Decode();
        NameAfterId(texture);
        CacheWeakly(texture);
        return texture;
    }

    protected abstract Texture2D? Decode();

    protected void CacheWeakly(Texture2D? zTexture)
        => cachedTexture = zTexture == null ? null : new WeakReference<Texture2D>(zTexture);
}
