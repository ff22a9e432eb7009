using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Prototype;

/// <summary>The mode the prototype screen opens in; without one it opens in INVALID, showing only its placeholder.</summary>
public class GameplayPrototypeScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public eGameplayPrototypeMode mode = eGameplayPrototypeMode.INVALID;
}
