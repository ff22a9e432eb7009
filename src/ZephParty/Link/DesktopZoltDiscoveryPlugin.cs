using System.Text.Json;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Hosting;

namespace ZephParty.Link;

/// <summary>
/// The discovery plug-in on the desktop, where no console-discovery service exists: the consoles are listed in
/// "consoles.json" in the persistent data folder (an array of objects with "name", "address" and "runningApp")
/// and by "--console name|address|app" options on the command line. Both are read again at every count, so the
/// file can be edited while the app runs. Nothing is sent on the network.
/// </summary>
public sealed class DesktopZoltDiscoveryPlugin : IZoltDiscoveryPlugin
{
    public const string FILE_NAME = "consoles.json";
    public const string CONSOLE_OPTION = "--console";
    public static readonly ProgramOption CONSOLE_PROGRAM_OPTION = ProgramOption.WithValue(CONSOLE_OPTION, "\"name|address|app\"",
        "a console on the network (repeatable; also consoles.json in the data folder)") with { CheckValue = static zV => OptionProblem(zV) };

    /// <summary>A few consoles of a few hundred bytes each. The user writes it: a refused one is left as it is.</summary>
    public static readonly FileKind FILE_KIND = FileKind.UserWritten("console list", 1 * FileKind.MB);
    /// <summary>The bad entries named one by one; past them a list says only how many more it skips.</summary>
    public const int BAD_ENTRIES_NAMED = 3;

    private readonly Func<string> folder;
    private readonly Func<IReadOnlyList<string>> args;
    private readonly List<ZoltDiscovery.ZoltInfo> consoles = new();
    private bool running;
    // the file as it was when it last failed, so a bad file is reported once, not every second
    private (DateTime, long)? reportedBadFile;
    private (DateTime, long)? reportedOverCap;
    private readonly HashSet<string> reportedBadOptions = new();
    private static readonly DateTime ABSENT_FILE_TIME = DateTime.FromFileTimeUtc(0);
    private string? pathFolder;
    private string filePath = "";

    public DesktopZoltDiscoveryPlugin() : this(static () => PlatformServices.PersistentDataPath, static () => PlatformServices.CommandLineArgs)
    {
    }

    public DesktopZoltDiscoveryPlugin(Func<string> zFolder, Func<IReadOnlyList<string>> zArgs)
    {
        folder = zFolder;
        args = zArgs;
    }

    public void BeginDiscovery(string zTitleID, string zClientID, string zClientSecret) => running = true;

    public void EndDiscovery()
    {
        running = false;
        consoles.Clear();
    }

    public int GetNumZolts()
    {
        consoles.Clear();
        if (!running) return 0;
        ReadFile();
        ReadOptions();
        return consoles.Count;
    }

    public string? GetZoltName(int zIndex) => At(zIndex)?.Name;

    public string? GetZoltIPAddress(int zIndex) => At(zIndex)?.IPAddress;

    public string? GetZoltRunningAppName(int zIndex) => At(zIndex)?.RunningAppName;

    public int GetDiscoveryFinished() => running ? 1 : 0;

    private ZoltDiscovery.ZoltInfo? At(int zIndex) => zIndex >= 0 && zIndex < consoles.Count ? consoles[zIndex] : null;

    private void ReadFile()
    {
        string dir = folder() ?? "";
        if (dir.Length == 0) return;
        if (!string.Equals(dir, pathFolder, StringComparison.Ordinal))
        {
            pathFolder = dir;
            filePath = Path.Combine(dir, FILE_NAME);
        }
        string path = filePath;
        if (Stamp(path) is not { } stamp) return;
        // A file that cannot be read or is refused is reported once, as a malformed one is, and left where it is.
        var read = BoundedFileReader.Read(path, FILE_KIND, reportedBadFile != stamp);
        if (!read.IsRead)
        {
            if (read.Outcome is eFileReadOutcome.UNREADABLE or eFileReadOutcome.REFUSED) reportedBadFile = stamp;
            return;
        }
        string text = read.Text;
        var found = new List<ZoltDiscovery.ZoltInfo>();
        var badEntries = new List<string>();
        int badCount = 0;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Array) throw new FormatException("it is not a list");
            int index = 0;
            foreach (var item in doc.RootElement.EnumerateArray())
            {
                // one bad entry costs only itself: the well-formed ones around it are still offered
                try
                {
                    if (item.ValueKind != JsonValueKind.Object) throw new FormatException("it is not an object");
                    var entry = new ZoltDiscovery.ZoltInfo
                    {
                        Name = Text(item, "name"),
                        IPAddress = Text(item, "address"),
                        RunningAppName = Text(item, "runningApp"),
                    };
                    // the phone can only join a console at an IPv4 address; anything else would be listed but never answer
                    if (!IsIPv4(entry.IPAddress)) throw new FormatException("its address '" + entry.IPAddress + "' is not an IPv4 address");
                    found.Add(entry);
                }
                catch (FormatException e)
                {
                    if (++badCount <= BAD_ENTRIES_NAMED) badEntries.Add("entry " + (index + 1) + " is skipped: " + e.Message);
                }
                index++;
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            if (reportedBadFile != stamp)
            {
                reportedBadFile = stamp;
                EngineLog.LogWarning("Console list " + path + " is malformed (" + e.Message + "); no consoles taken from it");
            }
            return;
        }
        if (badEntries.Count == 0) reportedBadFile = null;
        else if (reportedBadFile != stamp)
        {
            reportedBadFile = stamp;
            foreach (var bad in badEntries) EngineLog.LogWarning("Console list " + path + ": " + bad);
            if (badCount > BAD_ENTRIES_NAMED)
                EngineLog.LogWarning("Console list " + path + ": " + (badCount - BAD_ENTRIES_NAMED) + " more entries are skipped (" + badCount + " bad entries in all)");
        }
        if (found.Count > ZoltDiscovery.MAX_CONSOLES && reportedOverCap != stamp)
        {
            reportedOverCap = stamp;
            EngineLog.LogWarning("Console list " + path + " holds " + found.Count + " consoles; the app lists at most "
                                 + ZoltDiscovery.MAX_CONSOLES + ", so only the first " + ZoltDiscovery.MAX_CONSOLES + " are offered");
        }
        consoles.AddRange(found);
    }

    /// <summary>The file's time and length, to tell one version of it from the next; null when nothing is there or
    /// it went away while it was looked at.</summary>
    private static (DateTime, long)? Stamp(string zPath)
    {
        try
        {
            // Asked every second and usually absent: a missing file answers this time without throwing or allocating.
            if (File.GetLastWriteTimeUtc(zPath) == ABSENT_FILE_TIME) return null;
            var info = new FileInfo(zPath);
            // A folder or a link to one has no length; the reader refuses it in one line. Exists takes the facts
            // once, so a file that goes away after it still gives its length.
            return (info.LastWriteTimeUtc, info.Exists ? info.Length : -1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>What is wrong with a "--console" value, or null when the phone can use it.</summary>
    public static string? OptionProblem(string zValue)
    {
        var parts = zValue.Split('|');
        if (parts.Length < 2 || parts.Length > 3) return "is not of the form name|address|app";
        return IsIPv4(parts[1].Trim()) ? null : "has an address that is not an IPv4 address";
    }

    /// <summary>Reads the console list file in a folder once, so a bad file or entry is warned about at start
    /// rather than only when the console list first opens.</summary>
    public static void WarnAtStart(string zFolder)
    {
        var plugin = new DesktopZoltDiscoveryPlugin(() => zFolder, static () => Array.Empty<string>());
        plugin.BeginDiscovery("", "", "");
        plugin.GetNumZolts();
        plugin.EndDiscovery();
    }

    private static bool IsIPv4(string zText)
        => zText.Count(static zC => zC == '.') == 3 && System.Net.IPAddress.TryParse(zText, out var address)
           && address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork;

    private static string Text(JsonElement zItem, string zName)
    {
        foreach (var p in zItem.EnumerateObject())
        {
            if (!string.Equals(p.Name, zName, StringComparison.OrdinalIgnoreCase)) continue;
            if (p.Value.ValueKind == JsonValueKind.String) return p.Value.GetString() ?? "";
            if (p.Value.ValueKind == JsonValueKind.Null) return "";
            throw new FormatException("\"" + zName + "\" is not a text");
        }
        return "";
    }

    private void ReadOptions()
    {
        var list = args() ?? Array.Empty<string>();
        for (int i = 0; i < list.Count; i++)
        {
            string value;
            if (list[i] == CONSOLE_OPTION && i + 1 < list.Count) value = list[++i];
            else if (list[i].StartsWith(CONSOLE_OPTION + "=", StringComparison.Ordinal)) value = list[i][(CONSOLE_OPTION.Length + 1)..];
            else continue;
            var parts = value.Split('|');
            if (OptionProblem(value) is { } problem)
            {
                if (reportedBadOptions.Add(value)) EngineLog.LogWarning(CONSOLE_OPTION + " '" + value + "' " + problem);
                continue;
            }
            consoles.Add(new ZoltDiscovery.ZoltInfo
            {
                Name = parts[0].Trim(),
                IPAddress = parts[1].Trim(),
                RunningAppName = parts.Length > 2 ? parts[2].Trim() : "",
            });
        }
    }
}
