/*
 * Turns one split table line into a question row and hands that row out for play.
 * PopulateFromTsvLine has to run first, with at least NUM_COLUMNS entries, since it indexes them
 * without checking; GetInGameData then wraps the row for a game.
 */
using ZephParty.Core.Util;

namespace ZephParty.PassPlay;

/// <summary>One row of the question table: id, question, four answers in any order, three or four categories.</summary>
public class PassPlayQuestionData : ITsvLoadableObject
{
    /// <summary>
    /// One id, one question, four answers and three categories; a tenth column, the fourth
    /// category, is optional.
    /// </summary>
    public const int NUM_COLUMNS = 9;
    public const int NUM_ANSWERS = 4;

    private string id = "";
    private string questionStringId = "";
    private readonly List<string> answerStringIds = new(NUM_ANSWERS);
    private readonly List<string> categories = new(4);

    public string Id => id;
    public string QuestionStringId => questionStringId;
    public IReadOnlyList<string> AnswerStringIds => answerStringIds;
    public IReadOnlyList<string> Categories => categories;
    public string PrincipleCategory => categories.Count > 0 ? categories[0] : "";

    public int GetNumTsvColumnsRequired() => NUM_COLUMNS;

    public void PopulateFromTsvLine(string[] zColumnEntries)
    {
        id = zColumnEntries[0];
        questionStringId = zColumnEntries[1];
        answerStringIds.Clear();
        for (int i = 2; i < 2 + NUM_ANSWERS; i++) answerStringIds.Add(zColumnEntries[i]);
        categories.Clear();
        categories.Add(zColumnEntries[6]);
        categories.Add(zColumnEntries[7]);
        categories.Add(zColumnEntries[8]);
        if (zColumnEntries.Length > 9 && zColumnEntries[9].Length > 0) categories.Add(zColumnEntries[9]);
    }

    /// <summary>A new in-game question over this row's answer list, shuffled in place.</summary>
    public PassPlayQuestionDataInGame GetInGameData()
    {
        // Shuffled before the constructor runs, because that looks up the correct answer's index
        // in the order it is given.
        ListUtil.Shuffle(answerStringIds);
        return new PassPlayQuestionDataInGame(id, questionStringId, answerStringIds);
    }
}
