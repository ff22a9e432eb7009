/*
 * Holds the question preview's skip-timer button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay.Questionpreview;

public class PassPlayQuestionPreviewScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? skipTimerButton;
}
