using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Prototype;

/// <summary>The prototype screen's controller: its state holds only the mode, so it writes nothing.</summary>
public class GameplayPrototypeScreenController : GuiScreenController
{
}
