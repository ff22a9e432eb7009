namespace ZephParty.Core.Textures;

/// <summary>The ids stored during one period of the app, each once, in recording order.</summary>
public sealed class TextureScope
{
    public string scopeName = "";
    public readonly List<string> textures = new();
}
