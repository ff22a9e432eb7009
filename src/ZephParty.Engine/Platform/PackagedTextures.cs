using System.Collections.Concurrent;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Platform;

/// <summary>Textures packaged with the app (PNG or JPEG files under assets/), loaded by extension-less path.</summary>
public static class PackagedTextures
{
    private sealed record Prefetched(IPackagedResources Resources, Task<Texture2D?> Decoding);

    private static readonly ConcurrentDictionary<string, Prefetched> prefetched = new(StringComparer.Ordinal);

    /// <summary>The decoded texture at the path, named after its file; none (with a log line when the file exists
    /// but is not an image) otherwise. A texture being prefetched is taken from its worker, waiting if need be.</summary>
    public static Texture2D? Load(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null) return null;
        if (prefetched.TryRemove(zPath, out var ahead))
        {
            if (ReferenceEquals(ahead.Resources, res))
            {
                try { return ahead.Decoding.GetAwaiter().GetResult(); }
                catch (Exception e) { EngineLog.LogWarning($"Texture {zPath}: decoding ahead failed ({e.Message}); decoding it now"); }
            }
            else if (ahead.Decoding.IsCompletedSuccessfully) ahead.Decoding.Result?.Destroy();
            // (one still decoding for other resources is left to the collector)
        }
        return Decode(res, zPath, true);
    }

    /// <summary>Starts decoding a texture on a worker thread, so the frame that loads it later only takes the result.
    /// Each prefetch serves one load; a texture already being prefetched is not started again.</summary>
    public static void Prefetch(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null || prefetched.ContainsKey(zPath)) return;
        prefetched.TryAdd(zPath, new Prefetched(res, Task.Run(() => Decode(res, zPath, false))));
    }

    /// <summary>A worker leaves a texture that failed to the collector: the destroyed notice is the main thread's.</summary>
    private static Texture2D? Decode(IPackagedResources zResources, string zPath, bool zOnMainThread)
    {
        if (!zResources.TryLoadBytes(zPath, out var bytes)) return null;
        var texture = new Texture2D(2, 2) { Name = Path.GetFileName(zPath) };
        if (ImageCodec.Decode(texture, bytes)) return texture;
        if (zOnMainThread) texture.Destroy();
        return null;
    }
}
