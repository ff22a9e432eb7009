/*
 * Write access to the results, kept apart from the class's public members.
 */
namespace ZephParty.Activities.Category;

public interface IWritableCategorySelectPartyActivityResultsState
{
    void CategoryChosen(int zIndex);
}
