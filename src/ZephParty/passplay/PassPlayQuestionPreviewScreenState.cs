using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayQuestionPreviewScreenState : TransitioningGuiScreenState
{
    public PassPlayQuestionPreviewScreenState() : base(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, false)
    {
    }
}
