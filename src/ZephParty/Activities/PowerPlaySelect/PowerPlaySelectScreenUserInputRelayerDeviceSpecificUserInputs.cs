/*
 * Empty, as the screen has no inputs that differ by device; it fills the relayer's first type
 * argument.
 */
namespace ZephParty.Activities.PowerPlaySelect;

public class PowerPlaySelectScreenUserInputRelayerDeviceSpecificUserInputs
{
}
