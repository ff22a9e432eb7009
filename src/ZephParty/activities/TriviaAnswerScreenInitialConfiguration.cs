using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Seam: the trivia screen's feature completes it.
public class TriviaAnswerScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public bool DisplayCorrectness { get; set; }

    public bool UseSharedBackground { get; set; }
}
