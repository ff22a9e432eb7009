/*
 * Groups the options overlay's buttons other than the cog, each of which may be null, so readers
 * must check before use.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Options;

public class OptionsOverlaySharedUserInputs
{
    public GuiSimpleButtonView? disconnectButton;
    public GuiSimpleButtonView? connectionHelpButton;
    public GuiSimpleButtonView? introSlidesButton;
    public GuiSimpleButtonView? soundMuteButton;
    public GuiSimpleButtonView? legalInfoButton;
    public GuiSimpleButtonView? tapAwayButton;
    public GuiSimpleButtonView? privacyButton;
}
