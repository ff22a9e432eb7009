namespace ZephParty.Core.Textures;

/// <summary>A reference to a stored image by its texture store id; state holds these instead of images.</summary>
public class ImageState : IWritableImageState
{
    private string? textureId;

    public ImageState() : this(null) { }

    public ImageState(string? zTextureId) => textureId = zTextureId;

    /// <summary>The image's id in the texture store; none or empty when there is none.</summary>
    public string? TextureId => textureId;

    /// <summary>Whether an id is set; the store is not asked.</summary>
    public bool HasTexture => !string.IsNullOrEmpty(textureId);

    /// <summary>The store's image for the id: its placeholder for an unknown id, nothing for no id.</summary>
    public TextureHolder? Texture => DebugTextureProvider.Instance?.GetTexture(textureId);

    string? IWritableImageState.TextureId { get => textureId; set => textureId = value; }
}
