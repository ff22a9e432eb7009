using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>A label with a phone and a tablet variant, chosen by the device type.</summary>
public class GuiLabelTabMo : GuiViewTabletMobileReference<Label>
{
}
