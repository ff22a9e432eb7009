using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the screen factory needs; the screen's own feature completes it.
public class WifiDirectScreenState : TransitioningGuiScreenState
{
    public WifiDirectScreenState() : base(eGuiScreenType.WIFI_DIRECT, false)
    {
    }
}
