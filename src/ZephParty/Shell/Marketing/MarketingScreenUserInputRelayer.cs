/*
 * Overrides the registration step with an empty body, as neither of its input types has members.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Marketing;

/// <summary>The marketing screen has no inputs.</summary>
public class MarketingScreenUserInputRelayer : GuiUserInputRelayer<MarketingScreenDeviceSpecificUserInputs, MarketingScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
    }
}
