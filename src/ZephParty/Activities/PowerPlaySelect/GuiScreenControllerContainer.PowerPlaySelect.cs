/*
 * Creates the choice screen's controller and exposes it; the field stays null until the partial
 * create method has run, so the property must not be used before that.
 */
using ZephParty.Activities.PowerPlaySelect;

namespace ZephParty.Gui.Framework;

// The power play choice screen's controllers.
public partial class GuiScreenControllerContainer
{
    private PowerPlaySelectScreenController powerPlaySelectScreenController = null!;

    partial void CreatePowerPlaySelectControllers(Func<GuiState> zGuiStateProvider)
    {
        powerPlaySelectScreenController = new PowerPlaySelectScreenController(zGuiStateProvider);
    }

    public PowerPlaySelectScreenController PowerPlaySelectScreenController => powerPlaySelectScreenController;
}
