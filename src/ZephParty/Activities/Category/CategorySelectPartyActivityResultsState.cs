/*
 * Keeps a copy of the offer with a chosen flag on each entry, and reads the clock from the running
 * activity. The copy is taken in the constructor, so the activity's categories must be set before
 * this object is built. Writers reach CategoryChosen through the writable interface; the chosen
 * name and the conclusion are both worked out from the flags.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Category;

/// <summary>What the player did in the category choice: which of the offered categories was chosen, and when.</summary>
public class CategorySelectPartyActivityResultsState : PartyActivityResultsState, IWritableCategorySelectPartyActivityResultsState
{
    /// <summary>
    /// Returned by ChosenCategory when no entry is flagged.
    /// </summary>
    public const string NO_CATEGORY_CHOSEN = "none";

    /// <summary>One offered category as the results keep it.</summary>
    public sealed class Category
    {
        public Category(string zName, QuestionManager.CategorySelectType zCategoryType)
        {
            Name = zName;
            CategoryType = zCategoryType;
        }

        public string Name { get; }

        public QuestionManager.CategorySelectType CategoryType { get; }

        public bool Chosen { get; internal set; }
    }

    private readonly SelectCategoryPartyActivityState activity;
    private readonly List<Category> categories;
    private float timeOfChoice;

    public CategorySelectPartyActivityResultsState(SelectCategoryPartyActivityState zActivity)
    {
        activity = zActivity;
        // Entries keep the offer's order, because CategoryChosen looks them up by position; a null
        // name becomes empty text.
        categories = zActivity.Categories.Select(zC => new Category(zC.Name ?? "", zC.CategoryType)).ToList();
    }

    public float TimeTakenForChoice => timeOfChoice;

    public IReadOnlyList<Category> Categories => categories;

    public string ChosenCategory => categories.FirstOrDefault(zC => zC.Chosen)?.Name ?? NO_CATEGORY_CHOSEN;

    public override ePartyActivityType ActivityType => ePartyActivityType.SELECT_CATEGORY;

    public override float Time => activity.ElapsedTime;

    /// <summary>
    /// Only a flagged entry counts as completed, so finishing without a choice, or with an index
    /// outside the offer, concludes as a time-out.
    /// </summary>
    protected override void OnFinish()
        => conclusionType = categories.Any(zC => zC.Chosen) ? ePartyActivityResultStateConclusionType.COMPLETED : ePartyActivityResultStateConclusionType.TIME_OUT;

    /// <summary>An index outside the offered list records the time only.</summary>
    void IWritableCategorySelectPartyActivityResultsState.CategoryChosen(int zIndex)
    {
        timeOfChoice = Time;
        if (zIndex >= 0 && zIndex < categories.Count) categories[zIndex].Chosen = true;
    }
}
