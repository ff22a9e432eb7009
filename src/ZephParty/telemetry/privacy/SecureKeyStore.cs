using System.Text.Json;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// The desktop's stand-in for the phone's secure key store: named secrets in one file in the persistent data
/// folder that only its owner may read or write. A missing or damaged file holds nothing.
/// </summary>
public static class SecureKeyStore
{
    public const string FILE_NAME = "secureKeys.json";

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
        try
        {
            if (!File.Exists(path)) return new();
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? new();
        }
        catch (JsonException e)
        {
            // kept, as the other saved files are, before the next save writes a new one
            EngineLog.LogWarning("Secure key file " + path + " is unreadable (" + e.GetType().Name + "); kept as "
                + CorruptFileKeeper.SetAside(path) + ", it counts as empty");
            return new();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Dbg.LogWarning("Secure key file " + path + " is unreadable; it counts as empty (" + e.GetType().Name + ")");
            return new();
        }
    }

    private static void WriteAll(Dictionary<string, string> zAll)
    {
        var path = FilePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Made owner-only from the first byte, then renamed over the old file so a failed write keeps it whole.
        var temp = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temp, options))
        {
            stream.Write(JsonSerializer.SerializeToUtf8Bytes(zAll));
            stream.Flush(true);
        }
        File.Move(temp, path, true);
    }

    private static bool TryBase64(string zText, out byte[] zBytes)
    {
        zBytes = new byte[zText.Length];
        if (Convert.TryFromBase64String(zText, zBytes, out int written)) { Array.Resize(ref zBytes, written); return true; }
        return false;
    }
}
