using ZephParty.Core.State;
using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry;

/// <summary>Saves and loads whole saveable states as typed JSON files.</summary>
public static class AppTelemetryStateSerialiserHelper
{
    /// <summary>A saved state is a few hundred bytes.</summary>
    public static readonly FileKind STATE_FILE = FileKind.Saved("saved state", 1 * FileKind.MB);

    /// <summary>Writes the state, replacing the file. The text goes to a temporary file first and is then renamed
    /// over the old one, so a crash mid-write leaves the previous file whole. Write failures propagate. A file this
    /// run found and could not read is not written over.</summary>
    public static void SaveState(SaveableState zOldState, string zPath)
    {
        if (BoundedFileReader.MayOverwrite(zPath)) WriteState(TypedStateJson.Serialise(zOldState), zPath);
    }

    /// <summary>Saves as <see cref="SaveState"/>; a folder that cannot be written (read-only, full) is one error
    /// line, and the state stays in memory for this run.</summary>
    public static void SaveStateOrLog(SaveableState zState, string zPath, string zWhat)
    {
        try
        {
            SaveState(zState, zPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogError($"The {zWhat} could not be saved to {zPath}: {e.Message}");
        }
    }

    /// <summary>The saved state, or none. A file that exists but does not read as the state is set aside as
    /// "*.corrupt" before the defaults that replace it are saved over it.</summary>
    public static T? LoadState<T>(string zPath) where T : SaveableState
    {
        var text = LoadStateDumpAsString(zPath);
        var state = ReadStateClass<T>(text, zPath);
        if (state == null && text != null)
            EngineLog.LogWarning($"Unreadable {typeof(T).Name} kept as {CorruptFileKeeper.SetAside(zPath)}");
        return state;
    }

    /// <summary>The whole file as text, or none when it does not exist or cannot be read (a file that is not a
    /// plain file or is far too large is set aside; one that cannot be read is kept and not written over).</summary>
    public static string? LoadStateDumpAsString(string zPath)
    {
        var read = BoundedFileReader.Read(zPath, STATE_FILE);
        return read.IsRead ? read.Text : null;
    }

    public static T? ReadStateClass<T>(string? zStateAsString, string zSource = "text") where T : SaveableState
    {
        if (zStateAsString == null)
        {
            EngineLog.LogDetail($"No saved {typeof(T).Name} at {zSource}; using defaults");
            return null;
        }
        var state = TypedStateJson.Deserialise<T>(zStateAsString, out var failure);
        if (state == null) EngineLog.LogWarning($"Saved {typeof(T).Name} at {zSource} is unreadable ({failure}); using defaults");
        return state;
    }

    public static void WriteState(string zContentsOfFile, string zPath)
    {
        var dir = Path.GetDirectoryName(zPath);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        WholeFileWriter.Replace(zPath, new System.Text.UTF8Encoding(false).GetBytes(zContentsOfFile));
    }
}
