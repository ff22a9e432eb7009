using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Debug.Tools;

namespace ZephParty.PassPlay;

/// <summary>The remaining questions after the kill lists, their categories and the burn record, and the draw of a
/// game's questions that prefers less played categories and unburned questions.</summary>
public class PassPlayQuestionDataContainer
{
    private PassPlayQuestionDataRoot questionData;
    private PassPlayQuestionKillData killData = new();
    private PassPlayQuestionBurnData burnData = new();
    private readonly List<PassPlayQuestionCategory> categories = new();
    private int questionId = 100;

    public PassPlayQuestionDataContainer(PassPlayQuestionDataRoot zRoot)
    {
        questionData = zRoot;
        StaticCheatObject.RegisterFloatSliderCheat("Debug/PassPlay/QuestionId", 100, 200, zV => questionId = (int)zV, () => questionId);
        StaticCheatObject.RegisterForCheat("Debug/PassPlay/IsAvailable",
            () => Dbg.Log("APP00" + questionId + (Find("APP00" + questionId) != null ? " is available" : " is not available")));
    }

    public PassPlayQuestionDataRoot QuestionData => questionData;
    public PassPlayQuestionKillData KillData => killData;
    public PassPlayQuestionBurnData BurnData => burnData;
    public IReadOnlyList<PassPlayQuestionCategory> Categories => categories;

    /// <summary>One row per complete line. A line of fewer than nine columns, or whose answers lack the correct one,
    /// is skipped with a log line: it could take part in no category or question.</summary>
    public static PassPlayQuestionDataContainer Load(string zFileContents)
    {
        var rows = new List<PassPlayQuestionData>();
        int lineNumber = 0;
        foreach (var line in TsvParseHelper.ReadLines(zFileContents))
        {
            lineNumber++;
            var columns = TsvParseHelper.SplitLineIntoColumnEntries(line);
            if (columns.Length < PassPlayQuestionData.NUM_COLUMNS)
            {
                if (line.Length > 0) Dbg.LogWarning("Question table line " + lineNumber + " has " + columns.Length + " columns, needs 9; skipped");
                continue;
            }
            var row = new PassPlayQuestionData();
            row.PopulateFromTsvLine(columns);
            var correct = Core.Localisation.DisplayTextHelper.GeneratePassPlayCorrectAnswerStringId(row.Id);
            if (!row.AnswerStringIds.Contains(correct))
            {
                Dbg.LogWarning("Question " + row.Id + " has no answer " + correct + "; skipped");
                continue;
            }
            rows.Add(row);
        }
        return new PassPlayQuestionDataContainer(new PassPlayQuestionDataRoot(rows));
    }

    public void Initialise(PassPlayQuestionBurnData zBurnData, PassPlayQuestionKillData zKillData)
    {
        killData = zKillData;
        questionData = new PassPlayQuestionDataRoot(questionData.Questions.Where(zQ => !killData.IdList.Contains(zQ.Id)).ToList());
        categories.Clear();
        foreach (var row in questionData.Questions)
        {
            var category = categories.FirstOrDefault(zC => zC.Name == row.PrincipleCategory);
            if (category == null)
            {
                category = new PassPlayQuestionCategory(row.PrincipleCategory);
                categories.Add(category);
            }
            category.AddQuestion(row.Id);
        }
        burnData = zBurnData;
        SplitByBurn();
    }

    public void BurnQuestion(string zQuestionId)
    {
        burnData.BurnQuestion(zQuestionId);
        SplitByBurn();
    }

    private void SplitByBurn()
    {
        foreach (var category in categories) category.SplitByBurn(burnData);
    }

    /// <summary>
    /// Up to n questions: the unburned ones of the categories played least, then burned ones to fill. When the
    /// categories cannot give n, the rest comes from rows not yet chosen, so a table of n questions always fills a
    /// game; when every question stands at the highest burn, all count as unburned.
    /// </summary>
    public List<PassPlayQuestionDataInGame> GetRandomQuestionSelection(int zNumQuestions)
    {
        bool allAtHighest = categories.Count > 0 && categories.All(zC => !zC.HaveQuestions);
        var unburned = new List<string>();
        var burned = new List<string>();
        if (allAtHighest)
        {
            foreach (var category in categories) unburned.AddRange(category.Questions);
        }
        else
        {
            int lowest = categories.Count == 0 ? 0 : categories.Min(zC => zC.Bucket);
            var kept = categories.Where(zC => zC.HaveQuestions && zC.Bucket - lowest < 2).ToList();
            ListUtil.Shuffle(kept);
            foreach (var category in kept) unburned.AddRange(category.UnBurnedQuestions);
            foreach (var category in kept) burned.AddRange(category.BurnedQuestions);
        }
        List<string> ids;
        if (unburned.Count < zNumQuestions)
        {
            ids = new List<string>(unburned);
            ids.AddRange(ListUtil.RandomSubSet(burned, zNumQuestions - ids.Count));
            if (ids.Count < zNumQuestions)
            {
                var rest = questionData.Questions.Select(zQ => zQ.Id).Where(zId => !ids.Contains(zId)).ToList();
                ids.AddRange(ListUtil.RandomSubSet(rest, zNumQuestions - ids.Count));
            }
        }
        else ids = ListUtil.RandomSubSet(unburned, zNumQuestions);
        var result = new List<PassPlayQuestionDataInGame>(ids.Count);
        foreach (var id in ids)
            if (Find(id) is { } row) result.Add(row.GetInGameData());
        return result;
    }

    private PassPlayQuestionData? Find(string zId) => questionData.Questions.FirstOrDefault(zQ => zQ.Id == zId);

    public void Clean()
    {
        StaticCheatObject.DeregisterCheat("Debug/PassPlay/QuestionId");
        StaticCheatObject.DeregisterCheat("Debug/PassPlay/IsAvailable");
    }
}
