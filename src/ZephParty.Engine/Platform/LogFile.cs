using System.Globalization;
using System.Text;

namespace ZephParty.Engine.Platform;

/// <summary>
/// The run's log kept on disk, for a user to find when something went wrong: the lines standard error shows,
/// each with its time and level, in ZephParty.log of the XDG state folder ($XDG_STATE_HOME/ZephParty, else
/// ~/.local/state/ZephParty). Each start moves the earlier logs along (ZephParty.1.log is the run before), and
/// the few most recent runs are kept. A run's file stops growing at a size no normal run reaches.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FILE_NAME = "ZephParty.log";
    /// <summary>This run and the ones before it.</summary>
    public const int RUNS_KEPT = 5;
    public const long MAX_BYTES = 16L * 1024 * 1024;
    /// <summary>The level of a line kept for the file and the log's listeners only.</summary>
    public const string DETAIL = "Detail";

    private readonly StreamWriter writer;
    private long written;
    private bool full;

    /// <summary>The stream a new log goes into, for the path named (none: the file is opened as usual). Tests hand
    /// in one that fails as a full disk does.</summary>
    public static Func<string, Stream?>? OpenForTests { get; set; }

    public string Path { get; }

    private LogFile(string zPath, StreamWriter zWriter)
    {
        Path = zPath;
        writer = zWriter;
    }

    /// <summary>The state folder: $XDG_STATE_HOME/ZephParty, else ~/.local/state/ZephParty (the XDG rules ignore
    /// a relative one).</summary>
    public static string Folder(Func<string, string?>? zEnvironment = null)
    {
        var env = zEnvironment ?? Environment.GetEnvironmentVariable;
        var state = env("XDG_STATE_HOME");
        if (string.IsNullOrWhiteSpace(state) || !System.IO.Path.IsPathRooted(state))
        {
            var home = env("HOME");
            if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            state = System.IO.Path.Combine(home, ".local", "state");
        }
        return System.IO.Path.Combine(state, PersistentDataFolder.APP_NAME);
    }

    /// <summary>The name of the log of the run <paramref name="zRunsAgo"/> before this one (0: this run).</summary>
    public static string NameOf(int zRunsAgo)
        => zRunsAgo == 0 ? FILE_NAME : System.IO.Path.GetFileNameWithoutExtension(FILE_NAME) + "." + zRunsAgo + System.IO.Path.GetExtension(FILE_NAME);

    /// <summary>Moves the earlier logs along and opens a new one in the folder; none, with the reason, when the
    /// folder cannot take it (the run then logs to standard error only).</summary>
    public static LogFile? Open(string zFolder, out string zError)
    {
        zError = "";
        try
        {
            Directory.CreateDirectory(zFolder, PersistentDataFolder.FOLDER_MODE);
            var oldest = System.IO.Path.Combine(zFolder, NameOf(RUNS_KEPT - 1));
            if (File.Exists(oldest) || Directory.Exists(oldest)) Delete(oldest);
            for (int i = RUNS_KEPT - 2; i >= 0; i--)
            {
                var from = System.IO.Path.Combine(zFolder, NameOf(i));
                // A link or a special file under the name is moved along like a log, never opened.
                if (File.Exists(from) || new FileInfo(from).LinkTarget != null) File.Move(from, System.IO.Path.Combine(zFolder, NameOf(i + 1)), true);
            }
            var path = System.IO.Path.Combine(zFolder, FILE_NAME);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Read | FileShare.Delete };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var stream = OpenForTests?.Invoke(path) ?? new FileStream(path, options);
            return new LogFile(path, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            zError = e.Message;
            return null;
        }
    }

    private static void Delete(string zPath)
    {
        if (Directory.Exists(zPath) && new DirectoryInfo(zPath).LinkTarget == null) Directory.Delete(zPath, true);
        else File.Delete(zPath);
    }

    /// <summary>One line: time (UTC), level, message, and the stack trace when there is one. Called under the
    /// log's lock. When the file can take no more (a full disk), the one line that says so, once; the file is
    /// removed if it holds nothing.</summary>
    public string? Write(string zLevel, string zMessage, string zStackTrace)
    {
        if (full) return null;
        var line = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + zLevel.PadRight(10) + EngineLog.OneLine(zMessage)
            + (zStackTrace.Length > 0 ? "\n    " + zStackTrace.Trim().ReplaceLineEndings("\n    ") : "");
        try
        {
            if (written + line.Length > MAX_BYTES)
            {
                full = true;
                writer.WriteLine("The log is full; later lines go to standard error only");
                return null;
            }
            writer.WriteLine(line);
            written += line.Length + 1;
            return null;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
            // A full disk stops the file, never the run.
            full = true;
            if (written == 0) RemoveEmpty();
            return "The log file " + Path + " cannot be written (" + e.Message + "); the log goes to standard error only";
        }
    }

    /// <summary>An empty log would only say that nothing happened.</summary>
    private void RemoveEmpty()
    {
        Dispose();
        try
        {
            File.Delete(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    public static string LevelName(LogType zType) => zType == LogType.Log ? "Info" : zType.ToString();

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
        }
    }
}
