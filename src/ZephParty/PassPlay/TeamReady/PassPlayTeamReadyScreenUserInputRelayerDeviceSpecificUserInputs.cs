/*
 * Empty: fills the relayer's device-specific type parameter, as this screen has no such inputs.
 */
namespace ZephParty.PassPlay.TeamReady;

public class PassPlayTeamReadyScreenUserInputRelayerDeviceSpecificUserInputs
{
}
