/*
 * Fills the relayer's device-specific type parameter; this screen has no such inputs.
 */
namespace ZephParty.Activities.Overrule;

public class OverruleScreenUserInputRelayerDeviceSpecificUserInputs
{
}
