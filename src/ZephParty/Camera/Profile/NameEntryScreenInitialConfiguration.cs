using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

// Seam: the profile flow's feature completes it.
public class NameEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly NameEntryScreenInitialConfiguration nothing = new();
}
