/*
 * Binds the generic tablet and mobile reference to UnaryPopupView.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public class UnaryPopupViewTabMo : GuiViewTabletMobileReference<UnaryPopupView>
{
}
