/*
 * Declares no inputs; it fills the device-specific type argument of the relayer's base class.
 */
namespace ZephParty.PassPlay.TeamSelect;

public class PassPlayTeamSelectScreenUserInputRelayerDeviceSpecificUserInputs
{
}
