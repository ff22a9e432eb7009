using ZephParty.Gui.Framework;

namespace ZephParty.Debug;

// Seam: the prototype screen's feature completes it.
public class GameplayPrototypeScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public eGameplayPrototypeMode mode = eGameplayPrototypeMode.INVALID;
}
