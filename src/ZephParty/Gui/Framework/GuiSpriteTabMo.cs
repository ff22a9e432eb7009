/*
 * Closes GuiViewTabletMobileReference over Sprite as a serializable type, adding no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

[Serializable]
public class GuiSpriteTabMo : GuiViewTabletMobileReference<Sprite>
{
}
