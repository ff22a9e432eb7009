/*
 * Closes the generic GuiViewTabletMobileReference over Widget, adding no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

public class GuiWidgetTabMo : GuiViewTabletMobileReference<Widget>
{
}
