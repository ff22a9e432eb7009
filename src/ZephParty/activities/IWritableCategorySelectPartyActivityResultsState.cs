/*
 * Takes the player's category choice into the activity's results, by index.
 */
namespace ZephParty.Activities;

public interface IWritableCategorySelectPartyActivityResultsState
{
    void CategoryChosen(int zIndex);
}
