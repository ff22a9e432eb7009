using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Seam: the manual address screen's feature completes it.
public class ManualIpEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public string currentIp = "";

    public string CurrentIp => currentIp;
}
