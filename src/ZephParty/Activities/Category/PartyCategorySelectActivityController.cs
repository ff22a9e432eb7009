/*
 * Applies the offer and the player's choice to the running activity, looking up the writable
 * states on each call. Outside an activity both lookups give null and the writes do nothing.
 */
using ZephParty.Party;

namespace ZephParty.Activities.Category;

/// <summary>Writes the running category choice; holds no state.</summary>
public class PartyCategorySelectActivityController
{
    private static IWritableSelectCategoryPartyActivityState? WritableActivity
        => PartyStateEnquiries.IsInActivity() ? PartyStateObtainer.ObtainWritableActivityState<IWritableSelectCategoryPartyActivityState>(true) : null;

    private static IWritableCategorySelectPartyActivityResultsState? WritableResults
        => PartyStateEnquiries.IsInActivity() ? PartyStateObtainer.ObtainWritableActivityResultsState<IWritableCategorySelectPartyActivityResultsState>(true) : null;

    public void SetCategorySelectCategories(IReadOnlyList<QuestionCategory> zCategories)
    {
        var state = WritableActivity;
        // Stores its own array, so the activity doesn't share the caller's list; null becomes an
        // empty offer.
        if (state != null) state.Categories = zCategories?.ToArray() ?? Array.Empty<QuestionCategory>();
    }

    public void SetCategorySelectChoice(int zCategoryIndex)
    {
        var state = WritableActivity;
        if (state == null) return;
        // The index is stored unchecked in the activity, while the results flag a category only
        // when it lies within the offer.
        state.ChosenCategoryIndex = zCategoryIndex;
        WritableResults?.CategoryChosen(zCategoryIndex);
    }
}
