/*
 * Pairs a phone widget with a tablet widget, chosen by device type.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

[Serializable]
public class GuiWidgetTabMo : GuiViewTabletMobileReference<Widget>
{
}
