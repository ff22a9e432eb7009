using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the screen factory needs; the screen's own feature completes it.
public class MarketingScreenState : TransitioningGuiScreenState
{
    public MarketingScreenState() : base(eGuiScreenType.MARKETING, true)
    {
    }
}
