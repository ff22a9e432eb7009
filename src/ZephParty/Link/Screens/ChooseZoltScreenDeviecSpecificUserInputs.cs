using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

public class ChooseZoltScreenDeviecSpecificUserInputs
{
    public ChooseZoltScreenButtonContainerView? buttonContainer;
    /// <summary>Shown with an empty list: opens the connection help.</summary>
    public GuiSimpleButtonView? connectionHelpButton;
}
