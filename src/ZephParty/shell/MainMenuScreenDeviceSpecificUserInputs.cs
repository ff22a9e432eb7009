/*
 * Declares a type without members, separate from the class of the same simple name in
 * ZephParty.Shell.Mainmenu.
 */
namespace ZephParty.Shell;

public class MainMenuScreenDeviceSpecificUserInputs
{
}
