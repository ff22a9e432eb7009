/*
 * Memberless base type that the setup and playing write views share.
 */
namespace ZephParty.Party;

public interface IWritablePartyGameStageState
{
}
