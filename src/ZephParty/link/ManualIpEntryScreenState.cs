using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the screen factory needs; the screen's own feature completes it.
public class ManualIpEntryScreenState : TransitioningGuiScreenState
{
    private readonly string currentIp;

    public ManualIpEntryScreenState(string zCurrentIp) : base(eGuiScreenType.MANUAL_IP_ENTRY, false)
    {
        currentIp = zCurrentIp;
    }

    public string CurrentIp => currentIp;
}
