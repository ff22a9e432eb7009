/*
 * Gives the legal info screen's device-specific inputs a type that carries no data.
 */
namespace ZephParty.Shell;

public class LegalInfoScreenDeviceSpecificUserInputs
{
}
