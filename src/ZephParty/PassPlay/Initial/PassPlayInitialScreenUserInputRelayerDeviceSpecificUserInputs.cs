/*
 * Fills the relayer's device-specific type argument; this screen has no such inputs.
 */
namespace ZephParty.PassPlay.Initial;

public class PassPlayInitialScreenUserInputRelayerDeviceSpecificUserInputs
{
}
