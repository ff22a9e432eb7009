using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;

namespace ZephParty.Activities.PowerPlays;

/// <summary>A sender's face on an effect: the portrait once it is in the texture store, nothing before (neither the
/// store's question-mark stand-in nor a picture widget without a texture, which draws as a flat square).</summary>
public static class PowerPlaySenderFace
{
    /// <summary>Shows the portrait, or hides the widget; true while the portrait is still awaited.</summary>
    public static bool Show(TextureWidget? zFace, string? zPortraitId)
    {
        if (zFace == null) return false;
        var store = DebugTextureProvider.Instance;
        var texture = string.IsNullOrEmpty(zPortraitId) || store == null ? null : store.GetTexture(zPortraitId)?.Texture2D;
        if (texture != null && store!.IsPlaceholder(zPortraitId)) texture = null;
        if (zFace.MainTexture != texture) zFace.MainTexture = texture;
        bool shown = texture != null;
        if (zFace.Enabled != shown) zFace.Enabled = shown;
        return !shown && !string.IsNullOrEmpty(zPortraitId);
    }
}
