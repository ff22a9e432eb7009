/*
 * Has no members: the type carries no device-specific inputs for the main menu.
 */
namespace ZephParty.Shell.MainMenu;

public class MainMenuScreenDeviceSpecificUserInputs
{
}
