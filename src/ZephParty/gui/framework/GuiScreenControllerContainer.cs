namespace ZephParty.Gui.Framework;

// Seam: the per-screen controllers are added by the screen input dispatch and the screens' own features.
public class GuiScreenControllerContainer
{
}
