using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>A transitioning panel with a phone and a tablet variant, chosen by the device type.</summary>
public class SimpleTransitioningElementViewTabMo : GuiViewTabletMobileReference<SimpleTransitioningElementView>
{
}
