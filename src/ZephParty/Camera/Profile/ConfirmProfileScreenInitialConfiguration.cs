using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

// Seam: the screen's own feature adds its fields.
public class ConfirmProfileScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly ConfirmProfileScreenInitialConfiguration nothing = new();
}
