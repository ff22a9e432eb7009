using ZephParty.Engine.Media;

namespace ZephParty.Engine.Platform;

/// <summary>Textures packaged with the app (PNG or JPEG files under assets/), loaded by extension-less path.</summary>
public static class PackagedTextures
{
    /// <summary>The decoded texture at the path, named after its file; none (with a log line when the file exists
    /// but is not an image) otherwise.</summary>
    public static Texture2D? Load(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null || !res.TryLoadBytes(zPath, out var bytes)) return null;
        var texture = new Texture2D(2, 2) { Name = Path.GetFileName(zPath) };
        if (ImageCodec.Decode(texture, bytes)) return texture;
        texture.Destroy();
        return null;
    }
}
