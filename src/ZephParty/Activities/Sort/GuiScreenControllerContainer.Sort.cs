/*
 * Creates the sorting screen's controller around the given GUI state provider; the property yields
 * null until the partial creation hook has run.
 */
using ZephParty.Activities.Sort;

namespace ZephParty.Gui.Framework;

// The sorting screen's controllers.
public partial class GuiScreenControllerContainer
{
    private SortingScreenController sortingScreenController = null!;

    partial void CreateSortControllers(Func<GuiState> zGuiStateProvider)
    {
        sortingScreenController = new SortingScreenController(zGuiStateProvider);
    }

    public SortingScreenController SortingScreenController => sortingScreenController;
}
