/*
 * Gives the party game fact its modes; an unset field reads as INVALID, the zero member.
 */
namespace ZephParty.Party;

public enum ePartyGameFactMode
{
    INVALID = 0,
    CLOSED = 1,
    OPEN = 2,
}
