/*
 * Declares no members; it only gives implementing states a common type.
 */
namespace ZephParty.Party;

public interface IWritableQuestionResourcesState
{
}
