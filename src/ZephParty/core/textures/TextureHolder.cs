namespace ZephParty.Core.Textures;

/// <summary>One stored image in one form. Seam: the texture store completes it.</summary>
public abstract class TextureHolder
{
}
