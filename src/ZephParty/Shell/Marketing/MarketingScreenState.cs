using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Marketing;

/// <summary>The marketing screen's state; it has nothing of its own to hold.</summary>
public class MarketingScreenState : TransitioningGuiScreenState
{
    public MarketingScreenState() : base(eGuiScreenType.MARKETING, true)
    {
    }
}
