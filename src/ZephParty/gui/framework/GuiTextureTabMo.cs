/*
 * Closes the generic GuiViewTabletMobileReference over TextureWidget, adding no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

public class GuiTextureTabMo : GuiViewTabletMobileReference<TextureWidget>
{
}
