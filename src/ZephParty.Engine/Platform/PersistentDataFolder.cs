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
        "where saved files live (also " + ENVIRONMENT_VARIABLE + "; default $XDG_DATA_HOME/ZephParty)");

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

    /// <summary>Resolves the folder and makes sure it exists.</summary>
    public static string ResolveAndCreate(IReadOnlyList<string> zArgs, Func<string, string?>? zEnvironment = null)
    {
        var path = Resolve(zArgs, zEnvironment);
        Directory.CreateDirectory(path);
        return path;
    }
}
