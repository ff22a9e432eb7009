using ZephParty.Core.Infrastructure;

namespace ZephParty.Link;

/// <summary>
/// The names under which consoles report this app as running. Seam: loading the names from the packaged text
/// comes with console discovery; until then the list is whatever was put in <see cref="possibleAppNames"/>.
/// </summary>
public class ConsoleConnectivityDataSingleton : SingletonBehaviour<ConsoleConnectivityDataSingleton>
{
    public readonly List<string> possibleAppNames = new();

    /// <summary>The app's own name as consoles report it: the first name.</summary>
    public string ZoltAppName => possibleAppNames.Count > 0 ? possibleAppNames[0] : "";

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
