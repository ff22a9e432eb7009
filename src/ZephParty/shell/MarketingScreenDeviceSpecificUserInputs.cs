/*
 * Declares a type without members, so an instance carries no marketing screen controls.
 */
namespace ZephParty.Shell;

public class MarketingScreenDeviceSpecificUserInputs
{
}
