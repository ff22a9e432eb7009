/*
 * Closes the generic GuiViewTabletMobileReference over Sprite, adding no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

public class GuiSpriteTabMo : GuiViewTabletMobileReference<Sprite>
{
}
