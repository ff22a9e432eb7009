/*
 * Reports the fact overlay as SUPPORTED_IF_OPEN during a party session and as unsupported outside
 * one.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

public static class PartyGameFactOverlayVisibilityHelper
{
    public static eGuiScreenOverlaySupportType IsPartyGameFactOverlaySupported()
        => PartyStateEnquiries.IsInSession() ? eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN : eGuiScreenOverlaySupportType.NOT_SUPPORTED;
}
