/*
 * Checks how sound data is read from and written to JSON, and that the packaged data file covers
 * the sound events. Text goes through SoundDataJson.Read, which hands back a container or null
 * with a reason, and can add warnings about single entries to a list the caller passes. ReadOk
 * wraps that call for the tests that expect success. The tests separate two kinds of bad input: a
 * malformed document is refused whole, while an entry with an unknown event is dropped and the
 * rest is kept. The last tests read the shipped assets and the fixed list of mute exceptions.
 */
using ZephParty.Shell.Sound;
using static ZephParty.Shell.Sound.SoundEvent;

namespace ZephParty.Tests.Shell.Sound;

public sealed class SoundDataJsonTests
{
    /// <summary>
    /// Passes the reader's own error as the assertion message, so a failed read shows its reason
    /// instead of a later null reference.
    /// </summary>
    private static SoundDataContainer ReadOk(string zJson, List<string>? zWarnings = null)
    {
        var c = SoundDataJson.Read(zJson, out var error, zWarnings);
        Assert.True(c != null, error);
        return c!;
    }

    /// <summary>
    /// The three entries describe one sound: event by name or by number 3, type as LOOPING or 0,
    /// with a short type name, a full one or none. The last also shuffles the properties and adds
    /// an unknown one, which must be ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "soundEvent": "CONFIRM_BUTTON_CLICKED", "type": "LOOPING", "loopTimeInMs": 250, "soundPath": "A/B" }""")]
    [InlineData("""{ "$type": "SoundData", "soundEvent": 3, "type": 0, "loopTimeInMs": 250, "soundPath": "A/B" }""")]
    [InlineData("""{ "$type": "ZephParty.Shell.Sound.SoundData, ZephParty", "soundPath": "A/B", "loopTimeInMs": 250, "type": 0, "soundEvent": "CONFIRM_BUTTON_CLICKED", "unknown": [1] }""")]
    public void AnEntryReadsTheSameByNameOrNumberWithOrWithoutItsTypeName(string zEntry)
    {
        var c = ReadOk("{ \"sounds\": [" + zEntry + "] }");
        var s = Assert.Single(c.sounds);
        // Guards against an entry without pitch fields being built as the pitch subtype.
        Assert.IsNotType<PitchSoundData>(s);
        Assert.Equal((eSoundEvent.CONFIRM_BUTTON_CLICKED, eSoundType.LOOPING, 250, "A/B"), (s.SoundEvent, s.Type, s.LoopTimeInMs, s.SoundPath));
        Assert.Empty(c.pitchSounds);
    }

    /// <summary>
    /// The pitches 0.5 and 1.75 are exact in binary, so the values read back can be compared
    /// without a tolerance.
    /// </summary>
    [Fact]
    public void WritingGivesIndentedTypedTextWithNamesThatReadsBackTheSame()
    {
        var c = new SoundDataContainer();
        c.sounds.Add(new SoundData(eSoundEvent.GENERIC_BUTTON_CLICKED, eSoundType.ONE_SHOT, 0, "Buttons/Generic"));
        c.pitchSounds.Add(new PitchSoundData(eSoundEvent.GUESSTIMATE_SLIDER_MOVE, eSoundType.LOOPING, 40, "Slider", 0.5f, 1.75f));

        var text = SoundDataJson.Write(c);

        Assert.Contains("\n  \"sounds\": [", text);
        // Line endings are normalised here because the expected text spans the first line break;
        // the check above works with either ending, as both finish in a line feed.
        Assert.StartsWith("{\n  \"$type\": \"SoundDataContainer\"", text.Replace("\r\n", "\n"));
        Assert.Contains("\"soundEvent\": \"GENERIC_BUTTON_CLICKED\"", text);
        Assert.Contains("\"$type\": \"PitchSoundData\"", text);
        var back = ReadOk(text);
        var p = Assert.Single(back.pitchSounds);
        Assert.Equal((eSoundEvent.GUESSTIMATE_SLIDER_MOVE, eSoundType.LOOPING, 40, "Slider", 0.5f, 1.75f),
            (p.SoundEvent, p.Type, p.LoopTimeInMs, p.SoundPath, p.MinPitch, p.MaxPitch));
        Assert.Equal("Buttons/Generic", Assert.Single(back.sounds).SoundPath);
    }

    /// <summary>
    /// Each case breaks the form in one way: no JSON, a wrong root, a missing brace, a type name
    /// not accepted in that place, an object where a list belongs, or a value of the wrong kind.
    /// 9999999999 is a valid JSON number but exceeds the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{ "sounds": [ { "soundEvent": 1 ] }""")]
    [InlineData("""{ "$type": "System.Diagnostics.Process", "sounds": [] }""")]
    [InlineData("""{ "sounds": [ { "$type": "ZephParty.Core.State.AppState", "soundEvent": 1 } ] }""")]
    [InlineData("""{ "pitchSounds": [ { "$type": "SoundData", "soundEvent": 1 } ] }""")]
    [InlineData("""{ "sounds": { "soundEvent": 1 } }""")]
    [InlineData("""{ "sounds": [ 5 ] }""")]
    [InlineData("""{ "sounds": [ { "soundEvent": 1, "loopTimeInMs": "10" } ] }""")]
    [InlineData("""{ "sounds": [ { "soundEvent": 1, "loopTimeInMs": 9999999999 } ] }""")]
    [InlineData("""{ "pitchSounds": [ { "soundEvent": 1, "minPitch": "low" } ] }""")]
    public void ADocumentOutOfFormIsRefusedWithAReason(string zJson)
    {
        // Refusal is a null result plus a non-empty reason; an exception from Read would fail the
        // test.
        Assert.Null(SoundDataJson.Read(zJson, out var error));
        Assert.NotEmpty(error);
    }

    /// <summary>
    /// Event names must match exactly, including case. Digits inside a string and comma-joined
    /// names are also rejected, though Enum.Parse would accept both, and a bare number must belong
    /// to a defined event.
    /// </summary>
    [Theory]
    [InlineData("\"NO_SUCH_SOUND\"")]
    [InlineData("2")]
    [InlineData("\"1\"")]
    [InlineData("\"GENERIC_BUTTON_CLICKED,CONFIRM_BUTTON_CLICKED\"")]
    [InlineData("\"generic_button_clicked\"")]
    [InlineData("true")]
    public void AnEntryNamingNoSoundEventIsSkippedWithAWarning(string zEvent)
    {
        var warnings = new List<string>();
        // The valid TEST_0 entry comes after the bad one, which shows that reading goes on past a
        // skipped entry.
        var c = ReadOk($$"""{ "sounds": [ { "soundEvent": {{zEvent}} }, { "soundEvent": "TEST_0", "soundPath": "T" } ] }""", warnings);
        Assert.Equal(eSoundEvent.TEST_0, Assert.Single(c.sounds).SoundEvent);
        // The warning quotes the value as it stood in the JSON, so for a string the quotation
        // marks are part of the match.
        Assert.Contains(zEvent, Assert.Single(warnings));
    }

    [Fact]
    public void APitchTypeNameInThePlainListMakesAPitchEntry()
    {
        var c = ReadOk("""{ "sounds": [ { "$type": "PitchSoundData", "soundEvent": 6, "minPitch": 0.5, "maxPitch": 2 } ] }""");
        var p = Assert.IsType<PitchSoundData>(Assert.Single(c.sounds));
        Assert.Equal((0.5f, 2f), (p.MinPitch, p.MaxPitch));
    }

    /// <summary>
    /// Duplicates affect lookup only: GetSound returns the first match, searching plain entries
    /// before pitch entries, while GetAllSounds still lists all four in that same order.
    /// </summary>
    [Fact]
    public void TheFirstEntryOfAnEventWinsAndPlainEntriesWinOverPitchEntries()
    {
        var c = ReadOk("""
        { "sounds": [ { "soundEvent": "TEST_0", "soundPath": "first" }, { "soundEvent": "TEST_0", "soundPath": "second" } ],
          "pitchSounds": [ { "soundEvent": "TEST_0", "soundPath": "pitch" }, { "soundEvent": "TEST_1", "soundPath": "only pitch" } ] }
        """);
        Assert.Equal("first", c.GetSound(eSoundEvent.TEST_0)!.SoundPath);
        Assert.Equal("only pitch", c.GetSound(eSoundEvent.TEST_1)!.SoundPath);
        Assert.Null(c.GetSound(eSoundEvent.TEST_2));
        Assert.Equal(new[] { "first", "second", "pitch", "only pitch" }, c.GetAllSounds().Select(zS => zS.SoundPath));
    }

    [Fact]
    public void ThePackagedSoundDataGivesEverySoundEventAClipThatExists()
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var warnings = new List<string>();
        var c = ReadOk(File.ReadAllText(Path.Combine(assets, "Audio", "SoundData.txt")), warnings);
        Assert.Empty(warnings);

        var events = Enum.GetValues<eSoundEvent>().Where(zE => zE != eSoundEvent.INVALID);
        // The count includes INVALID, which the loop leaves out. Adding or removing an event means
        // changing this number and the packaged data together.
        Assert.Equal(83, Enum.GetValues<eSoundEvent>().Length);
        foreach (var e in events)
        {
            var entry = c.GetSound(e);
            Assert.True(entry != null, $"{e} has no sound data");
            var path = Path.Combine(assets, SoundDataManager.PATH, entry!.SoundPath);
            // A sound path has no extension and may name either one wave file or a folder holding
            // at least one.
            bool found = File.Exists(path + ".wav") || (Directory.Exists(path) && Directory.GetFiles(path, "*.wav").Length > 0);
            Assert.True(found, $"{e}: no clip at {entry.SoundPath}");
        }
        // At least one packaged entry must be a folder with two or more clips, so that real data
        // also uses the random choice between clips.
        Assert.Contains(c.GetAllSounds(), zS => Directory.Exists(Path.Combine(assets, SoundDataManager.PATH, zS.SoundPath))
            && Directory.GetFiles(Path.Combine(assets, SoundDataManager.PATH, zS.SoundPath), "*.wav").Length >= 2);
    }

    [Fact]
    public void TheFactOverlayExceptionsAreFixedInOrder()
    {
        Assert.Equal(new[]
        {
            eSoundEvent.CONFIRM_BUTTON_CLICKED, eSoundEvent.QUORINDO_SCROLL_CLICK, eSoundEvent.OPTIONS_MENU_OPEN,
            eSoundEvent.OPTIONS_MENU_CLOSE, eSoundEvent.OPTIONS_MENU_SELECT, eSoundEvent.OPTIONS_BUTTONS,
        }, QuorindoFactMuteExclusions);
        // The list refuses changes even when cast to IList, so no caller can alter the exceptions
        // shared by the whole process.
        Assert.Throws<NotSupportedException>(() => ((IList<eSoundEvent>)QuorindoFactMuteExclusions).Add(eSoundEvent.TEST_0));
    }
}
