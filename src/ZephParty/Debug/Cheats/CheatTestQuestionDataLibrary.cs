/*
 * Lets a debug button draw questions from the shared pass-and-play library and mark each one as
 * burned. TakeQuestions asks for numquestions at a time, and does nothing when no library instance
 * exists.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.PassPlay;

namespace ZephParty.Debug.Cheats;

/// <summary>Draws and burns a few pass-and-play questions, to try the question library's burn list.</summary>
public class CheatTestQuestionDataLibrary : Component
{
    public int numquestions = 5;
    public List<string> usedQuestions = new();

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_DRUX_PASS_PLAY_QUESTION_DATA_TEST, TakeQuestions);
        StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_DRUX_PASS_PLAY_QUESTIONS_CLEAR, () => { });
    }

    public void TakeQuestions()
    {
        var library = PassPlayQuestionDataLibrary.Instance;
        if (library == null) return;
        foreach (var question in library.GetNewQuestions(numquestions))
        {
            // The list is only ever appended to here, so ids from earlier presses stay in it and
            // it shows the whole run's draws in order.
            usedQuestions.Add(question.Id);
            library.QuestionBurned(question.Id);
        }
    }
}
