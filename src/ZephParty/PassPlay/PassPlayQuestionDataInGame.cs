using ZephParty.Core.Localisation;
using ZephParty.Core.Util;

namespace ZephParty.PassPlay;

/// <summary>A question taken into a game: its answers in display order and the place of the correct one.</summary>
public class PassPlayQuestionDataInGame
{
    private readonly string id;
    private readonly string questionStringId;
    private readonly List<string> answerStringIds;
    private int correctAnswerIndex;

    public PassPlayQuestionDataInGame(string zId, string zQuestionStringId, List<string> zAnswerStringIds)
    {
        id = zId;
        questionStringId = zQuestionStringId;
        answerStringIds = zAnswerStringIds;
        correctAnswerIndex = FindCorrect();
    }

    public string Id => id;
    public string QuestionStringId => questionStringId;
    public List<string> AnswerStringIds => answerStringIds;
    public int CorrectAnswerIndex => correctAnswerIndex;

    /// <summary>Reorders the answers; the correct one keeps its string id.</summary>
    public void ShuffleAnswers()
    {
        if (correctAnswerIndex < 0)
        {
            ListUtil.Shuffle(answerStringIds);
            return;
        }
        var correct = answerStringIds[correctAnswerIndex];
        ListUtil.Shuffle(answerStringIds);
        correctAnswerIndex = answerStringIds.IndexOf(correct);
    }

    private int FindCorrect() => answerStringIds.IndexOf(DisplayTextHelper.GeneratePassPlayCorrectAnswerStringId(id));

    public override string ToString() => nameof(PassPlayQuestionDataInGame) + "_" + id;
}
