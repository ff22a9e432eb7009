using System.Runtime.CompilerServices;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Audio;

/// <summary>
/// Clips loaded from the packaged resources by extension-less path, each file decoded once per backend and kept for
/// the program's life. A path may name one clip or a folder of clips; what it holds is found once.
/// </summary>
public static class AudioClipResources
{
    private static readonly ConditionalWeakTable<IAudioBackend, Dictionary<string, AudioClipData?>> cache = new();
    private static readonly ConditionalWeakTable<IAudioBackend, ConditionalWeakTable<IPackagedResources, Dictionary<string, AudioClipData[]>>> sets = new();

    /// <summary>The clip at the path, or none (with a log line when a file exists but does not decode).</summary>
    public static AudioClipData? Load(string zPath)
    {
        var backend = PlatformServices.Audio;
        var cache = AudioClipResources.cache.GetOrCreateValue(backend);
        lock (cache)
        {
            if (cache.TryGetValue(zPath, out var known)) return known;
            AudioClipData? clip = null;
            var res = PlatformServices.Resources;
            if (res != null && res.TryLoadBytes(zPath, out var bytes))
            {
                clip = bytes.Length == 0 ? null : backend.LoadClip(Path.GetFileName(zPath), bytes, ExtensionOf(bytes));
                if (clip == null) EngineLog.LogWarning($"Audio clip {zPath} could not be loaded");
            }
            cache[zPath] = clip;
            return clip;
        }
    }

    /// <summary>Every clip at the path: the one clip it names, else every clip in the folder it names (in path
    /// order); empty when there is nothing.</summary>
    public static List<AudioClipData> LoadAll(string zPath)
    {
        var res = PlatformServices.Resources;
        if (res == null) return new List<AudioClipData>();
        // Sounds ask on every play: what a path holds is looked up once per backend and resource set, not read
        // from the disk again each time.
        var sets = AudioClipResources.sets.GetOrCreateValue(PlatformServices.Audio).GetOrCreateValue(res);
        AudioClipData[]? set;
        lock (sets) sets.TryGetValue(zPath, out set);
        if (set == null)
        {
            set = Find(res, zPath).ToArray();
            lock (sets) sets[zPath] = set;
        }
        return new List<AudioClipData>(set);
    }

    private static List<AudioClipData> Find(IPackagedResources zResources, string zPath)
    {
        var list = new List<AudioClipData>();
        if (zResources.TryLoadBytes(zPath, out _))
        {
            if (Load(zPath) is { } one) list.Add(one);
            return list;
        }
        foreach (var path in zResources.List(zPath))
            if (Load(path) is { } clip) list.Add(clip);
        return list;
    }

    /// <summary>The file kind by its first bytes, since resource paths carry no extension.</summary>
    public static string ExtensionOf(ReadOnlySpan<byte> zBytes)
    {
        if (zBytes.Length >= 4 && zBytes[..4].SequenceEqual("OggS"u8)) return ".ogg";
        if (zBytes.Length >= 4 && zBytes[..4].SequenceEqual("fLaC"u8)) return ".flac";
        if (zBytes.Length >= 3 && (zBytes[..3].SequenceEqual("ID3"u8) || (zBytes[0] == 0xFF && (zBytes[1] & 0xE0) == 0xE0))) return ".mp3";
        return ".wav";
    }
}
