/*
 * Gives the overlay view one reference to its connection display on tablet and mobile.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

public class PartyGameConnectionStatusConnectionStatusViewTabMo : GuiViewTabletMobileReference<PartyGameConnectionStatusConnectionDisplayView>
{
}
