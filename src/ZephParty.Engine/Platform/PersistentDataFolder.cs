namespace ZephParty.Engine.Platform;

/// <summary>Where the app keeps its saved files: the "--data-dir PATH" option, else the ZEPHPARTY_DATA_DIR
/// environment variable, else the XDG data home (~/.local/share) plus the app's name. Tests and parallel runs pass
/// their own folder so they never share one.</summary>
public static class PersistentDataFolder
{
    public const string APP_NAME = "ZephParty";
    public const string OPTION = "--data-dir";
    public const string ENVIRONMENT_VARIABLE = "ZEPHPARTY_DATA_DIR";

    public static readonly Hosting.ProgramOption PROGRAM_OPTION = Hosting.ProgramOption.WithValue(OPTION, "PATH",
        "where saved files live (also " + ENVIRONMENT_VARIABLE + "; default $XDG_DATA_HOME/ZephParty)") with { CheckValue = static zV => string.IsNullOrWhiteSpace(zV) ? "is no path" : null };

    public static string Resolve(IReadOnlyList<string> zArgs, Func<string, string?>? zEnvironment = null)
    {
        var env = zEnvironment ?? Environment.GetEnvironmentVariable;
        string? chosen = null;
        for (int i = 0; i < zArgs.Count; i++)
        {
            if (zArgs[i] == OPTION && i + 1 < zArgs.Count) chosen = zArgs[i + 1];
            else if (zArgs[i].StartsWith(OPTION + "=", StringComparison.Ordinal)) chosen = zArgs[i][(OPTION.Length + 1)..];
        }
        if (string.IsNullOrWhiteSpace(chosen)) chosen = env(ENVIRONMENT_VARIABLE);
        if (string.IsNullOrWhiteSpace(chosen))
        {
            var xdg = env("XDG_DATA_HOME");
            // The XDG rules ignore a relative data home.
            if (string.IsNullOrWhiteSpace(xdg) || !Path.IsPathRooted(xdg))
            {
                var home = env("HOME");
                if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                xdg = Path.Combine(home, ".local", "share");
            }
            chosen = Path.Combine(xdg, APP_NAME);
        }
        return Path.GetFullPath(chosen);
    }

    /// <summary>Only the user reaches the saved files: the selfie, the device id and the keys live here.</summary>
    public const UnixFileMode FOLDER_MODE = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Resolves the folder and makes sure it exists.</summary>
    public static string ResolveAndCreate(IReadOnlyList<string> zArgs, Func<string, string?>? zEnvironment = null)
    {
        if (!TryResolveAndCreate(zArgs, out var path, out var error, zEnvironment)) throw new IOException(error);
        return path;
    }

    /// <summary>Resolves the folder, makes it if it is missing (for the user alone) and checks that files can be
    /// made in it. The app's own folder in the data home, left open to other users by an older run, is closed to
    /// them; a folder the user named is left as it is. False with one line naming the folder and why when it
    /// cannot be used.</summary>
    public static bool TryResolveAndCreate(IReadOnlyList<string> zArgs, out string zPath, out string zError, Func<string, string?>? zEnvironment = null)
    {
        zError = "";
        string ownDefault;
        try
        {
            zPath = Resolve(zArgs, zEnvironment);
            ownDefault = Resolve(Array.Empty<string>(), zName => zName == ENVIRONMENT_VARIABLE ? null : (zEnvironment ?? Environment.GetEnvironmentVariable)(zName));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or IOException or System.Security.SecurityException)
        {
            zPath = "";
            zError = "the data folder cannot be used: " + e.Message;
            return false;
        }
        var path = zPath;
        string Refuse(string zWhy) => "the data folder " + path + " cannot be used: " + zWhy;
        if (FileFacts.NotAFolder(path) is { } what) { zError = Refuse("it is " + what); return false; }
        // Looked at before anything is made, so no folder is left in /dev.
        if (SpecialFileSystems.Holding(path) is { } special)
        {
            zError = Refuse("it is on " + special + ", a special file system that holds no saved files");
            return false;
        }
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
            else
            {
                Directory.CreateDirectory(path, FOLDER_MODE);
                if (path == ownDefault) CloseToOthers(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            zError = Refuse(Why(path, e));
            return false;
        }
        try
        {
            // A folder that exists but takes no files (read-only, a special file system) fails here, not at the first save.
            using (new FileStream(Path.Combine(path, ".write-check-" + Environment.ProcessId), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            zError = Refuse(e is UnauthorizedAccessException ? "permission denied" : "no file can be made in it (" + e.Message + ")");
            return false;
        }
        return true;
    }

    /// <summary>Why a folder could not be made, in the user's terms rather than the runtime's.</summary>
    private static string Why(string zPath, Exception zE)
    {
        if (zE is UnauthorizedAccessException) return "permission denied";
        if (zE is not (DirectoryNotFoundException or FileNotFoundException)) return zE.Message;
        // The nearest place above that exists says why the folder could not be made there.
        for (var above = Path.GetDirectoryName(zPath); !string.IsNullOrEmpty(above); above = Path.GetDirectoryName(above))
        {
            if (FileFacts.NotAFolder(above) is { } what) return above + " is " + what;
            if (Directory.Exists(above)) return "no folder can be made in " + above;
        }
        return zE.Message;
    }

    private const UnixFileMode OTHERS = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Other users lose their way into the folder, and so to every file in it. A link under the name is
    /// left alone, so nothing outside changes.</summary>
    private static void CloseToOthers(string zPath)
    {
        var folder = new DirectoryInfo(zPath);
        if (folder.LinkTarget != null) return;
        var mode = folder.UnixFileMode;
        if ((mode & OTHERS) == 0) return;
        try
        {
            folder.UnixFileMode = mode & ~OTHERS;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogWarning("The data folder " + zPath + " stays open to other users: " + e.Message);
        }
    }
}
