/*
 * Holds the question preview's skip button, null until assigned.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Passplay;

public class PassPlayQuestionPreviewScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? skipTimerButton;
}
