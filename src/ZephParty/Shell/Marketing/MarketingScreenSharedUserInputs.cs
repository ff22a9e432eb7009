/*
 * Memberless type that fills the shared slot of MarketingScreenUserInputRelayer's base.
 */
namespace ZephParty.Shell.Marketing;

public class MarketingScreenSharedUserInputs
{
}
