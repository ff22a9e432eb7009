
/*
 * Holds the button container reference, which stays null until something assigns it.
 */
namespace ZephParty.Link.Screens;

public class ChooseZoltScreenDeviecSpecificUserInputs
{
    public ChooseZoltScreenButtonContainerView? buttonContainer;
}
