using ZephParty.Gui.Widgets;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>A simple button with a phone and a tablet variant, chosen by the device type.</summary>
public class GuiSimpleButtonViewTabMo : GuiViewTabletMobileReference<GuiSimpleButtonView>
{
}
