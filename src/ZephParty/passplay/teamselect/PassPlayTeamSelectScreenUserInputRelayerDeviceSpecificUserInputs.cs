/*
 * Declares no device-specific inputs for the team select screen.
 */
namespace ZephParty.Passplay.Teamselect;

public class PassPlayTeamSelectScreenUserInputRelayerDeviceSpecificUserInputs
{
}
