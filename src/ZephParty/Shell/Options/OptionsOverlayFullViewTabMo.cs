/*
 * Binds the generic tablet and mobile reference to OptionsOverlayFullView.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Options;

public class OptionsOverlayFullViewTabMo : GuiViewTabletMobileReference<OptionsOverlayFullView>
{
}
