using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Seam: the continue screen's feature adds its ready-made instances.
public class PartyContinueScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public ePartyContinueScreenMode screenMode;

    public ePartyContinueScreenMode ScreenMode => screenMode;
}
