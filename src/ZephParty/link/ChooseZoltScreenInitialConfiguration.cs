using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Seam: the screen's own feature adds its fields; until then every configuration lists all consoles.
public class ChooseZoltScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    /// <summary>The list of every discovered console.</summary>
    public static ChooseZoltScreenInitialConfiguration ShowAll() => new();
}
