using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>An int with a phone and a tablet variant, chosen by the device type.</summary>
public class IntTabMo : GuiViewTabletMobileReference<int>
{
}
