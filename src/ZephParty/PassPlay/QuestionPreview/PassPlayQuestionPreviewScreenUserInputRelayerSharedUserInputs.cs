/*
 * Holds the skip button that the input relayer listens to.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.QuestionPreview;

public class PassPlayQuestionPreviewScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? skipTimerButton;
}
