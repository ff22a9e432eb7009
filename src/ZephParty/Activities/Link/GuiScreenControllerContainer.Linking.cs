/*
 * Creates and exposes the linking screen's controller. The property is null until
 * CreateLinkingControllers has run, so that call must precede its use.
 */
using ZephParty.Activities.Link;

namespace ZephParty.Gui.Framework;

// The linking screen's controllers.
public partial class GuiScreenControllerContainer
{
    private LinkingScreenController linkingScreenController = null!;

    partial void CreateLinkingControllers(Func<GuiState> zGuiStateProvider)
    {
        linkingScreenController = new LinkingScreenController(zGuiStateProvider);
    }

    public LinkingScreenController LinkingScreenController => linkingScreenController;
}
