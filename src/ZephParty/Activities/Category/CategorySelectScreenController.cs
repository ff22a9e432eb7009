/*
 * Stores the chosen door's index in the category screen's state, asking the provider for the
 * current GUI state on each call.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Category;

/// <summary>Writes the category screen's state while that screen is current.</summary>
public class CategorySelectScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public CategorySelectScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public void SetChosenCategoryId(int zChosenCategoryId)
    {
        // With another screen current the type test fails and the index is dropped silently.
        if (guiStateProvider().CurrentScreen is IWritableCategorySelectScreenState state) state.ChosenCategoryId = zChosenCategoryId;
    }
}
