using System.Text.Json;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// The desktop's stand-in for the phone's secure key store: named secrets in one file in the persistent data
/// folder that only its owner may read or write. A missing or damaged file holds nothing. A file that exists but
/// cannot be read is never written over: what is set then lives in memory for the run.
/// </summary>
public static class SecureKeyStore
{
    public const string FILE_NAME = "secureKeys.json";

    /// <summary>A handful of short keys.</summary>
    public static readonly FileKind FILE_KIND = FileKind.Saved("secure key", 256 * FileKind.KB);

    private static readonly object gate = new();
    // The keys of this run while the file is one that cannot be read, by the file's path.
    private static string? memoryPath;
    private static Dictionary<string, string>? memory;

    public static string FilePath => Path.Combine(PlatformServices.PersistentDataPath, FILE_NAME);

    public static byte[]? Get(string zName)
    {
        var all = ReadAll();
        return all.TryGetValue(zName, out var text) && TryBase64(text, out var bytes) ? bytes : null;
    }

    public static void Set(string zName, byte[] zValue)
    {
        var all = ReadAll();
        all[zName] = Convert.ToBase64String(zValue);
        WriteAll(all);
    }

    public static void Delete(string zName)
    {
        var all = ReadAll();
        if (all.Remove(zName)) WriteAll(all);
    }

    private static Dictionary<string, string> ReadAll()
    {
        var path = FilePath;
        lock (gate)
            if (memory != null && memoryPath == path && !BoundedFileReader.MayOverwrite(path)) return new(memory);
        var read = BoundedFileReader.Read(path, FILE_KIND);
        if (read.Outcome == eFileReadOutcome.UNREADABLE)
        {
            // Said once: the rest of the run works on the keys in memory.
            lock (gate)
            {
                memoryPath = path;
                memory = new();
            }
            return new();
        }
        if (!read.IsRead) return new();
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(read.Text) ?? new();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            // kept, as the other saved files are, before the next save writes a new one
            EngineLog.LogWarning("Secure key file " + path + " is unreadable (" + e.GetType().Name + "); kept as "
                + CorruptFileKeeper.SetAside(path) + ", it counts as empty");
            return new();
        }
    }

    private static void WriteAll(Dictionary<string, string> zAll)
    {
        var path = FilePath;
        if (!BoundedFileReader.MayOverwrite(path))
        {
            lock (gate)
            {
                memoryPath = path;
                memory = new(zAll);
            }
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Owner-only from the first byte, and a failed write keeps the old file whole.
        WholeFileWriter.Replace(path, JsonSerializer.SerializeToUtf8Bytes(zAll));
    }

    private static bool TryBase64(string zText, out byte[] zBytes)
    {
        zBytes = new byte[zText.Length];
        if (Convert.TryFromBase64String(zText, zBytes, out int written)) { Array.Resize(ref zBytes, written); return true; }
        return false;
    }
}
