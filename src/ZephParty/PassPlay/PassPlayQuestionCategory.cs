/*
 * Keeps the question ids of one category and sorts them into burned and unburned lists for the
 * question draw. Ids enter through AddQuestion, and SplitByBurn then refills both lists from the
 * burn record. Until it runs, a new id appears in neither list, and it has to run again after a
 * burn.
 */
using ZephParty.Core.Util;

namespace ZephParty.PassPlay;

/// <summary>The questions of one principal category, split by burn state, all in table order.</summary>
public class PassPlayQuestionCategory
{
    private readonly string name;
    private readonly List<string> questions = new();
    private readonly List<string> unburnedQuestions = new();
    private readonly List<string> burnedQuestions = new();

    public PassPlayQuestionCategory(string zName) => name = zName;

    public string Name => name;
    public IReadOnlyList<string> Questions => questions;
    public IReadOnlyList<string> UnBurnedQuestions => unburnedQuestions;
    public IReadOnlyList<string> BurnedQuestions => burnedQuestions;
    public bool HaveQuestions => unburnedQuestions.Count > 0;
    public int NumQuestions => questions.Count;
    public int NumBurned => burnedQuestions.Count;
    public int NumUnBurned => unburnedQuestions.Count;
    /// <summary>
    /// An empty category gives 0 instead of dividing by zero; 1 burned of 4 gives 0.25, which lands
    /// in bucket 2.
    /// </summary>
    public float BurnProp => questions.Count == 0 ? 0f : (float)burnedQuestions.Count / questions.Count;

    /// <summary>The selection bucket, 0 to 10: the burned share in tenths, rounded down.</summary>
    public int Bucket => (int)MathF.Floor(BurnProp * 100f / 10f);

    public void AddQuestion(string zId) => questions.Add(zId);

    public void SplitByBurn(PassPlayQuestionBurnData zBurnData)
    {
        unburnedQuestions.Clear();
        burnedQuestions.Clear();
        foreach (var id in questions)
            (zBurnData.IsQuestionMaxBurn(id) ? burnedQuestions : unburnedQuestions).Add(id);
    }

    public string? GetRandomQuestion() => ListUtil.RandomElement(unburnedQuestions);

    public override string ToString() => nameof(PassPlayQuestionCategory) + "_" + name;
}
