using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Loads the pictures' images from the tool's image folder, caching each one it could decode.</summary>
public class GuesstimateToolTextureProvider : Component, IGuesstimateTextureProvider
{
    /// <summary>The tool's images are put in its folder by the developer, not written by the app: a refused one is
    /// left where it is.</summary>
    public static readonly FileKind FILE_KIND = new("guess tool image", 64 * FileKind.MB, zIsSaved: false);

    public Texture2D? placeholderTexture;
    private readonly Dictionary<string, Texture2D> loadedTextures = new();

    public Texture2D? GetTexture(string? zIdentifier)
    {
        if (string.IsNullOrEmpty(zIdentifier)) return null;
        if (loadedTextures.TryGetValue(zIdentifier, out var cached)) return cached;
        // An identifier that could leave the image folder is treated like a missing image.
        if (zIdentifier.IndexOfAny(new[] { '/', '\\', ':' }) >= 0 || zIdentifier.Contains("..")) return placeholderTexture;
        var texture = TryLoadTextureAtPath(GuesstimateToolConstants.ImageFolderPath + "/" + zIdentifier);
        if (texture == null) return placeholderTexture;
        loadedTextures[zIdentifier] = texture;
        return texture;
    }

    Texture2D? IGuesstimateTextureProvider.GetTexture(string zIdentifier) => GetTexture(zIdentifier);

    /// <summary>The image at the path with ".png", else ".jpg"; none when neither exists or decodes.</summary>
    public static Texture2D? TryLoadTextureAtPath(string zPathWithoutExtension)
    {
        foreach (var extension in new[] { ".png", ".jpg" })
        {
            var path = zPathWithoutExtension + extension;
            var read = BoundedFileReader.Read(path, FILE_KIND);
            if (!read.IsRead) continue;
            var texture = new Texture2D(2, 2, TextureFormat.RGBA32, true);
            if (texture.LoadImage(read.Bytes)) return texture;
            texture.Destroy();
        }
        return null;
    }

    public void ClearLoadedImages() => loadedTextures.Clear();
}
