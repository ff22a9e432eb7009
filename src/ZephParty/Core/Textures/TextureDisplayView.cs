using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Textures;

/// <summary>Shows a stored image on a texture widget; it changes the widget only when the id changes, and only
/// once the image is in the store's memory.</summary>
public sealed class TextureDisplayView : Component
{
    public TextureWidget? texture;
    private string? displayedTextureId;

    public string? DisplayedTextureId => displayedTextureId;

    public void RefreshView(string? zTextureId)
    {
        if (zTextureId != displayedTextureId) DisplayTexture(zTextureId);
    }

    public void DisplayTexture(string? zTextureId)
    {
        var store = DebugTextureProvider.Instance;
        if (store == null || !store.HasTexture(zTextureId)) return;
        if (texture != null) texture.MainTexture = store.GetTexture(zTextureId)?.Texture2D;
        displayedTextureId = zTextureId;
    }
}
