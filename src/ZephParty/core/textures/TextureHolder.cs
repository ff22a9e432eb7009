namespace ZephParty.Core.Textures;

/// <summary>Seam: an image of the texture store under its id; the texture store completes it.</summary>
public abstract class TextureHolder
{
    protected TextureHolder(string zTextureId)
    {
        TextureId = zTextureId;
    }

    public string TextureId { get; }
}
