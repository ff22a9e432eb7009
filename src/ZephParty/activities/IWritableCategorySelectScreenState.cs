/*
 * Adds a chosen category id, readable and writable, to a transitioning screen's state.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

public interface IWritableCategorySelectScreenState : IWritableTransitioningGuiScreenState
{
    int ChosenCategoryId { get; set; }
}
