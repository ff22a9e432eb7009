namespace ZephParty.Core.Textures;

/// <summary>A reference to a stored image by its texture store id; state holds these instead of images.
/// Seam: the texture store completes it.</summary>
public class ImageState : IWritableImageState
{
    private string? textureId;

    public ImageState() : this("") { }

    public ImageState(string? zTextureId) => textureId = zTextureId;

    /// <summary>The image's id in the texture store; none or empty when there is none.</summary>
    public string? TextureId => textureId;

    public bool HasTexture => !string.IsNullOrEmpty(textureId);

    /// <summary>The texture store's image for the id. Seam: there is no store yet, so there is no image.</summary>
    public TextureHolder? Texture => null;

    string? IWritableImageState.TextureId { get => textureId; set => textureId = value; }
}
