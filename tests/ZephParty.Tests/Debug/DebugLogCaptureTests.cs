/*
 * Checks the path of log entries from capture to saved file and mail link. PhantomLogger collects
 * entries in a history, SmartLogOutputContext takes that history through Live, and Save or Email
 * then writes it to a file in the data folder or also opens a mailto link. The platform's data
 * path and app control are static, so each test swaps in a temporary folder and a recording
 * control and puts the old ones back in Dispose. A fixed clock makes the file names predictable.
 */
using System.Net;
using ZephParty.Core.Logging;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Tests.Shell.Devices;

namespace ZephParty.Tests.Debug;

public sealed class DebugLogCaptureTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string dir = Directory.CreateTempSubdirectory("zeph-log-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this and oldApp hold the real
    /// settings before the constructor replaces them.
    /// </summary>
    private readonly string oldData = PlatformServices.PersistentDataPath;
    private readonly IAppControl oldApp = PlatformServices.App;
    private readonly RecordingAppControl app = new();
    private static readonly DateTime moment = new(2026, 3, 14, 9, 26, 53, DateTimeKind.Local);

    public DebugLogCaptureTests()
    {
        PlatformServices.PersistentDataPath = dir;
        PlatformServices.App = app;
    }

    public void Dispose()
    {
        PlatformServices.PersistentDataPath = oldData;
        PlatformServices.App = oldApp;
        // The world is shut down before its folder is deleted, so components still have the folder
        // while they stop.
        host.World.Quit();
        Directory.Delete(dir, true);
    }

    private static LogOccurredEventArgs Entry(ulong zId, string zText = "line", string zStack = "", LogType zType = LogType.Log, ulong zFrame = 0)
        => new(zText, zStack, zType, zId, zFrame);

    private SmartLogOutputContext PhantomContext(params LogOccurredEventArgs[] zEntries)
    {
        var logger = PhantomLogger.Instance;
        // The entries must reach the logger before Live is called, as the context takes its
        // history from there.
        foreach (var e in zEntries) logger.HandleLogOccurred(e);
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.DEBUG_LOG) { clock = () => moment };
        context.Live();
        return context;
    }

    [Fact]
    public void TheHistoryIsTrimmedToTheNewestHalfBeforeTheEntryPastTheCap()
    {
        var logger = PhantomLogger.Instance;
        // Fills the history exactly to its cap of 8192, where nothing may be dropped yet. The next
        // entry first cuts it to the newest 4096, IDs 4097 to 8192, and is then added, which makes
        // 4097 entries.
        for (ulong id = 1; id <= 8192; id++) logger.HandleLogOccurred(Entry(id));
        Assert.Equal(8192, logger.HistoryLength);

        logger.HandleLogOccurred(Entry(8193));
        Assert.Equal(4097, logger.HistoryLength);
        Assert.Equal(4097ul, logger.History[0].ID);
        Assert.Equal(8192ul, logger.History[4095].ID);
        Assert.Equal(8193ul, logger.History[4096].ID);
    }

    [Fact]
    public void TheLoggerRecordsTheBroadcasterWhileEnabledAndWarnsWithoutOne()
    {
        var lines = new List<string>();
        Action<string, string, LogType> listen = (zM, _, _) => lines.Add(zM);
        EngineLog.MessageReceived += listen;
        try
        {
            // Reading Instance creates the logger if there is none, so the warning is raised by
            // this very line; the listener has to be attached before it.
            var lonely = PhantomLogger.Instance;
            Assert.Equal(PhantomLogger.OBJECT_NAME, lonely.SceneObject.Name);
            Assert.Contains(PhantomLogger.NO_BROADCASTER_WARNING, lines);
            lonely.SceneObject.Destroy();
            // Destruction takes effect with the step; only then can Instance build a new logger
            // that finds the broadcaster added next.
            host.Step();

            new SceneObject("Broadcaster", host.World).AddComponent<LogBroadcaster>();
            var logger = PhantomLogger.Instance;
            Assert.NotSame(lonely, logger);
            EngineLog.Log("heard");
            logger.Enabled = false;
            EngineLog.Log("not heard");
            Assert.Equal(new[] { "heard" }, logger.History.Select(zE => zE.LogString));
        }
        finally
        {
            EngineLog.MessageReceived -= listen;
        }
    }

    /// <summary>
    /// Each part stands between marker lines, so texts and stacks with line breaks can be read back
    /// whole. An empty stack still leaves one blank line, and the largest ulong shows that the
    /// frame number isn't narrowed on the way.
    /// </summary>
    [Theory]
    [InlineData("one line", "", LogType.Warning, 12ul, "--LOG--\none line\n--LOGTYPE--\nWarning\n--CALLSTACK--\n\n--ENDCALLSTACK--\n--FRAME--\n12\n--ENDFRAME--\n")]
    [InlineData("first\nsecond", "at A\nat B", LogType.Exception, 18446744073709551615ul,
        "--LOG--\nfirst\nsecond\n--LOGTYPE--\nException\n--CALLSTACK--\nat A\nat B\n--ENDCALLSTACK--\n--FRAME--\n18446744073709551615\n--ENDFRAME--\n")]
    public void ASavedFileHoldsOneMarkedRecordPerEntryAndReadsBack(string zText, string zStack, LogType zType, ulong zFrame, string zExpected)
    {
        var context = PhantomContext(Entry(1, zText, zStack, zType, zFrame));
        string path = context.Save();

        Assert.Equal(Path.Combine(dir, "email_" + moment.Ticks + ".log"), Path.GetFullPath(path));
        var bytes = File.ReadAllBytes(path);
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB, "no byte-order mark");
        Assert.Equal(zExpected, System.Text.Encoding.UTF8.GetString(bytes));
        // The log file may be read and written by its owner only; Windows has no such mode bits,
        // so the check is left out there.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        var loaded = new SmartLogOutputContext(SmartLogOutputContext.eLogType.DEBUG_LOG);
        loaded.Load(path);
        Assert.Equal(SmartLogOutputContext.eContext.LOADED, loaded.context);
        var back = Assert.Single(loaded.History);
        // Text, stack, type and frame survive the round trip; the entry's ID has no place in the
        // file and isn't compared.
        Assert.Equal((zText, zStack, zType, zFrame), (back.LogString, back.StackTrace, back.LogType, back.Frame));
    }

    [Fact]
    public void OneClockReadingGivesOneFileNameAndTheLaterSaveReplacesTheFile()
    {
        var first = PhantomContext(Entry(1, "older"));
        string firstPath = first.Save();
        // Opens the file to others on purpose, so the later check proves that saving over an
        // existing file narrows its rights again.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(firstPath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        // The logger outlives the first context, so without this the older entry would be part of
        // the second save too.
        PhantomLogger.Instance.Clear();
        var second = PhantomContext(Entry(2, "newer"));
        Assert.Equal(firstPath, second.NoChoiceFileSavePath);
        second.Save();

        Assert.Single(Directory.GetFiles(dir));
        Assert.Contains("newer", File.ReadAllText(firstPath));
        Assert.DoesNotContain("older", File.ReadAllText(firstPath));
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(firstPath));
    }

    [Fact]
    public void EmailingWithNoQuietLoggerWritesAnEmptyFileAndOpensAnEmptyBody()
    {
        // Nothing here has asked for PhantomLogger.Instance, so there is no history to take; the
        // file and the link are still produced, just empty.
        new SceneObject("Debug", host.World).AddComponent<DebugLogFileEmail>().EmailLog();

        var file = Assert.Single(Directory.GetFiles(dir, "email_*.log"));
        Assert.Equal(0, new FileInfo(file).Length);
        var link = Assert.Single(app.OpenedUrls);
        Assert.StartsWith("mailto:?subject=DebugLog+-+", link);
        Assert.EndsWith("&body=", link);
    }

    [Fact]
    public void TheMailLinkEscapesSubjectAndBodyAndKeepsTheNewestLinesUnderTheCap()
    {
        var context = PhantomContext(Entry(1, "a & b = c?"), Entry(2, "été #2"));
        string? opened = null;
        // Catches the link instead of opening it, so the test can take it apart.
        context.openLink = zL => opened = zL;
        context.Email();
        Assert.NotNull(opened);
        // The 6 is the length of the marker itself. A raw ampersand can't come earlier in the
        // subject, as it is escaped to %26, so the first match is the real start of the body.
        var body = opened[(opened.IndexOf("&body=", StringComparison.Ordinal) + 6)..];
        Assert.DoesNotContain(" ", opened);
        Assert.Equal(File.ReadAllText(Directory.GetFiles(dir).Single()), WebUtility.UrlDecode(body));
        Assert.Equal("mailto:?subject=x+%26+y%3Dz&body=b", SmartLogOutputContext.BuildMailLink("x & y=z", "b"));

        string text = string.Join("\n", Enumerable.Range(0, 400).Select(zI => "line " + zI + " ünï"));
        string capped = SmartLogOutputContext.EscapeBody(text, 1000);
        // The cap counts escaped characters, and a line such as this one takes about 25 of them
        // because ü and ï grow to six each, so roughly 40 of the 400 lines fit. The lower bound of
        // 900 makes sure that little room is wasted.
        Assert.InRange(capped.Length, 900, 1000);
        string decoded = WebUtility.UrlDecode(capped);
        Assert.EndsWith("line 399 ünï", decoded);
        // The cut must fall at the start of a line; a cut inside an escape or a line would break
        // this.
        Assert.StartsWith("line ", decoded);
        Assert.Equal(WebUtility.UrlEncode("short"), SmartLogOutputContext.EscapeBody("short", 1000));
    }

    [Fact]
    public void TheTypeListIsANewEmptyListWithoutItsComponent()
    {
        var a = DebugLogList.GetList();
        var b = DebugLogList.GetList();
        Assert.Empty(a);
        // Without the component each call builds its own list, so additions to one result are lost
        // to the next caller. With it, callers share the component's list.
        Assert.NotSame(a, b);

        var holder = new SceneObject("Types", host.World).AddComponent<DebugLogList>();
        holder.SetList(new List<Type> { typeof(string) });
        Assert.Same(holder.list, DebugLogList.GetList());
    }

    [Fact]
    public void TheMailSenderRefusesToRunUnconfiguredAndNeverShowsItsPassword()
    {
        var context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        Assert.False(context.mailSettings.IsConfigured);
        Assert.True(context.mailSettings.EnableSsl);
        // Port and timeout have defaults, yet the settings don't count as configured until more is
        // filled in, and sending throws before that.
        Assert.Equal((587, 3000), (context.mailSettings.Port, context.mailSettings.TimeoutMs));
        Assert.Throws<InvalidOperationException>(() => context.Email2("s", "b", "f"));

        context.mailSettings.Host = "smtp.example";
        context.mailSettings.AccountName = "qa";
        context.mailSettings.AccountPassword = "hunter2";
        // The settings may end up in a log through ToString, so the text must leave the password
        // out.
        Assert.DoesNotContain("hunter2", context.mailSettings.ToString());
    }

    [Theory]
    [InlineData("mailto:?subject=DebugLog+-+1&body=--LOG--%0Aa+%26+b%0A", "mailto:?subject=DebugLog+-+1&body=--LOG--%0Aa+%26+b%0A")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    public void TheHostOpensMailLinksButNoOtherKindOfLocalAddress(string zLink, string? zOpened)
    {
        var host = new HostAppControl();
        host.OpenUrl(zLink);
        // A refused address leaves LastOpenedUrl at null, while a mailto link passes through
        // unchanged with its escapes still in place.
        Assert.Equal(zOpened, host.LastOpenedUrl);
    }
}
