/*
 * Declares no device-specific inputs for the pass-and-play initial screen.
 */
namespace ZephParty.Passplay.Initial;

public class PassPlayInitialScreenUserInputRelayerDeviceSpecificUserInputs
{
}
