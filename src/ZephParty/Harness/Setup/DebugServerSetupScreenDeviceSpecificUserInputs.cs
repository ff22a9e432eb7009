/*
 * Carries no inputs; it fills the relayer's device-specific type parameter.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupScreenDeviceSpecificUserInputs
{
}
