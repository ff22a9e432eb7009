/*
 * Checks how the desktop plugin turns a console list file and command-line options into the
 * consoles it reports, and what it warns about. xUnit builds a new instance for each test case, so
 * each starts with its own temporary folder, an empty option list and an empty list of captured
 * warnings. The plugin gets folder and options through delegates. A test writes the file, calls
 * BeginDiscovery, then reads a count and the entries by index. Warnings arrive through EngineLog's
 * static event, and reading twice shows whether one is repeated.
 */
using ZephParty.Engine.Platform;
using ZephParty.Link;

namespace ZephParty.Tests.Link.Discovery;

public sealed class DesktopConsoleListTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zeph-console-list-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The plugin's delegate returns this same list, so options a test adds after construction are
    /// still seen.
    /// </summary>
    private readonly List<string> args = new();
    private readonly List<string> warnings = new();
    private readonly DesktopZoltDiscoveryPlugin plugin;

    public DesktopConsoleListTests()
    {
        Directory.CreateDirectory(folder);
        plugin = new DesktopZoltDiscoveryPlugin(() => folder, () => args);
        // The event is static and would keep this instance alive and listening to later tests, so
        // Dispose has to unsubscribe.
        EngineLog.MessageReceived += OnLog;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= OnLog;
        Directory.Delete(folder, true);
    }

    private void OnLog(string zMessage, string zTrace, LogType zType)
    {
        if (zType == LogType.Warning) warnings.Add(zMessage);
    }

    private void Write(string zText) => File.WriteAllText(Path.Combine(folder, DesktopZoltDiscoveryPlugin.FILE_NAME), zText);

    private List<string> Read()
    {
        int n = plugin.GetNumZolts();
        return Enumerable.Range(0, n).Select(zI => $"{plugin.GetZoltName(zI)}@{plugin.GetZoltIPAddress(zI)}:{plugin.GetZoltRunningAppName(zI)}").ToList();
    }

    [Theory]
    [InlineData("[{\"name\":\"Lounge\",\"address\":\"10.0.0.5\",\"runningApp\":\"ZephParty\"},{\"Name\":\"Den\",\"Address\":\"10.0.0.6\"}]", "Lounge@10.0.0.5:ZephParty|Den@10.0.0.6:", 0)]
    [InlineData("[]", "", 0)]
    [InlineData("[{\"name\":\"Lounge\",\"address\":\"10.0.0.5\"", "", 1)]
    [InlineData("{\"name\":\"Lounge\"}", "", 1)]
    [InlineData("[{\"name\":7}]", "", 1)]
    [InlineData("[\"Lounge\"]", "", 1)]
    [InlineData("[{\"name\":\"Lounge\",\"address\":\"10.0.0.5\"},{\"name\":7,\"address\":\"10.0.0.9\"},\"Den\",{\"name\":\"Attic\",\"address\":\"10.0.0.7\",\"runningApp\":null}]", "Lounge@10.0.0.5:|Attic@10.0.0.7:", 2)]
    [InlineData("[{\"name\":\"Lounge\",\"address\":[\"10.0.0.5\"]},{\"name\":\"Den\",\"address\":\"10.0.0.6\"}]", "Den@10.0.0.6:", 1)]
    [InlineData("[{\"name\":\"Lounge\",\"address\":\"300.1.1.1\"},{\"name\":\"Den\",\"address\":\"10.0.0.6\"},{\"name\":\"Attic\"},{\"name\":\"Study\",\"address\":\"study.local\"}]", "Den@10.0.0.6:", 3)]
    public void TheFileGivesEachWellFormedConsoleAndWarnsOnceForEachBadEntry(string zFile, string zExpected, int zWarnings)
    {
        // Discovery starts before the file exists, so the first read must pick up a file that came
        // later.
        plugin.BeginDiscovery("", "", "");
        Write(zFile);
        Assert.Equal(zExpected, string.Join("|", Read()));
        Assert.Equal(zExpected, string.Join("|", Read()));
        // a bad file or entry is reported once, not at every read
        Assert.Equal(zWarnings, warnings.Count(zW => zW.Contains(DesktopZoltDiscoveryPlugin.FILE_NAME)));
    }

    /// <summary>The user writes the list: one that cannot be taken is named once and left where it is.</summary>
    [Theory]
    [InlineData("pipe", "a pipe, not a regular file")]
    [InlineData("link to /dev/zero", "a character device, not a regular file")]
    [InlineData("folder", "a folder, not a regular file")]
    [InlineData("link to a folder", "a folder, not a regular file")]
    [InlineData("2 MB", "more than the 1048576 a console list file can be")]
    public void AListThatIsRefusedIsNamedOnceAndNeitherMovedNorRewritten(string zKind, string zWhy)
    {
        var path = Path.Combine(folder, DesktopZoltDiscoveryPlugin.FILE_NAME);
        switch (zKind)
        {
            // 0x180 is octal 600, read and write for the owner; C# has no octal literals. Opening
            // a pipe for reading normally blocks until a writer comes, so a plugin that simply
            // opened it would hang here.
            case "pipe": Assert.Equal(0, Mkfifo(path, 0x180)); break;
            // /dev/zero never reaches an end, so reading it to the end would not finish.
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link to a folder": File.CreateSymbolicLink(path, folder); break;
            // 2,097,152 bytes, twice the 1,048,576 that the expected message names.
            default: File.WriteAllBytes(path, new byte[2 * 1024 * 1024]); break;
        }
        plugin.BeginDiscovery("", "", "");

        Assert.Empty(Read());
        Assert.Empty(Read());

        var line = Assert.Single(warnings);
        Assert.Contains(zWhy, line);
        Assert.EndsWith("it is not used", line);
        // A renamed or backup copy would show up as a second entry, and a moved list would change
        // the path.
        Assert.Equal(new[] { path }, Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// Calls the C library directly, so the pipe case needs a system whose libc has mkfifo. It
    /// returns 0 on success.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int Mkfifo(string zPath, uint zMode);

    [Fact]
    public void ThousandsOfBadEntriesAreTheFirstFewNamedAndOneLineCountingTheRest()
    {
        // Each address starts with 300, above the 255 an IPv4 part can hold, so all 10,000 are
        // bad. At no more than 44 bytes each they stay well under the file size limit, and the
        // valid entry at the end shows that reading goes on past them.
        Write("[" + string.Join(",", Enumerable.Range(1, 10_000).Select(zI => "{\"name\":\"C" + zI + "\",\"address\":\"300.0.0." + zI + "\"}"))
              + ",{\"name\":\"Den\",\"address\":\"10.0.0.6\"}]");
        plugin.BeginDiscovery("", "", "");

        Assert.Equal("Den@10.0.0.6:", string.Join("|", Read()));
        Read();

        var path = Path.Combine(folder, DesktopZoltDiscoveryPlugin.FILE_NAME);
        // Compares the whole list in order: 3 named entries plus 9,997 counted make 10,000, and
        // the second read may add nothing.
        Assert.Equal(new[]
        {
            "Console list " + path + ": entry 1 is skipped: its address '300.0.0.1' is not an IPv4 address",
            "Console list " + path + ": entry 2 is skipped: its address '300.0.0.2' is not an IPv4 address",
            "Console list " + path + ": entry 3 is skipped: its address '300.0.0.3' is not an IPv4 address",
            "Console list " + path + ": 9997 more entries are skipped (10000 bad entries in all)",
        }, warnings);
    }

    [Fact]
    public void AListOfMoreConsolesThanTheAppListsSaysItsCapOnce()
    {
        // All 40 entries are valid and differ in name and address, so the cap is the only thing
        // left to warn about.
        Write("[" + string.Join(",", Enumerable.Range(1, 40).Select(zI => "{\"name\":\"C" + zI + "\",\"address\":\"10.0.0." + zI + "\"}")) + "]");
        plugin.BeginDiscovery("", "", "");

        Read();
        Read();

        var line = Assert.Single(warnings);
        Assert.Contains("holds 40 consoles", line);
        Assert.Contains("only the first " + ZoltDiscovery.MAX_CONSOLES + " are offered", line);
    }

    [Fact]
    public void OptionsAddConsolesAfterTheFileAndOnlyWhileDiscoveryRuns()
    {
        Write("[{\"name\":\"Lounge\",\"address\":\"10.0.0.5\",\"runningApp\":\"ZephParty\"}]");
        // Covers both spellings, "--console value" and "--console=value", with the app name
        // optional after the second bar. "--frames 3" must be passed over, "broken" has no address
        // part and Study's address is out of range.
        args.AddRange(new[] { "--frames", "3", "--console", "Den|10.0.0.6|Other Game", "--console=Attic|10.0.0.7", "--console", "broken", "--console", "Study|300.1.1.1|ZephParty" });
        // File and options are already there, but nothing is offered before BeginDiscovery.
        Assert.Equal(0, plugin.GetNumZolts());

        plugin.BeginDiscovery("", "", "");
        Assert.Equal(new[] { "Lounge@10.0.0.5:ZephParty", "Den@10.0.0.6:Other Game", "Attic@10.0.0.7:" }, Read());
        Read();
        Assert.Single(warnings, zW => zW.Contains("broken"));
        Assert.Single(warnings, zW => zW.Contains("300.1.1.1"));
        // Three consoles take indexes 0 to 2, so 3 is one past the end and must give null, not
        // throw.
        Assert.Null(plugin.GetZoltName(3));

        plugin.EndDiscovery();
        Assert.Equal(0, plugin.GetNumZolts());
    }

    [Fact]
    public void TheFileIsFollowedAsItComesAndGoesAndAsTheFolderChanges()
    {
        // This local hides the field and is captured by the delegate below, so assigning it moves
        // the plugin to another folder. Write still uses the field.
        string folder = this.folder;
        // A sibling of the test folder, which Dispose does not remove, hence the finally block.
        string other = this.folder + "-other";
        Directory.CreateDirectory(other);
        try
        {
            var plugin = new DesktopZoltDiscoveryPlugin(() => folder, () => args);
            plugin.BeginDiscovery("", "", "");
            Assert.Equal(0, plugin.GetNumZolts());

            Write("[{\"name\":\"Lounge\",\"address\":\"10.0.0.5\"}]");
            Assert.Equal(1, plugin.GetNumZolts());
            Assert.Equal("Lounge", plugin.GetZoltName(0));

            File.WriteAllText(Path.Combine(other, DesktopZoltDiscoveryPlugin.FILE_NAME), "[{\"name\":\"Den\",\"address\":\"10.0.0.6\"}]");
            folder = other;
            Assert.Equal("Den", plugin.GetNumZolts() == 1 ? plugin.GetZoltName(0) : null);

            File.Delete(Path.Combine(other, DesktopZoltDiscoveryPlugin.FILE_NAME));
            Assert.Equal(0, plugin.GetNumZolts());
            // The first folder still holds Lounge's file, so going back must find it again without
            // a new BeginDiscovery.
            folder = this.folder;
            Assert.Equal(1, plugin.GetNumZolts());
            // A missing file is a normal state and must not be warned about.
            Assert.Empty(warnings);
        }
        finally
        {
            Directory.Delete(other, true);
        }
    }

    /// <summary>The list is read every second while the app runs, so it is read while the user saves it, deletes it
    /// or puts a folder in its place.</summary>
    [Fact]
    public void AListThatComesAndGoesOrTurnsIntoAFolderWhileItIsReadNeverThrows()
    {
        var path = Path.Combine(folder, DesktopZoltDiscoveryPlugin.FILE_NAME);
        plugin.BeginDiscovery("", "", "");
        using var stop = new CancellationTokenSource();
        var churn = new Thread(() =>
        {
            for (int i = 0; !stop.IsCancellationRequested; i++)
            {
                // The reader can have the path open at any moment, so these file operations may
                // fail. An exception leaving a thread would end the test process, so both kinds
                // are swallowed and the loop goes on.
                try
                {
                    if (i % 2 == 0)
                    {
                        File.WriteAllText(path, "[{\"name\":\"Den\",\"address\":\"10.0.0.6\"}]");
                        File.Delete(path);
                    }
                    else
                    {
                        Directory.CreateDirectory(path);
                        Directory.Delete(path);
                    }
                }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
            }
        });
        churn.Start();
        try
        {
            // A read may meet the full list, a partly written one, a folder or nothing, so both 0
            // and 1 are right; what is tested is that no call throws.
            var deadline = DateTime.UtcNow.AddSeconds(0.5);
            while (DateTime.UtcNow < deadline) Assert.InRange(plugin.GetNumZolts(), 0, 1);
        }
        finally
        {
            // The thread must have ended before Dispose deletes the folder it writes in.
            stop.Cancel();
            churn.Join();
        }
    }

    [Fact]
    public void AppNamesAreTrimmedLinesWithBlankLinesSkippedAndCompareExactly()
    {
        var host = new ZephParty.Engine.Hosting.HeadlessHost();
        // Splitting at line feeds gives six pieces, of which four are blank once trimmed, leaving
        // two names.
        var names = new ZephParty.Engine.Scenes.SceneObject("names", host.World)
            .AddComponent(new ConsoleConnectivityDataSingleton { file = new TextAsset("names", "  ZephParty \r\n\n\t\r\nZephParty Plus\r\n  \n") });
        host.Step();
        var singleton = (ConsoleConnectivityDataSingleton)names;
        Assert.Equal(new[] { "ZephParty", "ZephParty Plus" }, singleton.possibleAppNames);
        // The first name in the file is the app's own, which is why the order of lines matters.
        Assert.Equal("ZephParty", singleton.ZoltAppName);
        Assert.True(ConsoleConnectivityDataSingleton.IsRunningApp("ZephParty Plus"));
        Assert.False(ConsoleConnectivityDataSingleton.IsRunningApp("zephparty"));
        Assert.False(ConsoleConnectivityDataSingleton.IsRunningApp(""));
        host.World.Quit();
    }

    [Fact]
    public void ThePackagedAppNamesStartWithTheAppsOwnName()
    {
        // Reads the assets folder next to the test binaries, so the build has to put it there.
        // Trim drops a carriage return left by the split.
        var resources = new FolderPackagedResources(Path.Combine(AppContext.BaseDirectory, "assets"));
        Assert.True(resources.TryLoadText(ConsoleConnectivityDataSingleton.APP_NAMES_RESOURCE, out var text));
        Assert.Equal("ZephParty", text.Split('\n')[0].Trim());
    }
}
