/*
 * Checks the tab-separated localisation format and the manager that serves its texts, up to the
 * packaged language files. Format tests use Load, which feeds a string into a fresh cache; lookup
 * tests use NewManager, which puts in-memory files behind the platform services before a locale is
 * chosen. Many read the log, where bad lines, duplicates and missing ids are reported instead of
 * thrown.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.Localisation;

public sealed class LocalisationFileFormatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this is taken before the test body replaces
    /// PlatformServices.Resources and is disposed after it.
    /// </summary>
    private readonly PlatformServicesSnapshot services = new();

    public void Dispose() => services.Dispose();

    private const string INVALID = "Invalid line found in localisation file: ";
    private const string DUPLICATE = "Duplicate found when caching localised text: id=";

    /// <summary>
    /// Goes past the manager, so no resources or locale are needed. The dictionary exists after a
    /// load even if the content was just a header.
    /// </summary>
    private static Dictionary<string, string> Load(string zContent)
    {
        var cache = new LocalisationDataCache();
        LocalisationDataHelper.LoadDataFileIntoCache(zContent, cache);
        return cache.cacheDictionary!;
    }

    /// <summary>
    /// The first line is dropped even when it looks like an entry, and a lone \r ends a line just
    /// as \n and \r\n do. In the third row "Empty" plus a tab is a valid empty text, while the line
    /// with two tabs, the one with none and the blank one give the 3 warnings. A final newline adds
    /// no warning.
    /// </summary>
    public static TheoryData<string, string[], int> Files => new()
    {
        // content, expected "id=text" entries, invalid-line warnings
        { "Id\tText", new string[0], 0 },
        { "A\tfirst line looks like an entry\nB\tbee\n", new[] { "B=bee" }, 0 },
        { "header\nEmpty\t\nTwo\ttabs\there\nno tab\n\nC\tsee", new[] { "Empty=", "C=see" }, 3 },
        { "header\r\nA\tone\rB\ttwo\r\nC\tthree\r\n", new[] { "A=one", "B=two", "C=three" }, 0 },
        { "header\nA\tline one{n}line two\n", new[] { "A=line one\nline two" }, 0 },
        { "header\nA\t  spaced  \n", new[] { "A=  spaced  " }, 0 },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void LinesAfterTheHeaderBecomeEntriesAndMalformedOnesAreSkipped(string zContent, string[] zExpected, int zInvalid)
    {
        using var log = new LogLines();
        var entries = Load(zContent);
        Assert.Equal(zExpected, entries.Select(zEntry => zEntry.Key + "=" + zEntry.Value).ToArray());
        Assert.Equal(zInvalid, log.Matching(INVALID).Count);
    }

    /// <summary>
    /// Each text is loaded twice: a header with #exceloutput strips the outer quotes and halves
    /// doubled ones, a plain header leaves the text as stored. A lone quote has no partner and
    /// stays, as do doubled quotes inside an unquoted text.
    /// </summary>
    [Theory]
    [InlineData("\"a\"", "a")]
    [InlineData("\"", "\"")]
    [InlineData("\"say \"\"hi\"\"\"", "say \"hi\"")]
    [InlineData("no \"\"quotes\"\" around", "no \"\"quotes\"\" around")]
    [InlineData("\"\"", "")]
    public void SpreadsheetExportsAreUnquoted(string zStored, string zExpected)
    {
        Assert.Equal(zExpected, Load("#exceloutput\nX\t" + zStored)["X"]);
        Assert.Equal(zStored, Load("header\nX\t" + zStored)["X"]);
    }

    /// <summary>
    /// The marker follows other text here, so it need not start the header line.
    /// </summary>
    [Fact]
    public void UnquotingHappensBeforeLineBreakMarkup()
        => Assert.Equal("a\nb", Load("h #exceloutput\nX\t\"a{n}b\"")["X"]);

    [Fact]
    public void ADuplicateIdKeepsTheFirstTextAndWarns()
    {
        using var log = new LogLines();
        var entries = Load("header\nA\tfirst\nA\tsecond");
        Assert.Equal("first", entries["A"]);
        Assert.Equal(new[] { DUPLICATE + "A text=second" }, log.Matching(DUPLICATE));
    }

    /// <summary>
    /// The resources are in place before the manager exists. Adding it loads nothing yet, so a test
    /// has to choose a locale before it looks texts up.
    /// </summary>
    private static LocalisationManager NewManager(MemoryLocalisationResources zResources)
    {
        new HeadlessHost();
        PlatformServices.Resources = zResources;
        return new SceneObject("Manager").AddComponent<LocalisationManager>();
    }

    /// <summary>
    /// With French loaded, an id that is present but empty borrows the US text, which may be empty
    /// too. An id absent from French gets the fail marker although US English has it, and so does
    /// one that is empty in French and absent from US English.
    /// </summary>
    [Fact]
    public void LookupFallsBackToUsEnglishOnlyForEmptyTexts()
    {
        var manager = NewManager(new MemoryLocalisationResources()
            .With("Localisation/appText_en-US.loc", "h\nEmpty\tUS empty stand-in\nOnlyUs\tus only\nBothEmpty\t")
            .With("Localisation/appText_fr.loc", "h\nEmpty\t\nHello\tBonjour\nBothEmpty\t\nEmptyHereOnly\t"));
        using var log = new LogLines();
        manager.ProcessNewLocale(LocaleCode.FRANCE);
        Assert.Equal("Bonjour", manager.GetLocalisedText("Hello"));
        Assert.Equal("US empty stand-in", manager.GetLocalisedText("Empty"));
        Assert.Equal("!#! OnlyUsNOT FOUND !#!", manager.GetLocalisedText("OnlyUs"));
        Assert.Equal("", manager.GetLocalisedText("BothEmpty"));
        Assert.Equal("!#! EmptyHereOnlyNOT FOUND !#!", manager.GetLocalisedText("EmptyHereOnly"));
        Assert.Equal(2, log.Matching("Localised string not found in cache: id=").Count);
        // An empty id gives an empty text and no log line, so the count stays at 2.
        Assert.Equal("", manager.GetLocalisedText(""));
        Assert.Equal(2, log.Matching("Localised string not found in cache: id=").Count);
    }

    /// <summary>
    /// The identifier counts loads, not successes: 1 after a file without entries, 2 after Italian,
    /// which has no file. No US file exists here either, so the lookup ends in the fail marker.
    /// </summary>
    [Fact]
    public void EveryLoadRaisesTheIdentifierEvenForAHeaderOnlyOrMissingFile()
    {
        var manager = NewManager(new MemoryLocalisationResources().With("Localisation/appText_de.loc", "header only"));
        Assert.False(manager.HasLoadedData);
        manager.ProcessNewLocale(LocaleCode.GERMANY);
        Assert.Equal(1, manager.CurrentDataLoadIdentifier);
        Assert.True(manager.HasLoadedData);
        manager.ProcessNewLocale(LocaleCode.ITALY);
        Assert.Equal(2, manager.CurrentDataLoadIdentifier);
        Assert.Equal("!#! XNOT FOUND !#!", manager.GetLocalisedText("X"));
    }

    /// <summary>
    /// Unlike a missing id, a missing file is replaced by the whole US file, and one error names
    /// it.
    /// </summary>
    [Fact]
    public void ALanguageWhoseFileIsMissingShowsUsEnglishWithAnError()
    {
        var manager = NewManager(new MemoryLocalisationResources()
            .With("Localisation/appText_en-US.loc", "h\nHello\tHello")
            .With("Localisation/appText_fr.loc", "h\nHello\tBonjour"));
        using var log = new LogLines();
        manager.ProcessNewLocale(LocaleCode.GERMANY);
        Assert.Equal("Hello", manager.GetLocalisedText("Hello"));
        Assert.Single(log.Matching("Localisation file appText_de.loc is missing"));
        // a file that is there keeps its own texts
        manager.ProcessNewLocale(LocaleCode.FRANCE);
        Assert.Equal("Bonjour", manager.GetLocalisedText("Hello"));
    }

    [Fact]
    public void DebugLocaleLoadsItsOwnFileAndKeepsTheCulture()
    {
        var manager = NewManager(new MemoryLocalisationResources().With("Localisation/appText_DBG_KEYS.loc", "h\nA\tkey text"));
        manager.SetLanguage("de", "DE");
        var culture = manager.CurrentCultureInfo;
        using var log = new LogLines();
        manager.DebugForceSetLocale(LocaleCode.DBG_KEYS);
        Assert.Equal(LocaleCode.DBG_KEYS, manager.CurrentLocale);
        Assert.Same(culture, manager.CurrentCultureInfo);
        Assert.Equal("key text", manager.GetLocalisedText("A"));
        Assert.Contains(log.Matching("Loaded loc file from resources ("), zLine => zLine.StartsWith("Loaded loc file from resources (Localisation/appText_DBG_KEYS.loc) h\nA\tkey text...", StringComparison.Ordinal));
    }

    [Fact]
    public void PackagedUsEnglishFileHoldsEveryIdTheCodeChooses()
    {
        new HeadlessHost();
        PlatformServices.Resources = FolderPackagedResources.NextToProgram();
        var cache = new LocalisationDataCache();
        using var log = new LogLines();
        LocalisationDataHelper.LoadAppDataIntoCache(LocaleCode.USA, cache, false);
        Assert.Empty(log.Matching(INVALID));
        Assert.Empty(log.Matching(DUPLICATE));
        // Reflection finds the const strings, so a new one is checked without an edit here. A new
        // constant that is not a text id must join the excluded names.
        var ids = typeof(DisplayTextConstants).GetFields()
            .Where(zField => zField.IsLiteral && zField.FieldType == typeof(string))
            .Where(zField => zField.Name is not ("DEBUG_PREFIX" or "ELLIPSIS" or "PASS_PLAY_CORRECT_ANSWER_TAG" or "PASSPLAY_ICON_NUMBER_SPRITE_STRING"))
            .Select(zField => (string)zField.GetRawConstantValue()!);
        foreach (var id in ids) Assert.True(cache.HasEntry(id), "missing " + id);
    }
    /// <summary>
    /// Separate from the cache loader: it splits at the first tab and keeps the first of duplicate
    /// ids, but leaves {n} and quotes alone and accepts a second tab as part of the text.
    /// </summary>
    private static Dictionary<string, string> PackagedTexts(string zFile)
        => File.ReadLines(zFile).Skip(1).Where(zLine => zLine.Contains('\t'))
            .Select(zLine => zLine.Split('\t', 2)).GroupBy(zPair => zPair[0]).ToDictionary(zGroup => zGroup.Key, zGroup => zGroup.First()[1]);

    /// <summary>The team texts already carry the word for a team ("Команда Волшебника"), so a text whose slot
    /// takes a team name must not say it again around the slot ("команде Команда …").</summary>
    [Fact]
    public void TextsWhoseSlotHoldsATeamNameDoNotRepeatTheTeamWord()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "Localisation");
        foreach (var file in Directory.GetFiles(folder, "appText_*.loc").Where(zFile => !zFile.Contains("DBG_KEYS")))
        {
            var texts = PackagedTexts(file);
            var teams = texts.Where(zPair => zPair.Key.StartsWith("PassPlayTeam_", StringComparison.Ordinal)).Select(zPair => zPair.Value).ToList();
            // The word every team text shares is the word for "team"; its first letters catch its inflected forms.
            var shared = teams[0].Split(' ').Where(zWord => teams.All(zTeam => zTeam.Split(' ').Contains(zWord))).ToList();
            Assert.True(shared.Count == 1, Path.GetFileName(file) + ": no single team word");
            // At most five letters: "Команда" gives "Коман", which also matches "команде" when
            // case is ignored, while "Team" is used whole.
            var stem = shared[0][..Math.Min(5, shared[0].Length)];
            foreach (var id in new[] { "PassPlayChoosePowerplayTopBarFormat", "PassPlayResultsTeamWinFormat" })
            {
                var around = texts[id].Replace("{0}", " ");
                Assert.False(around.Contains(stem, StringComparison.CurrentCultureIgnoreCase), Path.GetFileName(file) + " " + id + ": " + texts[id]);
            }
        }
    }
}
