/*
 * Closes GuiViewTabletMobileReference over TextureWidget as a serializable type, adding no
 * members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

[Serializable]
public class GuiTextureTabMo : GuiViewTabletMobileReference<TextureWidget>
{
}
