/*
 * Write access to the chosen door, which the public state only reads.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Category;

public interface IWritableCategorySelectScreenState : IWritableTransitioningGuiScreenState
{
    int ChosenCategoryId { get; set; }
}
