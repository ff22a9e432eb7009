/*
 * Binds the generic tablet and mobile view reference to BinaryPopupView, adding nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public class BinaryPopupViewTabMo : GuiViewTabletMobileReference<BinaryPopupView>
{
}
