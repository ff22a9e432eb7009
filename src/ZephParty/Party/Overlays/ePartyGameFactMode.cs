/*
 * Whether the fact's scroll is open; the overlay state starts as CLOSED.
 */
namespace ZephParty.Party.Overlays;

public enum ePartyGameFactMode
{
    INVALID = 0,
    CLOSED = 1,
    OPEN = 2,
}
