/*
 * Checks what Dbg writes to the engine log and throws in debug and release builds. A test picks
 * the build with SetDebugBuildForTests, calls Dbg, then compares the lines that Record gathered
 * from EngineLog.MessageReceived. Both the build flag and the log are static, so the constructor
 * subscribes and Dispose unsubscribes and puts the flag back.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.Logging;

public sealed class DbgTests : IDisposable
{
    private readonly List<(string Message, LogType Type)> lines = new();
    /// <summary>
    /// Read by the field initialiser, before a test body can change the flag, so Dispose restores
    /// the value found at the start.
    /// </summary>
    private readonly bool wasDebug = Dbg.IsDebugBuild;
    // The engine log is static and background workers may log meanwhile: keep only this test's lines.
    private readonly int thread = Environment.CurrentManagedThreadId;

    public DbgTests()
    {
        EngineLog.WriteToConsole = false;
        EngineLog.MessageReceived += Record;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= Record;
        Dbg.SetDebugBuildForTests(wasDebug);
    }

    private void Record(string zMessage, string zStack, LogType zType)
    {
        if (Environment.CurrentManagedThreadId == thread) lines.Add((zMessage, zType));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AssertMessageThrowsInEveryBuildWithTheColonJoinedMessage(bool zDebugBuild)
    {
        Dbg.SetDebugBuildForTests(zDebugBuild);
        var e = Assert.Throws<Exception>(() => Dbg.AssertMessage(false, "Bad port offset!"));
        Assert.Equal("Assertion failed:Bad port offset!", e.Message);
        // The two texts differ: the exception joins its parts with a bare colon, while the debug
        // log line adds a blank and quotes.
        if (zDebugBuild) Assert.Equal(("Assertion failed: 'Bad port offset!'", LogType.Error), Assert.Single(lines));
        else Assert.Empty(lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AssertThrowsWithTheBareMessage(bool zDebugBuild)
    {
        Dbg.SetDebugBuildForTests(zDebugBuild);
        var e = Assert.Throws<Exception>(() => Dbg.Assert(false));
        Assert.Equal("Assertion failed", e.Message);
        Assert.Equal(zDebugBuild ? 1 : 0, lines.Count);
    }

    [Fact]
    public void HoldingAssertionsDoNothing()
    {
        Dbg.SetDebugBuildForTests(true);
        Dbg.Assert(true);
        // A null message is accepted as long as the condition holds.
        Dbg.AssertMessage(true, null);
        Dbg.AssertMessage(true, "m");
        Assert.Empty(lines);
    }

    [Fact]
    public void ReleaseBuildWritesNoLogLevel()
    {
        Dbg.SetDebugBuildForTests(false);
        Dbg.Log("a");
        Dbg.LogWarning("b");
        Dbg.LogWarning("b", null);
        Dbg.LogError("c");
        // The condition is true, so only the build flag can keep this line out.
        Dbg.LogErrorIf(true, "d");
        Dbg.TimedLog("e");
        Assert.Empty(lines);
    }

    [Fact]
    public void DebugBuildWritesEachLevelAtItsType()
    {
        Dbg.SetDebugBuildForTests(true);
        // Takes a number as well as a string; it is logged as its text, "42".
        Dbg.Log(42);
        Dbg.LogWarning("w");
        Dbg.LogError("e");
        Dbg.LogErrorIf(false, "not written");
        Dbg.LogErrorIf(true, "x");
        Assert.Equal(new[] { ("42", LogType.Log), ("w", LogType.Warning), ("e", LogType.Error), ("Error: 'x'", LogType.Error) }, lines);
    }

    [Fact]
    public void TimedLogStampsTheTimeOfDay()
    {
        Dbg.SetDebugBuildForTests(true);
        Dbg.TimedLog("tick");
        var line = Assert.Single(lines).Message;
        // The fraction is optional because a TimeSpan written in its default form has seven
        // decimals, or none on a whole second.
        Assert.Matches(@"^At \d\d:\d\d:\d\d(\.\d{7})? - tick$", line);
    }

    [Fact]
    public void EditorQuitHandlersAddAndRemove()
    {
        // Handlers are static and some may already be registered, so the test compares with the
        // starting count instead of zero.
        int before = Dbg.EditorQuitHandlerCount;
        OnEditorQuitDelegate handler = () => { };
        Dbg.OnEditorQuit += handler;
        Assert.Equal(before + 1, Dbg.EditorQuitHandlerCount);
        Dbg.OnEditorQuit -= handler;
        Assert.Equal(before, Dbg.EditorQuitHandlerCount);
    }
}
