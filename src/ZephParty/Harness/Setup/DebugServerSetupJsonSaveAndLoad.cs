using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Telemetry;

namespace ZephParty.Harness.Setup;

/// <summary>Saves and loads the in-app game set-up as one typed JSON file in the persistent data folder.</summary>
public static class DebugServerSetupJsonSaveAndLoad
{
    public const string SETUP_FILE_NAME = "debugServerSetup.json";
    public const string STORAGE_FOLDER_NAME = "/DebugServerSetup";

    /// <summary>A set-up of many rounds is some tens of kilobytes.</summary>
    public static readonly FileKind FILE_KIND = FileKind.Saved("in-app game set-up", 4 * FileKind.MB);

    /// <summary>The local time written into "lastModified"; tests fix it.</summary>
    public static Func<DateTime> Clock { get; set; } = static () => DateTime.Now;

    public static string StorageFolderPath => PlatformServices.PersistentDataPath + STORAGE_FOLDER_NAME;

    public static string SetupFilePath => StorageFolderPath + "/" + SETUP_FILE_NAME;

    public static void EnsureDirectoryExists()
    {
        if (!Directory.Exists(StorageFolderPath)) Directory.CreateDirectory(StorageFolderPath);
    }

    /// <summary>Writes the file through a temporary copy, so a failed save never leaves half a set-up.
    /// Failures are logged; the set-up in memory is untouched.</summary>
    public static void SaveSetup(DebugConsoleConnectivitySetupViewConfig zViewConfig)
    {
        if (!BoundedFileReader.MayOverwrite(SetupFilePath)) return;
        try
        {
            EnsureDirectoryExists();
            var text = TypedStateJson.Serialise(new DebugServerSetupJsonConfig(Clock(), zViewConfig), true);
            AppTelemetryStateSerialiserHelper.WriteState(text, SetupFilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            EngineLog.LogError($"In-app game set-up could not be saved to {SetupFilePath}: {e.Message}");
        }
    }

    /// <summary>The set-up in the file, or none when there is no file or it cannot be read (logged).</summary>
    public static DebugConsoleConnectivitySetupViewConfig? LoadSetup()
    {
        var path = SetupFilePath;
        var read = BoundedFileReader.Read(path, FILE_KIND);
        if (!read.IsRead) return null;
        var setup = Read(read.Text, path);
        // kept, as the other saved files are, before the next save writes a new one
        if (setup == null) EngineLog.LogWarning($"In-app game set-up {path} kept as {CorruptFileKeeper.SetAside(path)}");
        return setup;
    }

    /// <summary>The set-up in a packaged text of the file's form, or none (logged) when it is not one.</summary>
    public static DebugConsoleConnectivitySetupViewConfig? LoadSetupFile(string? zText) => Read(zText, "packaged set-up");

    private static DebugConsoleConnectivitySetupViewConfig? Read(string? zText, string zSource)
    {
        var record = TypedStateJson.Deserialise<DebugServerSetupJsonConfig>(zText, out var failure, true);
        if (record == null)
        {
            EngineLog.LogError($"In-app game set-up {zSource} is not a readable set-up ({failure}); keeping the current one");
            return null;
        }
        if (record.viewConfig == null)
        {
            EngineLog.LogError($"In-app game set-up {zSource} holds no set-up; keeping the current one");
            return null;
        }
        return record.viewConfig;
    }
}
