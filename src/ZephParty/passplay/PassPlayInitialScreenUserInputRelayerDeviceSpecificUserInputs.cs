/*
 * Has no members, so the initial screen gets no device-specific widgets from it.
 */
namespace ZephParty.Passplay;

public class PassPlayInitialScreenUserInputRelayerDeviceSpecificUserInputs
{
}
