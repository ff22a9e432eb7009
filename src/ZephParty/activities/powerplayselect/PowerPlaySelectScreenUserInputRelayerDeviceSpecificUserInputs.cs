/*
 * Declares no members, so an instance carries no inputs.
 */
namespace ZephParty.Activities.Powerplayselect;

public class PowerPlaySelectScreenUserInputRelayerDeviceSpecificUserInputs
{
}
