/*
 * Closes the generic tablet/mobile reference over the connection display view.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Scenes;

public class PartyGameConnectionStatusConnectionStatusViewTabMo : GuiViewTabletMobileReference<PartyGameConnectionStatusConnectionDisplayView>
{
}
