using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Link;

/// <summary>
/// The names under which consoles report this app as running, one a line in a packaged text (the first is the
/// app's own name).
/// </summary>
public class ConsoleConnectivityDataSingleton : SingletonBehaviour<ConsoleConnectivityDataSingleton>
{
    public const string APP_NAMES_RESOURCE = "Link/ConsoleAppNames";

    /// <summary>Scene configuration: the packaged text of names; left unset, <see cref="APP_NAMES_RESOURCE"/> is loaded.</summary>
    public TextAsset? file;

    public readonly List<string> possibleAppNames = new();

    /// <summary>The app's own name as consoles report it: the first name.</summary>
    public string ZoltAppName => possibleAppNames.Count > 0 ? possibleAppNames[0] : "";

    protected override void Start()
    {
        Instance = this;
        file ??= TextAsset.Load(APP_NAMES_RESOURCE);
        if (file == null)
        {
            Dbg.LogWarning("The console app names " + APP_NAMES_RESOURCE + " are missing: no console counts as running the app");
            return;
        }
        LoadNames(file.Text);
    }

    /// <summary>One name a line, trimmed (a carriage return too); blank lines skipped; in file order.</summary>
    public void LoadNames(string? zText)
    {
        foreach (var piece in (zText ?? "").Split('\n'))
        {
            if (piece.Length == 0) continue;
            string name = piece.Trim();
            if (name.Length > 0) possibleAppNames.Add(name);
        }
    }

    /// <summary>Exact, letter case counting; false without a singleton in the scene.</summary>
    public static bool IsRunningApp(string? zRunningApp)
    {
        var names = Instance?.possibleAppNames;
        if (names == null || string.IsNullOrEmpty(zRunningApp))
        {
            return false;
        }
        foreach (var name in names)
        {
            if (string.Equals(name, zRunningApp, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
