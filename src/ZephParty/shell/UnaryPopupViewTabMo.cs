/*
 * Closes the generic tablet/mobile reference over UnaryPopupView and adds nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public class UnaryPopupViewTabMo : GuiViewTabletMobileReference<UnaryPopupView>
{
}
