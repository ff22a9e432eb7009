/*
 * Carries out the category screen's requests by passing their values to the screen's controller.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Category;

public class CategorySelectScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(CategorySelectSetChosenCategoryRequest zR)
        => SystemInterface.GuiController.Screens.CategorySelectScreenController.SetChosenCategoryId(zR.ChosenCategoryId);
}
