/*
 * Empty, yet needed as the relayer's device-specific type argument.
 */
namespace ZephParty.Link.Screens;

public class ConnectionHelpScreenDeviceSpecificUserInputs
{
}
