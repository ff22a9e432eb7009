using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// Loads the large pictures under the packaged "ControlledImages" folder for the displays that show them, records
/// which displays use which picture and, at the end of every frame, unloads the pictures no display uses any more.
/// </summary>
public class ControlledImageResourceManager : SingletonBehaviour<ControlledImageResourceManager>
{
    public const string ROOT_IN_RESOURCES = "ControlledImages";

    private ResourceLoader<Texture2D>? resourceLoader;
    private readonly Dictionary<Texture2D, List<ControlledImageDisplay>> imageUsageRecords = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> unused = new();
    private EngineWorld? endOfFrameWorld;

    private ResourceLoader<Texture2D> Loader => resourceLoader ??= new ResourceLoader<Texture2D>(ROOT_IN_RESOURCES);

    /// <summary>The pictures loaded now.</summary>
    public int LoadedImageCount => Loader.LoadedResources.Count;

    protected override void Awake()
    {
        _ = Loader;
        endOfFrameWorld = SceneObject.World;
        if (endOfFrameWorld != null) endOfFrameWorld.EndOfFrameStep += RemoveAllUnusedImages;
    }

    protected override void OnDestroy()
    {
        if (endOfFrameWorld != null) endOfFrameWorld.EndOfFrameStep -= RemoveAllUnusedImages;
        endOfFrameWorld = null;
    }

    /// <summary>Starts decoding a picture that is not loaded on a worker, so several pictures a screen is about to
    /// show decode side by side instead of one after another in its frame.</summary>
    public void Prefetch(string zPathInControlledImages)
    {
        if (!Loader.IsCached(zPathInControlledImages)) PackagedTextures.Prefetch(ResourcesPath.Combine(ROOT_IN_RESOURCES, zPathInControlledImages));
    }

    /// <summary>The picture at a path (none for an empty or missing one), now recorded as this display's only one.</summary>
    public Texture2D? GetImageAndRecordUsage(string? zPathInControlledImages, ControlledImageDisplay zDisplay)
    {
        var image = string.IsNullOrEmpty(zPathInControlledImages) ? null : Loader.GetResource(zPathInControlledImages);
        ClearUsage(zDisplay);
        if (image != null) EnsureUsageRecorded(image, zDisplay);
        return image;
    }

    public bool IsTrackingTexture(Texture? zTexture) => zTexture is Texture2D t && imageUsageRecords.ContainsKey(t);

    public void ClearUsage(ControlledImageDisplay zDisplay)
    {
        foreach (var list in imageUsageRecords.Values) list.Remove(zDisplay);
    }

    public void EnsureDisplayUsageCleared(ControlledImageDisplay zDisplay) => ClearUsage(zDisplay);

    public void EnsureUsageRecorded(Texture2D zImageTexture, ControlledImageDisplay zDisplay)
    {
        if (!imageUsageRecords.TryGetValue(zImageTexture, out var list))
        {
            imageUsageRecords[zImageTexture] = new List<ControlledImageDisplay> { zDisplay };
            return;
        }
        if (!list.Contains(zDisplay)) list.Add(zDisplay);
    }

    /// <summary>Unloads every loaded picture that no display records.</summary>
    public void RemoveAllUnusedImages()
    {
        unused.Clear();
        foreach (var image in Loader.LoadedResources)
            if (!imageUsageRecords.TryGetValue(image, out var list) || list.Count == 0) unused.Add(image);
        foreach (var image in unused)
        {
            Loader.RemoveResourceWithInstanceId(image.InstanceId);
            imageUsageRecords.Remove(image);
        }
        unused.Clear();
    }
}
