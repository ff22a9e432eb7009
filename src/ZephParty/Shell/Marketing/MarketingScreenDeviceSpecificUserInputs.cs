/*
 * Memberless type that fills the device-specific slot of MarketingScreenUserInputRelayer's base.
 */
namespace ZephParty.Shell.Marketing;

public class MarketingScreenDeviceSpecificUserInputs
{
}
