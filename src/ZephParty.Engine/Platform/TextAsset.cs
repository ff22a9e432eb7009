using System.Collections.Concurrent;

namespace ZephParty.Engine.Platform;

/// <summary>A loaded packaged text resource with an identity, as resource caches keep them.</summary>
public sealed class TextAsset
{
    private static int s_nextInstanceId = 1;

    public TextAsset(string zName, string zText, byte[]? zBytes = null)
    {
        Name = zName;
        Text = zText;
        Bytes = zBytes ?? System.Text.Encoding.UTF8.GetBytes(zText);
        InstanceId = Interlocked.Increment(ref s_nextInstanceId);
    }

    /// <summary>The file name without folder or extension.</summary>
    public string Name { get; }
    public string Text { get; }
    public byte[] Bytes { get; }
    public int InstanceId { get; }

    private sealed record Prefetched(IPackagedResources Resources, Task<TextAsset?> Reading);

    private static readonly ConcurrentDictionary<string, Prefetched> s_prefetched = new(StringComparer.Ordinal);

    /// <summary>The text resource at an extension-less path, or none. One being prefetched is taken from its worker,
    /// waiting if need be.</summary>
    public static TextAsset? Load(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null) return null;
        if (s_prefetched.TryRemove(zPath, out var prefetched) && ReferenceEquals(prefetched.Resources, res))
        {
            try { return prefetched.Reading.GetAwaiter().GetResult(); }
            catch (Exception e) { EngineLog.LogWarning($"Text {zPath}: reading ahead failed ({e.Message}); reading it now"); }
        }
        return Read(res, zPath);
    }

    /// <summary>Starts reading a text resource on a worker thread, so the frame that loads it later only takes it.
    /// Each prefetch serves one load; a text already being prefetched is not started again.</summary>
    public static void Prefetch(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null || s_prefetched.ContainsKey(zPath)) return;
        s_prefetched.TryAdd(zPath, new Prefetched(res, Task.Run(() => Read(res, zPath))));
    }

    private static TextAsset? Read(IPackagedResources zResources, string zPath)
        => zResources.TryLoadText(zPath, out var text) ? new TextAsset(Path.GetFileName(zPath), text) : null;

    public override string ToString() => Name;
}
