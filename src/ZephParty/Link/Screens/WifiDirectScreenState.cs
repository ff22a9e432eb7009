using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The Wi-Fi Direct help screen's state: it holds nothing of its own.</summary>
public class WifiDirectScreenState : TransitioningGuiScreenState
{
    public WifiDirectScreenState() : base(eGuiScreenType.WIFI_DIRECT, false)
    {
    }
}
