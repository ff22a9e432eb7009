/*
 * Closes the generic tablet and mobile reference over the warning panel container.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

public class ConnectionWarningPopupViewContainerTabMo : GuiViewTabletMobileReference<ConnectionWarningPopupViewContainer>
{
}
