/*
 * Tells free avatars from taken ones; an unset field reads INVALID.
 */
namespace ZephParty.Party;

public enum ePartyAvatarAvailability
{
    INVALID = 0,
    AVAILABLE = 1,
    UNAVAILABLE = 2,
}
