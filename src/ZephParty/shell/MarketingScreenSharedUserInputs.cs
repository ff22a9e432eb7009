/*
 * Declares a type without members, so an instance carries no shared marketing controls.
 */
namespace ZephParty.Shell;

public class MarketingScreenSharedUserInputs
{
}
