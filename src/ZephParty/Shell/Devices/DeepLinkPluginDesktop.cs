using ZephParty.Engine.Platform;
using ZephParty.Engine.Hosting;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The link service on a desktop: the "--link=&lt;query&gt;" command-line option stands for the link that launched the
/// app. It is read once; the first fetch consumes it.
/// </summary>
public static class DeepLinkPluginDesktop
{
    public const string LINK_OPTION = "--link=";
    public static readonly ProgramOption LINK_PROGRAM_OPTION = new(LINK_OPTION.TrimEnd('='), eProgramOptionValue.JOINED, "QUERY",
        "the deep link the app was launched with");

    private static readonly object gate = new();
    private static bool commandLineRead;
    private static string? pendingQuery;

    public static bool TryFetchNewLinkQuery(out string? zLinkQuery)
    {
        lock (gate)
        {
            if (!commandLineRead) ReadCommandLine(PlatformServices.CommandLineArgs);
            zLinkQuery = pendingQuery;
            pendingQuery = null;
            return zLinkQuery != null;
        }
    }

    /// <summary>Takes the link option out of the given arguments in place of the process's own; the last one
    /// given wins.</summary>
    public static void ReadCommandLine(IReadOnlyList<string> zArgs)
    {
        lock (gate)
        {
            commandLineRead = true;
            pendingQuery = null;
            foreach (var arg in zArgs)
            {
                if (arg.StartsWith(LINK_OPTION, StringComparison.Ordinal)) pendingQuery = arg.Substring(LINK_OPTION.Length);
            }
        }
    }

    /// <summary>As in a new run: the command line is read again on the next fetch; for tests.</summary>
    internal static void ForgetForTests()
    {
        lock (gate)
        {
            commandLineRead = false;
            pendingQuery = null;
        }
    }
}
