/*
 * Holds no inputs; it only fills the relayer's device-specific type argument.
 */
namespace ZephParty.Link.Screens;

public class ManualIpEntryScreenDeviceSpecificUserInputs
{
}
