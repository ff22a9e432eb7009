/*
 * Closes the generic tablet/mobile reference over the button container view.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Scenes;

[Serializable]
public class ChooseZoltScreenButtonContainerViewTabMo : GuiViewTabletMobileReference<ChooseZoltScreenButtonContainerView>
{
}
