/*
 * Lets a writer set the categories on offer and the chosen one's index.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableSelectCategoryPartyActivityState : IWritablePartyActivityState
{
    QuestionCategory[] Categories { get; set; }

    int ChosenCategoryIndex { get; set; }
}
