using System.Collections.Concurrent;

namespace ZephParty.Engine.Platform;

/// <summary>A loaded packaged text resource with an identity, as resource caches keep them.</summary>
public sealed class TextAsset
{
    private static int nextInstanceId = 1;

    public TextAsset(string zName, string zText, byte[]? zBytes = null)
    {
        Name = zName;
        Text = zText;
        Bytes = zBytes ?? System.Text.Encoding.UTF8.GetBytes(zText);
        InstanceId = Interlocked.Increment(ref nextInstanceId);
    }

    /// <summary>The file name without folder or extension.</summary>
    public string Name { get; }
    public string Text { get; }
    public byte[] Bytes { get; }
    public int InstanceId { get; }

    private sealed record Prefetched(IPackagedResources Resources, Task<TextAsset?> Reading);

    private static readonly ConcurrentDictionary<string, Prefetched> prefetched = new(StringComparer.Ordinal);

    // The resources each path was last loaded from: a prefetch that comes after its load (a worker can be late)
    // would otherwise hold its text for the rest of the run.
    private static readonly ConcurrentDictionary<string, IPackagedResources> loaded = new(StringComparer.Ordinal);

    /// <summary>The text resource at an extension-less path, or none. One being prefetched is taken from its worker,
    /// waiting if need be.</summary>
    public static TextAsset? Load(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null) return null;
        loaded[zPath] = res;
        if (prefetched.TryRemove(zPath, out var ahead) && ReferenceEquals(ahead.Resources, res))
        {
            try { return ahead.Reading.GetAwaiter().GetResult(); }
            catch (Exception e) { EngineLog.LogWarning($"Text {zPath}: reading ahead failed ({e.Message}); reading it now"); }
        }
        return Read(res, zPath);
    }

    /// <summary>Starts reading a text resource on a worker thread, so the frame that loads it later only takes it.
    /// Each prefetch serves one load; a text already being prefetched, or already loaded, is not started again.</summary>
    public static void Prefetch(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null || TextAsset.prefetched.ContainsKey(zPath) || LoadedFrom(zPath, res)) return;
        var prefetched = new Prefetched(res, Task.Run(() => Read(res, zPath)));
        // A load between the check above and the add did not see this one: drop it again.
        if (TextAsset.prefetched.TryAdd(zPath, prefetched) && LoadedFrom(zPath, res))
            TextAsset.prefetched.TryRemove(new KeyValuePair<string, Prefetched>(zPath, prefetched));
    }

    private static bool LoadedFrom(string zPath, IPackagedResources zResources)
        => loaded.TryGetValue(zPath, out var from) && ReferenceEquals(from, zResources);

    internal static bool IsPrefetched(string zPath) => prefetched.ContainsKey(zPath);

    private static TextAsset? Read(IPackagedResources zResources, string zPath)
        => zResources.TryLoadText(zPath, out var text) ? new TextAsset(Path.GetFileName(zPath), text) : null;

    public override string ToString() => Name;
}
