using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Trivia;

public class TriviaAnswerScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public TriviaAnswerScreenInitialConfiguration()
    {
    }

    public TriviaAnswerScreenInitialConfiguration(bool zDisplayCorrectness, bool zUseSharedBackground)
    {
        DisplayCorrectness = zDisplayCorrectness;
        UseSharedBackground = zUseSharedBackground;
    }

    /// <summary>Finale mode: wrong taps are used up and the right one is shown as correct.</summary>
    public bool DisplayCorrectness { get; set; }

    public bool UseSharedBackground { get; set; }
}
