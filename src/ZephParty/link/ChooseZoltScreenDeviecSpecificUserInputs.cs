/*
 * Holds one reference to a button container view, null until assigned.
 */
using ZephParty.Scenes;

namespace ZephParty.Link;

public class ChooseZoltScreenDeviecSpecificUserInputs
{
    public ChooseZoltScreenButtonContainerView? buttonContainer;
}
