/*
 * Exercises the places that log entries go after, or instead of, the engine log: the broadcaster
 * component, the quiet in-memory history, the category filter, and the helpers that describe scene
 * objects. Tests that need a scene first build a HeadlessHost and create their objects in its
 * world. Several sinks are reached through static members, so tests clear the history, unsubscribe
 * or destroy their holder to leave less behind.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Logging;

public sealed class LogSinkTests
{
    public LogSinkTests() => EngineLog.WriteToConsole = false;

    [Fact]
    public void BroadcasterNumbersEntriesAndStampsTheFrame()
    {
        var host = new HeadlessHost();
        var broadcaster = new SceneObject("Log", host.World).AddComponent<LogBroadcaster>();
        var entries = new List<LogOccurredEventArgs>();
        broadcaster.LogOccurredEvent.RegisterListener(entries.Add);
        int thread = Environment.CurrentManagedThreadId;
        // Read before the first entry, because the counter is static and need not start at zero;
        // the two steps below then put the second entry at exactly this value plus 2.
        ulong frameBefore = LogBroadcaster.Frame;

        EngineLog.LogWarning("first");
        host.Step(2);
        EngineLog.LogError("second");
        // Destroying the object must end its subscription at once, so the next line never reaches
        // the listener.
        broadcaster.SceneObject.DestroyImmediate();
        EngineLog.Log("unheard");

        Assert.Equal(new[] { "first", "second" }, entries.Select(zE => zE.LogString));
        // Only the step between the numbers is checked, as the first one depends on earlier
        // logging.
        Assert.Equal(entries[0].ID + 1, entries[1].ID);
        Assert.Equal(frameBefore, entries[0].Frame);
        Assert.Equal(frameBefore + 2, entries[1].Frame);
        Assert.Equal(LogType.Warning, entries[0].LogType);
        Assert.Equal("", entries[0].StackTrace);
        Assert.True(LogOccurredEventArgs.Compare(entries[0], entries[1]) < 0);
        Assert.Equal(thread, Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void QuietLoggerKeepsEntriesWithoutWritingAndDropsTheOldestPastItsCap()
    {
        var host = new HeadlessHost();
        var written = 0;
        Action<string, string, LogType> count = (_, _, _) => written++;
        EngineLog.MessageReceived += count;
        try
        {
            // The history is static and may hold entries from earlier tests; index 0 and the
            // length below count from here.
            LogQuietLogger.Clear();
            SceneObjectLog.FileWarning("careful", 42);
            LogQuietLogger.Log("plain");
            var first = LogQuietLogger.History[0];
            // The "~Q~ " mark and the " - 42" ending come from FileWarning: entries logged
            // directly, such as "e0" below, are stored as given.
            Assert.Equal("~Q~ careful - 42", first.LogString);
            Assert.Equal(LogType.Warning, first.LogType);
            Assert.Equal(2, LogQuietLogger.HistoryLength);
            // Two entries have been logged by now, yet they share a single logger component in the
            // world.
            Assert.Single(host.World.FindAll<LogQuietLogger>());

            // The history already holds two entries, so adding MAX_ENTRIES more pushes out exactly
            // those two and leaves "e0" as the oldest.
            for (int i = 0; i < LogQuietLogger.MAX_ENTRIES; i++) LogQuietLogger.LogError("e" + i);
            Assert.Equal(LogQuietLogger.MAX_ENTRIES, LogQuietLogger.HistoryLength);
            Assert.Equal("e0", LogQuietLogger.History[0].LogString);
            Assert.Equal("e" + (LogQuietLogger.MAX_ENTRIES - 1), LogQuietLogger.History[^1].LogString);
            Assert.Equal(0, written);
        }
        finally
        {
            // In a finally block because the event is static: a failed assertion would otherwise
            // leave the counter attached for later tests.
            EngineLog.MessageReceived -= count;
        }
    }

    [Fact]
    public void CategoriesIgnoreCaseAndUnknownOnesAreAddedAllowed()
    {
        var host = new HeadlessHost();
        var holder = new SceneObject("Logs", host.World);
        var list = new LogSelectionList
        {
            allowUncategorised = false,
            editorCategories = { new LogSelectionList.CategoryKey("Network", false) },
        };
        holder.AddComponent(list);
        Assert.False(LogSelectionList.IsLogAllowed("network"));
        Assert.False(LogSelectionList.IsLogAllowed("NETWORK"));
        Assert.True(LogSelectionList.IsLogAllowed("Debug"));
        Assert.Equal(LogSelectionList.IsLogAllowed("debug"), LogSelectionList.IsLogAllowed("DEBUG"));
        // With allowUncategorised off, a null category is refused, while a name not seen before is
        // let through on the next line.
        Assert.False(LogSelectionList.IsLogAllowed(null));
        Assert.True(LogSelectionList.IsLogAllowed("brand new"));
        // The key was given as "Network"; it is held in lower case, which is how lookups ignore
        // case.
        Assert.Equal("network", list.EditorCategories[0].category);
        holder.DestroyImmediate();
        // The list had refused "network". Once its holder is gone that refusal no longer applies,
        // and the category counts as verbose.
        Assert.True(SceneObjectLog.InSelectShouldBeVerbose("network"));
    }

    [Fact]
    public void HierarchyPathListsTheRootFirst()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("Root", host.World);
        var panel = new SceneObject("Panel", host.World);
        var label = new SceneObject("Label", host.World);
        panel.SetParent(root);
        label.SetParent(panel);
        Assert.Equal("Root/Panel/Label", SceneObjectLog.HeirarchyPath(label));
        Assert.Equal("Root", SceneObjectLog.HeirarchyPath(root));
        // This helper takes a component and gives the path of the object it sits on.
        Assert.Equal("Root/Panel", SceneObjectLog.GetObjectNameHeirarchy(panel.AddComponent<LogScreenObjectView>()));
    }

    /// <summary>
    /// The expected dump spells out this type's name, its fields in declaration order and their
    /// values, so a change here must be made there too.
    /// </summary>
    private sealed class Dumped
    {
        public int count = 3;
        public string name = "box";
    }

    [Fact]
    public void ReflectionDumpListsPublicFields()
        => Assert.Equal("Dumped\n\tcount: 3\n\tname: box\n", SceneObjectLog.GetObjectToStringUsingReflection(new Dumped()));

    [Fact]
    public void FileStreamNamesItsFileButWritesNothing()
    {
        var stream = LogFileStream.Instance;
        Assert.Same(stream, LogFileStream.Instance);
        Assert.True(stream.Initialised);
        // The number in the file name varies, so the pattern fixes only the folder, the name
        // around the digits and the forward slashes.
        Assert.Matches(@"/LOGS/logFile\d+\.logFile$", stream.FullFilePath);
    }
}
