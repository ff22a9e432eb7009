namespace ZephParty.Core.Textures;

/// <summary>One tracked store: the id and when it was stored (real seconds since the app started).</summary>
public sealed class TextureLog
{
    public string? textureId;
    public float timeStored;
}
