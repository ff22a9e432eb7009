using System.Text.Json;
using System.Text.Json.Serialization;
using ZephParty.Engine.Platform;

namespace ZephParty.PassPlay;

/// <summary>
/// How often each question was put into play, kept across runs in PassPlay/QuestionBurnData.txt. The file is
/// replaced through a temporary file; a damaged one is kept aside and an empty record used.
/// </summary>
public class PassPlayQuestionBurnData
{
    private static readonly JsonSerializerOptions OPTIONS = new() { IncludeFields = true };

    /// <summary>Some tens of bytes per question of the table.</summary>
    public static readonly FileKind FILE_KIND = FileKind.Saved("question burn record", 8 * FileKind.MB);

    [JsonInclude] public List<PassPlayQuestionBurnIdPair> burnedQuestions = new();
    private int highestBurn;
    // A full disk fails every burn of a game alike: the failure is logged once and its repeats counted.
    private string? failedSaveReason;
    private int repeatedSaveFailures;

    public static string QuestionBurnDataDirectory => PlatformServices.PersistentDataPath + "/PassPlay";
    public static string QuestionBurnDataFile => QuestionBurnDataDirectory + "/QuestionBurnData.txt";

    [JsonIgnore] public IReadOnlyList<PassPlayQuestionBurnIdPair> BurnedQuestions => burnedQuestions;
    [JsonIgnore] public int HighestBurn => highestBurn;
    [JsonIgnore] public int Count => burnedQuestions.Count;

    public static PassPlayQuestionBurnData Load()
    {
        var path = QuestionBurnDataFile;
        try
        {
            Directory.CreateDirectory(QuestionBurnDataDirectory);
            var read = BoundedFileReader.Read(path, FILE_KIND);
            if (!read.IsRead) return new PassPlayQuestionBurnData();
            var record = JsonSerializer.Deserialize<PassPlayQuestionBurnData>(read.Text, OPTIONS);
            if (record?.burnedQuestions == null || record.burnedQuestions.Any(zP => zP == null || zP.questionId == null))
                throw new JsonException("no burned question list");
            record.highestBurn = record.burnedQuestions.Count == 0 ? 0 : Math.Max(0, record.burnedQuestions.Max(zP => zP.burn));
            return record;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            EngineLog.LogWarning("Question burn file " + path + " is unreadable (" + e.Message + "); kept as " + CorruptFileKeeper.SetAside(path) + ", starting empty");
            return new PassPlayQuestionBurnData();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogWarning("Question burn folder " + QuestionBurnDataDirectory + " cannot be made (" + e.Message + "); starting empty");
            return new PassPlayQuestionBurnData();
        }
    }

    public void BurnQuestion(string zQuestionId)
    {
        var entry = burnedQuestions.FirstOrDefault(zP => zP.questionId == zQuestionId);
        if (entry == null)
        {
            entry = new PassPlayQuestionBurnIdPair { questionId = zQuestionId };
            burnedQuestions.Add(entry);
        }
        entry.burn++;
        if (entry.burn > highestBurn) highestBurn = entry.burn;
        Save();
    }

    public bool IsQuestionMaxBurn(string zQuestionId)
    {
        var entry = burnedQuestions.FirstOrDefault(zP => zP.questionId == zQuestionId);
        return entry != null && entry.burn == highestBurn;
    }

    public void Clear()
    {
        burnedQuestions.Clear();
        highestBurn = 0;
        Save();
    }

    public void Save()
    {
        // A record this run found and could not read is kept for a later run; the counts live in memory.
        if (!BoundedFileReader.MayOverwrite(QuestionBurnDataFile)) return;
        try
        {
            Directory.CreateDirectory(QuestionBurnDataDirectory);
            WholeFileWriter.Replace(QuestionBurnDataFile, JsonSerializer.SerializeToUtf8Bytes(this, OPTIONS));
            ReportRepeatedSaveFailures();
            failedSaveReason = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The counts stay in memory for this run; the next burn tries again.
            if (e.Message == failedSaveReason)
            {
                repeatedSaveFailures++;
                return;
            }
            ReportRepeatedSaveFailures();
            failedSaveReason = e.Message;
            EngineLog.LogError("The pass-and-play question record " + QuestionBurnDataFile + " could not be saved (" + e.Message + "); the old record is kept");
        }
    }

    /// <summary>Says how often the logged save failure came again since, if it did: when a save next succeeds or
    /// fails otherwise, and when the record is let go (the app quits or the library loads again).</summary>
    public void ReportRepeatedSaveFailures()
    {
        if (repeatedSaveFailures == 0) return;
        EngineLog.LogError("The pass-and-play question record " + QuestionBurnDataFile + " could not be saved " + repeatedSaveFailures
                           + " more " + (repeatedSaveFailures == 1 ? "time" : "times") + " (" + failedSaveReason + ")");
        repeatedSaveFailures = 0;
    }
}
