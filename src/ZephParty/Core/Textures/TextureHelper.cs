/*
 * Creates textures with either clamped wrapping or another texture's format, mipmap choice and
 * wrap mode.
 */
using ZephParty.Engine.Media;

namespace ZephParty.Core.Textures;

/// <summary>New textures with the app's default settings or with the settings of another texture.</summary>
public static class TextureHelper
{
    public static Texture2D CreateTexture2DWithDefaultSettings(int zWidth, int zHeight, TextureFormat zTextureFormat, bool zMipmap, bool zLinear)
        => new(zWidth, zHeight, zTextureFormat, zMipmap, zLinear) { WrapMode = TextureWrapMode.Clamp };

    /// <summary>
    /// Takes only the size and settings from the source; no pixels are copied.
    /// </summary>
    public static Texture2D CreateTexture2DWithSameSettings(Texture2D zSource)
        => CreateTexture2DWithSameSettings(zSource.Width, zSource.Height, zSource);

    /// <summary>
    /// The size is free, so a rescaled result can keep the source's settings.
    /// </summary>
    public static Texture2D CreateTexture2DWithSameSettings(int zNewWidth, int zNewHeight, Texture2D zSource)
        => new(zNewWidth, zNewHeight, zSource.Format, zSource.AreMipmapsEnabled(), false) { WrapMode = zSource.WrapMode };
}
