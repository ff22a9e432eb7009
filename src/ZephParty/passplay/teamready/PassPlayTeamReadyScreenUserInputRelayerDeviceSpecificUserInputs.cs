/*
 * Declares no device-specific inputs for the team ready screen.
 */
namespace ZephParty.Passplay.Teamready;

public class PassPlayTeamReadyScreenUserInputRelayerDeviceSpecificUserInputs
{
}
