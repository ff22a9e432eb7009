/*
 * Declares no device-specific inputs for the team select screen.
 */
namespace ZephParty.Passplay;

public class PassPlayTeamSelectScreenUserInputRelayerDeviceSpecificUserInputs
{
}
