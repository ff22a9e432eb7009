/*
 * Each key from Readers runs the theory once: Source turns the key into the packaged text, the
 * loop makes a changed copy, and Read passes it to the reader for the same key. Exceptions are
 * gathered, not let out, and a single assertion at the end reports them. A key therefore has to
 * agree in three places: Readers, the switch in Read, which does nothing for a key it does not
 * know, and Source, whose last arm gives the facts table for a key not named above it.
 */
using ZephParty.Tests.Party.Hostile;

namespace ZephParty.Tests.Core.Resources;

/// <summary>Every packaged table's reader given seeded mutations of the packaged file: members changed, nulled,
/// duplicated or multiplied, lines cut, doubled, dropped, stripped of their tabs or grown huge, the text cut short.
/// Each text is read or refused by the reader's own rule; nothing is thrown.</summary>
public sealed class PackagedTableFuzzTests
{
    /// <summary>
    /// Attempts for each reader, not texts read: a mutation that cannot be made uses up one of
    /// them.
    /// </summary>
    private const int MUTATIONS = 250;

    private static string Asset(string zPath) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", zPath));

    public static TheoryData<string> Readers() => new() { "bg", "buttons", "face", "modules", "setup", "sound", "guess", "passplay", "loc", "colours", "facts" };

    private static void Read(string zWhat, string zText)
    {
        switch (zWhat)
        {
            case "bg": ZephParty.Gui.Background.BackgroundDataLibrary.Parse(zText, out _); break;
            case "buttons": ZephParty.Gui.Widgets.ButtonInteractionProfileHelper.Parse(zText, out _); break;
            case "face": ZephParty.Camera.FaceTracking.FaceTrackingSettings.Parse(zText); break;
            case "modules":
            {
                // A new world for each text, made current before the load, so objects from one
                // mutated file are not there for the next.
                var world = new ZephParty.Engine.Scenes.EngineWorld();
                ZephParty.Engine.Scenes.EngineWorld.Current = world;
                ZephParty.Harness.Standalone.StandaloneModuleTemplates.Load(zText, new ZephParty.Engine.Scenes.SceneObject("t", world));
                break;
            }
            case "setup": ZephParty.Harness.Setup.DebugServerSetupJsonSaveAndLoad.LoadSetupFile(zText); break;
            case "sound": ZephParty.Shell.Sound.SoundDataJson.Read(zText, out _); break;
            case "guess": ZephParty.Activities.Guess.Visuals.GuesstimateVisualDataHelper.CreateDataFromJson(zText); break;
            // Five questions are drawn as well, so the selection also runs on whatever rows the
            // damage left.
            case "passplay": ZephParty.PassPlay.PassPlayQuestionDataContainer.Load(zText).GetRandomQuestionSelection(5); break;
            case "loc": ZephParty.Core.Localisation.LocalisationDataHelper.LoadDataFileIntoCache(zText, new ZephParty.Core.Localisation.LocalisationDataCache()); break;
            case "colours": ZephParty.Party.PartyGameColourPalette.Parse(zText); break;
            case "facts": ZephParty.Core.Util.TsvLoader<ZephParty.Party.Overlays.EndOfGameFactData>.LoadObjectsFromTsv(zText); break;
        }
    }

    private static string Source(string zWhat) => zWhat switch
    {
        "bg" => Asset("Backgrounds/BackgroundData.json"),
        "buttons" => Asset("ButtonProfiles/ButtonProfiles.json"),
        "face" => Asset("FaceTracking/FaceTrackingSettings.json"),
        "modules" => Asset("StandaloneServer/moduleTemplates.json"),
        "setup" => Asset("DebugServerSetup/StandardGameShort.json"),
        "sound" => Asset("Audio/SoundData.txt"),
        "guess" => Asset("GuesstimateVisualData/Templates/coins.gut.txt"),
        "passplay" => Asset("PassPlay/passPlayQuestions.txt"),
        "loc" => Asset("Localisation/appText_en-US.loc"),
        "colours" => Asset("Party/PartyGameColours.tsv"),
        _ => Asset("Party/EndOfGameFacts.tsv"),
    };

    private static string MutateLines(Random zRng, string zText)
    {
        // Split gives at least one element even for an empty text, so the first draw of an index
        // has a line to pick.
        var lines = zText.Split('\n').ToList();
        // One to three edits, each made on the result of the one before.
        for (int n = zRng.Next(1, 4); n > 0; n--)
        {
            int i = zRng.Next(lines.Count);
            switch (zRng.Next(6))
            {
                case 0: lines[i] = lines[i].Replace("\t", ""); break;
                case 1: lines[i] = lines[i] + "\t\t\t" + new string('x', zRng.Next(3) == 0 ? 100000 : 5); break;
                case 2: lines.Insert(i, lines[i]); break;
                // The upper bound of Next is exclusive, so the + 1 lets the whole line survive and
                // keeps an empty line valid: Next(1) is 0.
                case 3: lines[i] = lines[i][..zRng.Next(lines[i].Length + 1)]; break;
                // Four tabs go in front, so the line's first column becomes its fifth, and -1 and
                // NaN land in the third and fourth.
                case 4: lines[i] = "\t\u0000\u202e\t-1\tNaN\t" + lines[i]; break;
                // The list must not become empty, or the next edit would index a line that is not
                // there.
                default: lines.RemoveAt(i); if (lines.Count == 0) lines.Add(""); break;
            }
        }
        return string.Join("\n", lines);
    }

    [Theory]
    [MemberData(nameof(Readers))]
    public void AMutatedPackagedTableIsReadOrRefusedNeverThrown(string zWhat)
    {
        var source = Source(zWhat);
        // The seed depends on the key's length alone, so a failure comes back on the next run:
        // "bg" gives 2 * 7919 + 3 = 15841. Keys of equal length share a seed.
        var rng = new Random(zWhat.Length * 7919 + 3);
        // Judged by the first character that is not white space, not by the file's extension, as
        // some .txt assets may hold JSON.
        bool json = source.TrimStart().StartsWith('{') || source.TrimStart().StartsWith('[');
        var found = new Dictionary<string, string>();
        for (int i = 0; i < MUTATIONS; i++)
        {
            string text;
            try
            {
                // JSON goes to the node mutator four times in five. The rest, and all other text,
                // is cut short one time in three and otherwise edited by lines. The cut is always
                // below the full length and may leave nothing.
                text = json && rng.Next(5) > 0 ? HostileText.Mutate(rng, source) : rng.Next(3) == 0 ? source[..rng.Next(source.Length)] : MutateLines(rng, source);
            }
            catch (Exception)
            {
                continue; // a mutation the node writer cannot make
            }
            try { Read(zWhat, text); }
            catch (Exception e)
            {
                // The type and the top two stack lines make the key, so many texts failing at the
                // same place give one entry, with the first such text as its example.
                var key = e.GetType().Name + " " + string.Join("|", (e.StackTrace ?? "").Split('\n').Take(2));
                found.TryAdd(key, text.Length > 400 ? text[..400] : text);
            }
        }
        Assert.True(found.Count == 0, string.Join("\n", found.Select(zF => zF.Key + "\n  from " + zF.Value)));
    }
}
