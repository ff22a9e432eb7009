/*
 * Closes the generic reference base over ButtonInteractionToggleView and adds no members.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Widgets;

public class ButtonInteractionToggleViewTabMo : GuiViewTabletMobileReference<ButtonInteractionToggleView>
{
}
