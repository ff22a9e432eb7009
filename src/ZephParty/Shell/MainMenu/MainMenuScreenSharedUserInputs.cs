/*
 * Holds the main menu buttons that MainMenuScreenUserInputRelayer listens to; a button left null
 * is skipped there and raises no event.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.MainMenu;

public class MainMenuScreenSharedUserInputs
{
    public GuiSimpleButtonView? partyGameButton;
    public GuiSimpleButtonView? debugGameButton;
    public GuiSimpleButtonView? chooseZoltButton;
    public GuiSimpleButtonView? quitGameButton;
    public GuiSimpleButtonView? faceDetectionButton;
    public GuiSimpleButtonView? arEffectsButton;
    public GuiSimpleButtonView? passGameButton;
}
