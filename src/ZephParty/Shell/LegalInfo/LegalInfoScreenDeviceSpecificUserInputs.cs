/*
 * Has no members, but fills the device-specific type argument of the screen's relayer.
 */
namespace ZephParty.Shell.LegalInfo;

public class LegalInfoScreenDeviceSpecificUserInputs
{
}
