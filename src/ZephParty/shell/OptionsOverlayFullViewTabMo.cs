/*
 * Closes the generic tablet/mobile reference over OptionsOverlayFullView and adds nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public class OptionsOverlayFullViewTabMo : GuiViewTabletMobileReference<OptionsOverlayFullView>
{
}
