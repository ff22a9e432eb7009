using ZephParty.Core.Logging;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Infrastructure;

/// <summary>
/// A cache of assets of one type loaded from one folder of the packaged resources, with explicit unloading. Text
/// assets and textures load by default; another asset type passes how it loads, identifies and unloads its assets.
/// </summary>
public sealed class ResourceLoader<T> where T : class
{
    private readonly string rootInResources;
    private readonly Dictionary<string, T> loadedResources = new();
    private readonly Func<string, T?> load;
    private readonly Func<T, int> instanceId;
    private readonly Action<T> unload;

    public ResourceLoader(string zRootInResources) : this(zRootInResources, null, null, null) { }

    public ResourceLoader(string zRootInResources, Func<string, T?>? zLoad, Func<T, int>? zInstanceId, Action<T>? zUnload)
    {
        rootInResources = zRootInResources;
        if (zLoad == null && typeof(T) == typeof(TextAsset))
        {
            zLoad = zPath => TextAsset.Load(zPath) as T;
            zInstanceId = zAsset => ((TextAsset)(object)zAsset).InstanceId;
        }
        else if (zLoad == null && (typeof(T) == typeof(Texture2D) || typeof(T) == typeof(Texture)))
        {
            // An undecodable file counts as missing; the decoder logs it.
            zLoad = zPath => PackagedTextures.Load(zPath) as T;
            zInstanceId = zAsset => ((Texture)(object)zAsset).InstanceId;
            zUnload ??= zAsset => ((Texture)(object)zAsset).Destroy();
        }
        if (zLoad == null || zInstanceId == null)
            Dbg.AssertMessage(false, "ResourceLoader has no way to load assets of type " + typeof(T).FullName);
        load = zLoad!;
        instanceId = zInstanceId!;
        unload = zUnload ?? (_ => { });
    }

    /// <summary>The cached assets: a live view of the cache.</summary>
    public Dictionary<string, T>.ValueCollection LoadedResources => loadedResources.Values;

    public bool IsCached(string zPathFromRoot) => loadedResources.ContainsKey(zPathFromRoot);

    public T? GetResource(string zPathFromRoot)
        => loadedResources.TryGetValue(zPathFromRoot, out var cached) ? cached : LoadResource(zPathFromRoot);

    /// <summary>Loads and caches under the relative path; a miss is not cached, so a later call tries again.</summary>
    public T? LoadResource(string zPathFromRoot)
    {
        var asset = load(ResourcesPath.Combine(rootInResources, zPathFromRoot));
        if (asset != null) loadedResources[zPathFromRoot] = asset;
        return asset;
    }

    public void RemoveResourceWithPath(string zPathFromRoot)
    {
        if (!loadedResources.Remove(zPathFromRoot, out var asset)) return;
        unload(asset);
    }

    public void RemoveResourceWithInstanceId(int zInstanceId)
    {
        var paths = new List<string>();
        foreach (var (path, asset) in loadedResources)
            if (instanceId(asset) == zInstanceId) paths.Add(path);
        foreach (var path in paths) RemoveResourceWithPath(path);
    }

    public void ClearAll()
    {
        foreach (var asset in loadedResources.Values) unload(asset);
        loadedResources.Clear();
    }
}
