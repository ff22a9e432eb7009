/*
 * Declares a type without members, so an instance carries no legal screen controls.
 */
namespace ZephParty.Shell.Legalinfo;

public class LegalInfoScreenDeviceSpecificUserInputs
{
}
