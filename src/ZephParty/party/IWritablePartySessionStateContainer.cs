/*
 * Declares no members, so it offers nothing to write through.
 */
namespace ZephParty.Party;

public interface IWritablePartySessionStateContainer
{
}
