/*
 * Creates the overrule screen's controller with the given GuiState provider and exposes it to the
 * rest of the program.
 */
using ZephParty.Activities.Overrule;

namespace ZephParty.Gui.Framework;

// The overrule screen's controllers.
public partial class GuiScreenControllerContainer
{
    /// <summary>
    /// Null until CreateOverruleControllers has run, despite the non-nullable type.
    /// </summary>
    private OverruleScreenController overruleScreenController = null!;

    partial void CreateOverruleControllers(Func<GuiState> zGuiStateProvider)
    {
        overruleScreenController = new OverruleScreenController(zGuiStateProvider);
    }

    public OverruleScreenController OverruleScreenController => overruleScreenController;
}
