namespace ZephParty.Core.Textures;

/// <summary>One pending delayed removal of the texture store.</summary>
public sealed class TextureRemoveAction
{
    public string textureid = "";
    public int frameDelay;
    public bool purgeFromDisk;
}
