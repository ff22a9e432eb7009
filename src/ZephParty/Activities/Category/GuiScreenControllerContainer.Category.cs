/*
 * Creates and exposes the category screen's controller. The field is null until
 * CreateCategoryControllers has run, so that call must come before the property is used.
 */
using ZephParty.Activities.Category;

namespace ZephParty.Gui.Framework;

// The category choice screen's controllers.
public partial class GuiScreenControllerContainer
{
    private CategorySelectScreenController categorySelectScreenController = null!;

    partial void CreateCategoryControllers(Func<GuiState> zGuiStateProvider)
    {
        categorySelectScreenController = new CategorySelectScreenController(zGuiStateProvider);
    }

    public CategorySelectScreenController CategorySelectScreenController => categorySelectScreenController;
}
