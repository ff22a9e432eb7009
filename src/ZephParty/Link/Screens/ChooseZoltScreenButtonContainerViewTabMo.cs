/*
 * Closes the generic tablet/mobile reference over the console button container, adding no members.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

[Serializable]
public class ChooseZoltScreenButtonContainerViewTabMo : GuiViewTabletMobileReference<ChooseZoltScreenButtonContainerView>
{
}
