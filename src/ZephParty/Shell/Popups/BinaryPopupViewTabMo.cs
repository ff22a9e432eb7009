/*
 * Binds the generic tablet and mobile reference to BinaryPopupView.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public class BinaryPopupViewTabMo : GuiViewTabletMobileReference<BinaryPopupView>
{
}
