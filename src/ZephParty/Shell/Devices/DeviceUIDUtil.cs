using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The device's unique id, which identifies the player to the console and in telemetry: the one the host reports,
/// else a random GUID made on the first run and kept in the persistent data folder. Either way it stays the same
/// across restarts and never comes from a hardware or machine identifier.
/// </summary>
public static class DeviceUIDUtil
{
    public const string DEVICE_UID_FILE_NAME = "DeviceUID.txt";

    private static readonly object gate = new();
    private static string? myDeviceUID;

    public static string DeviceUID
    {
        get
        {
            lock (gate) return myDeviceUID ??= LoadOrCreate();
        }
    }

    private static string LoadOrCreate()
    {
        // The host keeps its own random install id in the data folder; a host without one leaves it to us.
        var reported = PlatformServices.Device.DeviceUniqueIdentifier;
        if (!string.IsNullOrEmpty(reported)) return reported;
        var folder = PlatformServices.PersistentDataPath;
        if (string.IsNullOrEmpty(folder))
        {
            Dbg.LogWarning("No persistent data folder: the device id lasts for this run only");
            return NewUID();
        }
        var path = Path.Combine(folder, DEVICE_UID_FILE_NAME);
        var stored = ReadStored(path);
        if (stored != null) return stored;
        var uid = NewUID();
        // A file there that could not be read is left for a later run; this run has an id of its own.
        if (BoundedFileReader.MayOverwrite(path)) Save(path, uid);
        return uid;
    }

    private static string? ReadStored(string zPath)
    {
        var read = BoundedFileReader.Read(zPath, FileKind.DEVICE_ID);
        if (!read.IsRead) return null;
        if (Guid.TryParseExact(read.Text.Trim(), "D", out var guid)) return guid.ToString("D");
        EngineLog.LogWarning("Device id file " + zPath + " is unreadable; kept as " + CorruptFileKeeper.SetAside(zPath) + ", making a new id");
        return null;
    }

    private static void Save(string zPath, string zUID)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(zPath)!);
            WholeFileWriter.Replace(zPath, System.Text.Encoding.ASCII.GetBytes(zUID));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogError("Device id could not be saved to " + zPath + " (" + e.Message + "); it lasts for this run only");
        }
    }

    private static string NewUID() => Guid.NewGuid().ToString("D");

    /// <summary>Forgets the id of this run, as a restart does, for tests.</summary>
    internal static void ForgetForTests()
    {
        lock (gate) myDeviceUID = null;
    }
}
