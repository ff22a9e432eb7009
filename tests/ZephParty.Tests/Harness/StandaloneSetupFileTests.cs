/*
 * Checks how the debug server set-up is saved to and loaded from its JSON file: the exact text, a
 * full round trip, defaults for absent members, and what happens when the file is missing,
 * unreadable or can't be replaced. xUnit makes a new instance for each test, so the constructor
 * and Dispose bracket every one. In between, the static data path points at a temporary folder and
 * log messages gather in a list that the failure tests query. The data path, clock and log event
 * are static, so whatever a test changes there must be put back in Dispose.
 */
using ZephParty.Engine.Platform;
using ZephParty.Harness.Setup;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Harness;

public sealed class StandaloneSetupFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zeph-setup-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor's body, so this and the clock below hold the
    /// values from before the test changes them.
    /// </summary>
    private readonly string oldData = PlatformServices.PersistentDataPath;
    private readonly Func<DateTime> oldClock = DebugServerSetupJsonSaveAndLoad.Clock;
    private readonly List<(string Text, LogType Type)> log = new();

    public StandaloneSetupFileTests()
    {
        Directory.CreateDirectory(folder);
        PlatformServices.PersistentDataPath = folder;
        EngineLog.MessageReceived += OnLog;
    }

    /// <summary>
    /// Unsubscribing matters because the static event would otherwise keep this instance alive and
    /// go on filling its list. An IOException while deleting is swallowed, so a file still held
    /// open doesn't fail the test.
    /// </summary>
    public void Dispose()
    {
        EngineLog.MessageReceived -= OnLog;
        PlatformServices.PersistentDataPath = oldData;
        DebugServerSetupJsonSaveAndLoad.Clock = oldClock;
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private void OnLog(string zText, string zStack, LogType zType) => log.Add((zText, zType));

    /// <summary>
    /// The values set here differ from the defaults (3 players against 4, Loop true against false,
    /// 0.5 against 0), so a member lost on the way shows up in the round trip. The ids 7 and 2 are
    /// out of ascending order, so a reordered list shows too.
    /// </summary>
    private static DebugConsoleConnectivitySetupViewConfig Sample()
    {
        var setup = new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 3, Loop = true, SkipStartGameButton = true, ProbabilityOfWinning = 0.5f };
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(7) { QuestionType = eStandalonePartyQuestionType.SORTING });
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(2)
        {
            QuestionType = eStandalonePartyQuestionType.FINALE,
            SpecialExtraType = eStandalonePartyQuestionSpecialExtraType.FINALE_TARGET_ALL,
        });
        setup.PowerPlayTypes.Add(PowerPlay.PowerType.kFreeze);
        setup.PowerPlayNewStatus.Add(true);
        return setup;
    }

    [Fact]
    public void SavingWritesTheFileFormInTheDataFolder()
    {
        // The pinned clock makes lastModified predictable: 4:05:19 on 20 December 2026 becomes
        // 20-12-2026-4519.
        DebugServerSetupJsonSaveAndLoad.Clock = () => new DateTime(2026, 12, 20, 4, 5, 19);
        var setup = new DebugConsoleConnectivitySetupViewConfig();
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(1));
        setup.PowerPlayTypes.Add(PowerPlay.PowerType.kBomb);
        setup.PowerPlayNewStatus.Add(false);

        DebugServerSetupJsonSaveAndLoad.SaveSetup(setup);

        var path = Path.Combine(folder, "DebugServerSetup", "debugServerSetup.json");
        Assert.Equal(path, Path.GetFullPath(DebugServerSetupJsonSaveAndLoad.SetupFilePath));
        // Compared as whole text, so member order, indentation, $type names and enumerations
        // written as numbers all belong to the format; renaming or moving a config class would
        // break it.
        var expected = """
            {
              "$type": "ZephParty.Harness.Setup.DebugServerSetupJsonConfig, ZephParty",
              "viewConfig": {
                "$type": "ZephParty.Harness.Setup.DebugConsoleConnectivitySetupViewConfig, ZephParty",
                "NumPlayers": 4,
                "Loop": false,
                "Questions": [
                  {
                    "$type": "ZephParty.Harness.Setup.DebugConsoleConnectivityQuestionSetupViewConfig, ZephParty",
                    "QuestionId": 1,
                    "QuestionType": 1,
                    "SpecialExtraType": 0
                  }
                ],
                "SkipPlayerProfileEntry": false,
                "SkipStartGameButton": false,
                "FreshSession": false,
                "PowerPlayTypes": [
                  5
                ],
                "PowerPlayNewStatus": [
                  false
                ],
                "RepeatGame": false,
                "AutoOpenTool": false,
                "ProbabilityOfWinning": 0.0,
                "IsAutomation": false
              },
              "lastModified": "20-12-2026-4519"
            }
            """;
        Assert.Equal(expected.ReplaceLineEndings("\n"), File.ReadAllText(path).ReplaceLineEndings("\n"));
        // A successful save may leave no temporary copy beside the target.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));
    }

    /// <summary>
    /// The time parts are joined without padding or separators: 9:04:07 gives 9, 4 and 7, so 947,
    /// and midnight gives 000.
    /// </summary>
    [Theory]
    [InlineData(2018, 3, 5, 9, 4, 7, "5-3-2018-947")]
    [InlineData(2026, 12, 20, 4, 5, 19, "20-12-2026-4519")]
    [InlineData(2030, 1, 1, 0, 0, 0, "1-1-2030-000")]
    [InlineData(2024, 11, 30, 23, 59, 58, "30-11-2024-235958")]
    public void LastModifiedHasNoLeadingZeros(int zY, int zMo, int zD, int zH, int zMi, int zS, string zExpected)
        => Assert.Equal(zExpected, DebugServerSetupJsonConfig.FormatLastModified(new DateTime(zY, zMo, zD, zH, zMi, zS)));

    [Fact]
    public void ASavedSetUpLoadsBackWhole()
    {
        DebugServerSetupJsonSaveAndLoad.SaveSetup(Sample());

        var loaded = DebugServerSetupJsonSaveAndLoad.LoadSetup();

        Assert.NotNull(loaded);
        Assert.Equal(3, loaded.NumPlayers);
        Assert.True(loaded.Loop);
        Assert.True(loaded.SkipStartGameButton);
        Assert.Equal(0.5f, loaded.ProbabilityOfWinning);
        Assert.Equal(new[] { 7, 2 }, loaded.Questions.Select(zQ => zQ.QuestionId));
        Assert.Equal(eStandalonePartyQuestionType.FINALE, loaded.Questions[1].QuestionType);
        Assert.Equal(eStandalonePartyQuestionSpecialExtraType.FINALE_TARGET_ALL, loaded.Questions[1].SpecialExtraType);
        Assert.Equal(new[] { PowerPlay.PowerType.kFreeze }, loaded.PowerPlayTypes);
        Assert.Equal(new[] { true }, loaded.PowerPlayNewStatus);
    }

    [Fact]
    public void MissingMembersKeepTheDefaultsAndUnknownOnesAreIgnored()
    {
        // LoadSetupFile takes the JSON text itself, not a path. NumPlayers, absent here, stays at
        // 4, and the absent lists come back empty rather than null.
        var loaded = DebugServerSetupJsonSaveAndLoad.LoadSetupFile("""
            { "$type": "ZephParty.Harness.Setup.DebugServerSetupJsonConfig, ZephParty",
              "viewConfig": { "$type": "ZephParty.Harness.Setup.DebugConsoleConnectivitySetupViewConfig, ZephParty",
                              "Loop": true, "SomethingElse": 3 } }
            """);

        Assert.NotNull(loaded);
        Assert.Equal(4, loaded.NumPlayers);
        Assert.True(loaded.Loop);
        Assert.Empty(loaded.Questions);
        Assert.Empty(loaded.PowerPlayTypes);
    }

    [Fact]
    public void AMissingFileLoadsNothing()
    {
        // The constructor makes only the data folder, so there is no set-up file yet; that gives
        // null without an error line, unlike an unreadable file.
        Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetup());
        Assert.DoesNotContain(log, zL => zL.Type == LogType.Error);
    }

    /// <summary>
    /// The cases fail at different stages: text that doesn't parse, a root or viewConfig whose
    /// $type names another type, a missing viewConfig, and a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("""{ "$type": "ZephParty.Telemetry.AppTelemetryState, ZephParty" }""")]
    [InlineData("""{ "$type": "ZephParty.Harness.Setup.DebugServerSetupJsonConfig, ZephParty", "viewConfig": { "$type": "System.IO.FileInfo, System" } }""")]
    [InlineData("""{ "$type": "ZephParty.Harness.Setup.DebugServerSetupJsonConfig, ZephParty", "viewConfig": { "$type": "ZephParty.Harness.Setup.DebugConsoleConnectivityQuestionSetupViewConfig, ZephParty" } }""")]
    [InlineData("""{ "$type": "ZephParty.Harness.Setup.DebugServerSetupJsonConfig, ZephParty", "lastModified": "x" }""")]
    [InlineData("""{ "$type": "ZephParty.Harness.Setup.DebugServerSetupJsonConfig, ZephParty", "viewConfig": { "$type": "ZephParty.Harness.Setup.DebugConsoleConnectivitySetupViewConfig, ZephParty", "NumPlayers": "four" } }""")]
    public void AnUnreadableSetUpGivesNothingAndAnErrorLine(string zText)
    {
        Directory.CreateDirectory(DebugServerSetupJsonSaveAndLoad.StorageFolderPath);
        File.WriteAllText(DebugServerSetupJsonSaveAndLoad.SetupFilePath, zText);

        Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetup());
        Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetupFile(zText));
        // One error from each load: the first reads the file, the second gets the same text
        // directly.
        Assert.Equal(2, log.Count(zL => zL.Type == LogType.Error));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndKeepsThePreviousFile()
    {
        DebugServerSetupJsonSaveAndLoad.SaveSetup(Sample());
        var before = File.ReadAllText(DebugServerSetupJsonSaveAndLoad.SetupFilePath);
        // A folder where the temporary copy would go makes the write fail.
        Directory.CreateDirectory(DebugServerSetupJsonSaveAndLoad.SetupFilePath + ".tmp");

        // The failure must not escape as an exception, or the test would end here. A default
        // set-up differs from Sample, so an overwritten file would fail the comparison below.
        DebugServerSetupJsonSaveAndLoad.SaveSetup(new DebugConsoleConnectivitySetupViewConfig());

        Assert.Equal(before, File.ReadAllText(DebugServerSetupJsonSaveAndLoad.SetupFilePath));
        Assert.Contains(log, zL => zL.Type == LogType.Error);
    }
}
