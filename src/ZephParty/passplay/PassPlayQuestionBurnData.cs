/*
 * Counts how often each question has been played and saves the counts as JSON. Load reads and
 * checks the stored list and works out the highest count from it, since that number is not stored.
 * BurnQuestion raises one count, updates the highest and saves at once; IsQuestionMaxBurn compares
 * a question with that highest count. File trouble is logged rather than thrown, so the game can
 * go on with the counts in memory.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Passplay;

/// <summary>
/// How often each question was put into play, kept across runs in PassPlay/QuestionBurnData.txt. The file is
/// replaced through a temporary file; a damaged one is kept aside and an empty record used.
/// </summary>
public class PassPlayQuestionBurnData
{
    /// <summary>
    /// The id pairs keep their data in public fields, which the serialiser skips unless
    /// IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions OPTIONS = new() { IncludeFields = true };

    [JsonInclude] public List<PassPlayQuestionBurnIdPair> burnedQuestions = new();
    /// <summary>
    /// Derived from the list: whatever changes a count has to keep this in step.
    /// </summary>
    private int highestBurn;

    public static string QuestionBurnDataDirectory => PlatformServices.PersistentDataPath + "/PassPlay";
    public static string QuestionBurnDataFile => QuestionBurnDataDirectory + "/QuestionBurnData.txt";

    /// <summary>
    /// The computed properties are left out of the JSON, so the list is the only data stored.
    /// </summary>
    [JsonIgnore] public IReadOnlyList<PassPlayQuestionBurnIdPair> BurnedQuestions => burnedQuestions;
    [JsonIgnore] public int HighestBurn => highestBurn;
    [JsonIgnore] public int Count => burnedQuestions.Count;

    public static PassPlayQuestionBurnData Load()
    {
        var path = QuestionBurnDataFile;
        try
        {
            Directory.CreateDirectory(QuestionBurnDataDirectory);
            if (!File.Exists(path)) return new PassPlayQuestionBurnData();
            var record = JsonSerializer.Deserialize<PassPlayQuestionBurnData>(File.ReadAllText(path), OPTIONS);
            // Valid JSON can still hold a null list, a null entry or a null id; throwing sends
            // these down the same path as unreadable text.
            if (record?.burnedQuestions == null || record.burnedQuestions.Any(p => p == null || p.questionId == null))
                throw new JsonException("no burned question list");
            // Max throws on an empty list, hence the separate 0. Counts of 2, 5 and 3 give 5, and
            // a list with only negative counts gives 0.
            record.highestBurn = record.burnedQuestions.Count == 0 ? 0 : Math.Max(0, record.burnedQuestions.Max(p => p.burn));
            return record;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            SetAside(path, e);
            return new PassPlayQuestionBurnData();
        }
    }

    /// <summary>
    /// Copies instead of moving, so the unreadable file stays in place until the next save replaces
    /// it. An earlier .corrupt copy is overwritten. The file may be missing if creating the
    /// directory was what failed, hence the existence check.
    /// </summary>
    private static void SetAside(string zPath, Exception zCause)
    {
        var aside = zPath + ".corrupt";
        try
        {
            if (File.Exists(zPath)) File.Copy(zPath, aside, true);
            Dbg.LogWarning("Question burn file " + zPath + " is unreadable (" + zCause.Message + "); kept as " + aside + ", starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Dbg.LogWarning("Question burn file " + zPath + " is unreadable and could not be kept aside (" + e.Message + ")");
        }
    }

    /// <summary>
    /// An unknown id gets a new entry that starts at 0 and so ends at 1. With A at 2 and B at 1,
    /// burning B brings it to 2, the highest stays 2, and both now count as most burned.
    /// </summary>
    public void BurnQuestion(string zQuestionId)
    {
        var entry = burnedQuestions.FirstOrDefault(p => p.questionId == zQuestionId);
        if (entry == null)
        {
            entry = new PassPlayQuestionBurnIdPair { questionId = zQuestionId };
            burnedQuestions.Add(entry);
        }
        entry.burn++;
        if (entry.burn > highestBurn) highestBurn = entry.burn;
        Save();
    }

    /// <summary>
    /// False for a question with no entry. When all entries have equal counts, it is true for each
    /// of them.
    /// </summary>
    public bool IsQuestionMaxBurn(string zQuestionId)
    {
        var entry = burnedQuestions.FirstOrDefault(p => p.questionId == zQuestionId);
        return entry != null && entry.burn == highestBurn;
    }

    /// <summary>
    /// Saves as well, so the stored counts are emptied too.
    /// </summary>
    public void Clear()
    {
        burnedQuestions.Clear();
        highestBurn = 0;
        Save();
    }

    /// <summary>
    /// Writes the whole record each time, creating the directory first in case it is gone.
    /// </summary>
    public void Save()
    {
        try
        {
            Directory.CreateDirectory(QuestionBurnDataDirectory);
            AtomicFileWriter.ReplaceFile(QuestionBurnDataFile, JsonSerializer.SerializeToUtf8Bytes(this, OPTIONS));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The counts stay in memory for this run; the next burn tries again.
            Dbg.LogWarning("Question burn file could not be written: " + e.Message);
        }
    }
}
