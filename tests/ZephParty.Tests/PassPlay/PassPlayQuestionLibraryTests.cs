/*
 * Exercises the pass-and-play question library from table text to drawn questions, together with
 * the burn record it keeps on disk. Most tests build rows with Row and Table, turn them into an
 * initialised container with Library, add burn counts through Burned, and then read ids back from
 * a draw. The data path, the debug flag and the log event are static and so shared by the whole
 * process: the constructor redirects them and Dispose must put them back. Saved burn data lands in
 * a temporary folder, and log lines are gathered in a list for tests that check messages.
 */
using System.Text.Json;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.PassPlay;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayQuestionLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder and no burn file
    /// carries over from one to the next.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "zeph-pp-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the debug flag below capture
    /// the values from before the test changes them.
    /// </summary>
    private readonly string oldData = PlatformServices.PersistentDataPath;
    private readonly bool wasDebug = Dbg.IsDebugBuild;
    private readonly List<string> log = new();
    /// <summary>
    /// Kept in a field because Dispose must unsubscribe this same delegate; a second lambda with
    /// the same body would not match it.
    /// </summary>
    private readonly Action<string, string, LogType> listener;

    public PassPlayQuestionLibraryTests()
    {
        Directory.CreateDirectory(dir);
        PlatformServices.PersistentDataPath = dir;
        Dbg.SetDebugBuildForTests(true);
        // Messages may come from another thread, so adding takes the same lock that the tests take
        // when they read the list.
        listener = (zM, _, _) => { lock (log) log.Add(zM); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        Dbg.SetDebugBuildForTests(wasDebug);
        PlatformServices.PersistentDataPath = oldData;
        // Deleted last: if this throws, the shared settings have already been put back.
        Directory.Delete(dir, true);
    }

    /// <summary>
    /// Builds nine tab-separated columns, with the right answer, _Answer1, second among the four
    /// answers, so that taking the first one would show up as wrong. A null zFourth adds no tenth
    /// column, while an empty string adds an empty one.
    /// </summary>
    private static string Row(string zId, string zCategory, string? zFourth = null)
        => string.Join('\t', new[] { zId, zId + "_Question", zId + "_Answer3", zId + "_Answer1", zId + "_Answer2", zId + "_Answer4", zCategory, "b", "c" }
            .Concat(zFourth == null ? Array.Empty<string>() : new[] { zFourth }));

    /// <summary>Categories A, B, C with the given numbers of rows, ids A0, A1, … in table order.</summary>
    private static string Table(params (string Name, int Count)[] zCategories)
        => string.Join("\n", zCategories.SelectMany(zC => Enumerable.Range(0, zC.Count).Select(zI => Row(zC.Name + zI, zC.Name))));

    /// <summary>
    /// Load only parses the text; Initialise then supplies the burn and kill data. Either may be
    /// left out, and a new, empty record takes its place.
    /// </summary>
    private static PassPlayQuestionDataContainer Library(string zTable, PassPlayQuestionBurnData? zBurn = null, PassPlayQuestionKillData? zKill = null)
    {
        var container = PassPlayQuestionDataContainer.Load(zTable);
        container.Initialise(zBurn ?? new PassPlayQuestionBurnData(), zKill ?? new PassPlayQuestionKillData());
        return container;
    }

    /// <summary>
    /// Burns through the real BurnQuestion, one call per count, so the highest burn is kept up as
    /// in play and the record is also saved under the test's folder.
    /// </summary>
    private static PassPlayQuestionBurnData Burned(params (string Id, int Times)[] zBurns)
    {
        var burn = new PassPlayQuestionBurnData();
        foreach (var (id, times) in zBurns)
            for (int i = 0; i < times; i++) burn.BurnQuestion(id);
        return burn;
    }

    [Fact]
    public void AFreshInstallDrawsTenDistinctQuestionsFromEveryCategory()
    {
        var library = Library(Table(("A", 6), ("B", 6), ("C", 6)));
        Assert.All(library.Categories, zC => Assert.Equal(0, zC.Bucket));
        var seen = new HashSet<string>();
        // One draw shows only ten of the 18 ids. Were the draw even, a given question would miss
        // all 40 draws with a chance of (8/18)^40, far too small to make the last assertion
        // flicker.
        for (int i = 0; i < 40; i++)
        {
            var ids = library.GetRandomQuestionSelection(10).Select(zQ => zQ.Id).ToList();
            Assert.Equal(10, ids.Distinct().Count());
            seen.UnionWith(ids);
        }
        Assert.Equal(18, seen.Count);
    }

    [Fact]
    public void ACategoryTwoBucketsAboveAnotherIsLeftOut()
    {
        // Ten rows each; bucket = burned tenths: A 0, B 1, C 2.
        var burns = new List<(string, int)> { ("B0", 1), ("C0", 1), ("C1", 1) };
        var library = Library(Table(("A", 10), ("B", 10), ("C", 10)), Burned(burns.ToArray()));
        Assert.Equal(new[] { 0, 1, 2 }, library.Categories.Select(zC => zC.Bucket));
        // Repeated because the draw is random. A and B still hold 19 unburned rows between them,
        // so ten questions can be found without touching C.
        for (int i = 0; i < 20; i++)
            Assert.DoesNotContain(library.GetRandomQuestionSelection(10), zQ => zQ.Id.StartsWith('C'));
    }

    [Fact]
    public void UnburnedQuestionsComeFirstAndBurnedOnesFill()
    {
        // Every A question at the highest burn but four, so A has 4 unburned and 6 burned.
        var burns = Enumerable.Range(4, 6).Select(zI => ("A" + zI, 1)).ToArray();
        var library = Library(Table(("A", 10)), Burned(burns));
        var ids = library.GetRandomQuestionSelection(10).Select(zQ => zQ.Id).ToList();
        // The comparison is ordered, so the four unburned questions must come first and in table
        // order. Ten distinct ids from ten rows then mean that the six burned ones filled the
        // rest.
        Assert.Equal(new[] { "A0", "A1", "A2", "A3" }, ids.Take(4));
        Assert.Equal(10, ids.Distinct().Count());
    }

    [Fact]
    public void AWhollyBurnedCategoryIsLeftOutButAGameStillGetsItsTen()
    {
        var burns = Enumerable.Range(0, 10).Select(zI => ("B" + zI, 1)).ToArray();
        var library = Library(Table(("A", 6), ("B", 10)), Burned(burns));
        // Ten of ten rows burned gives bucket 10, against 0 for A. A has only six rows, so all six
        // lead the draw and the other four have to come from B.
        Assert.Equal(10, library.Categories[1].Bucket);
        var ids = library.GetRandomQuestionSelection(10).Select(zQ => zQ.Id).ToList();
        Assert.Equal(10, ids.Distinct().Count());
        Assert.Equal(6, ids.Take(6).Count(zId => zId.StartsWith('A')));
    }

    [Fact]
    public void WhenEveryQuestionStandsAtTheHighestBurnAllCountAsFresh()
    {
        // Being burned is judged against the highest count, not against zero. With all ten at 2 no
        // question is fresher than another, and the draw must still return the full ten.
        var burns = Enumerable.Range(0, 10).Select(zI => ("A" + zI, 2)).ToArray();
        var library = Library(Table(("A", 10)), Burned(burns));
        Assert.Equal(10, library.GetRandomQuestionSelection(10).Select(zQ => zQ.Id).Distinct().Count());
    }

    [Fact]
    public void ShortLinesAndRowsWithoutTheirCorrectAnswerAreSkippedWithALogLine()
    {
        // Has all nine columns, so it gets past the length check, but none of its four answers is
        // X1_Answer1.
        var noCorrect = string.Join('\t', "X1", "X1_Question", "a", "b", "c", "d", "A", "b", "c");
        // The lines are A0, a three-column line, the row without its right answer, A1 with a
        // fourth category, and A2 with an empty one. The closing newline leaves an empty last
        // line, which must not be logged as skipped.
        var table = Row("A0", "A") + "\nA9\tonly\ttwo\n" + noCorrect + "\n" + Row("A1", "A", "Fourth") + "\n" + Row("A2", "A", "") + "\n";
        var library = Library(table);
        Assert.Equal(new[] { "A0", "A1", "A2" }, library.QuestionData.Questions.Select(zQ => zQ.Id));
        // A filled tenth column counts as a fourth category; an empty one is dropped, leaving
        // three.
        Assert.Equal(4, library.QuestionData.Questions[1].Categories.Count);
        Assert.Equal(3, library.QuestionData.Questions[2].Categories.Count);
        lock (log)
        {
            Assert.Contains(log, zL => zL.Contains("line 2") && zL.Contains("skipped"));
            Assert.Contains(log, zL => zL.Contains("X1") && zL.Contains("skipped"));
            Assert.Equal(2, log.Count(zL => zL.Contains("skipped")));
        }
    }

    [Fact]
    public void KillListsMergeWithoutRepeatsAndRemoveTheirRows()
    {
        // For en-US the matching list and the Independent one are read, and the German one is
        // ignored, so A3 survives. Text after a tab is not part of the id, which makes the second
        // A2 a repeat.
        var kill = PassPlayQuestionKillData.Load(new List<TextAsset>
        {
            new("killQuestions_en-US", "A1\nA2\n"),
            new("killQuestions_de", "A3\n"),
            new("killQuestions_Independent", "A2\tnote\nA4\n"),
        }, "en-US");
        Assert.Equal(new[] { "A1", "A2", "A4" }, kill.IdList);
        var library = Library(Table(("A", 6)), zKill: kill);
        Assert.Equal(new[] { "A0", "A3", "A5" }, library.QuestionData.Questions.Select(zQ => zQ.Id));
    }

    [Fact]
    public void ReshufflingKeepsTheCorrectAnswer()
    {
        // The answer is looked up through the index, so the index has to follow the string through
        // every shuffle. Ten rounds are used because a single shuffle could leave the right answer
        // where it was.
        var question = Library(Row("A0", "A")).GetRandomQuestionSelection(1).Single();
        Assert.Equal("A0_Answer1", question.AnswerStringIds[question.CorrectAnswerIndex]);
        for (int i = 0; i < 10; i++)
        {
            question.ShuffleAnswers();
            Assert.Equal("A0_Answer1", question.AnswerStringIds[question.CorrectAnswerIndex]);
        }
    }

    [Fact]
    public void TheBurnFileRecordsEachBurnAndRecomputesTheHighest()
    {
        var burn = PassPlayQuestionBurnData.Load();
        Assert.Equal(0, burn.Count);
        Assert.Equal(0, burn.HighestBurn);
        // Loading with no file present gives an empty record and writes nothing; the file first
        // appears with a burn.
        Assert.False(File.Exists(PassPlayQuestionBurnData.QuestionBurnDataFile));
        burn.BurnQuestion("A0");
        // The whole text is compared, so property names, their order and the lack of spaces are
        // all fixed here.
        Assert.Equal("{\"burnedQuestions\":[{\"questionId\":\"A0\",\"burn\":1}]}", File.ReadAllText(PassPlayQuestionBurnData.QuestionBurnDataFile));
        // At the highest burn means equal to the current maximum: A0 qualifies with 1 until A1
        // reaches 2.
        Assert.True(burn.IsQuestionMaxBurn("A0"));
        burn.BurnQuestion("A1");
        burn.BurnQuestion("A1");
        Assert.Equal(2, burn.HighestBurn);
        Assert.False(burn.IsQuestionMaxBurn("A0"));

        // The largest count stands first, so a load that kept the last entry's 2 instead of the
        // maximum 3 would fail.
        File.WriteAllText(PassPlayQuestionBurnData.QuestionBurnDataFile,
            "{\"burnedQuestions\":[{\"questionId\":\"x\",\"burn\":3},{\"questionId\":\"y\",\"burn\":1},{\"questionId\":\"z\",\"burn\":2}]}");
        var loaded = PassPlayQuestionBurnData.Load();
        Assert.Equal(3, loaded.HighestBurn);
        loaded.Clear();
        Assert.Equal("{\"burnedQuestions\":[]}", File.ReadAllText(PassPlayQuestionBurnData.QuestionBurnDataFile));
        Assert.Equal(0, loaded.HighestBurn);
    }

    /// <summary>
    /// Three kinds of damage: text that is not JSON, the right object with a null list, and valid
    /// JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"burnedQuestions\":null}")]
    [InlineData("[]")]
    public void ADamagedBurnFileIsKeptAsideAndAnEmptyRecordUsed(string zText)
    {
        // WriteAllText does not create folders, so the folder has to exist before the damaged file
        // is planted.
        Directory.CreateDirectory(PassPlayQuestionBurnData.QuestionBurnDataDirectory);
        File.WriteAllText(PassPlayQuestionBurnData.QuestionBurnDataFile, zText);
        var burn = PassPlayQuestionBurnData.Load();
        Assert.Equal(0, burn.Count);
        Assert.Equal(zText, File.ReadAllText(PassPlayQuestionBurnData.QuestionBurnDataFile + ".corrupt"));
        lock (log) Assert.Contains(log, zL => zL.Contains("unreadable"));
        // The next burn must write a readable file again, holding just that one entry.
        burn.BurnQuestion("A0");
        Assert.Single(JsonDocument.Parse(File.ReadAllText(PassPlayQuestionBurnData.QuestionBurnDataFile)).RootElement.GetProperty("burnedQuestions").EnumerateArray());
    }

    [Fact]
    public void ASaveThatFailsAlikeAtEveryBurnIsLoggedOnceAndItsRepeatsCountedInOneLine()
    {
        var burn = PassPlayQuestionBurnData.Load();
        // The using covers only the loop, so saving works again once it ends. Ten saves fail
        // alike: the first is logged at once and the other nine wait for the report.
        using (ZephParty.Engine.Tests.FullDiskStream.Under(dir))
            for (int i = 0; i < 10; i++) burn.BurnQuestion("A" + i);
        // As when the app quits with the disk still full.
        burn.ReportRepeatedSaveFailures();
        // This save succeeds, so the second report has nothing left to count and adds no third
        // line.
        burn.BurnQuestion("B0");
        burn.ReportRepeatedSaveFailures();

        string record = "The pass-and-play question record " + PassPlayQuestionBurnData.QuestionBurnDataFile + " could not be saved ";
        lock (log)
            Assert.Equal(new[] { record + "(" + ZephParty.Engine.Tests.FullDiskStream.MESSAGE + "); the old record is kept", record + "9 more times (" + ZephParty.Engine.Tests.FullDiskStream.MESSAGE + ")" },
                log.Where(zL => zL.StartsWith(record, StringComparison.Ordinal)));
        // The ten burns whose saves failed stayed in memory and were written along with B0, giving
        // 11.
        Assert.Equal(11, PassPlayQuestionBurnData.Load().Count);
    }

    [Fact]
    public void ThePackagedTableLoadsWithoutTheKilledQuestions()
    {
        var world = new ZephParty.Engine.Scenes.EngineWorld();
        ZephParty.Engine.Scenes.EngineWorld.Current = world;
        var library = new ZephParty.Engine.Scenes.SceneObject("Library", world).AddComponent<PassPlayQuestionDataLibrary>();
        var oldResources = PlatformServices.Resources;
        // Resources is static, so the swap lasts only for the two load calls and is undone even if
        // one throws.
        PlatformServices.Resources = new FolderPackagedResources(Path.Combine(AppContext.BaseDirectory, "assets"));
        try
        {
            library.LoadPackagedAssets();
            library.Load();
        }
        finally { PlatformServices.Resources = oldResources; }
        var ids = library.Container!.QuestionData.Questions.Select(zQ => zQ.Id).ToList();
        // Tied to the packaged table and kill list: adding, removing or killing a question there
        // changes this number.
        Assert.Equal(22, ids.Count);
        Assert.DoesNotContain("APP00123", ids);
        Assert.DoesNotContain("APP00124", ids);
        Assert.Equal(4, library.Container.Categories.Count);
        Assert.Equal(10, library.GetNewQuestions(10).Count);
    }
}
