/*
 * Creates and holds the controller of the manual address entry screen, handing it the provider
 * through which it reaches the GUI state.
 */
using ZephParty.Link.Screens;

namespace ZephParty.Gui.Framework;

// The console link's screens' controllers.
public partial class GuiScreenControllerContainer
{
    /// <summary>
    /// Stays null until CreateLinkControllers has run, despite its non-nullable type.
    /// </summary>
    private ManualIpEntryScreenController manualIpEntryScreenController = null!;

    partial void CreateLinkControllers(Func<GuiState> zGuiStateProvider)
    {
        manualIpEntryScreenController = new ManualIpEntryScreenController(zGuiStateProvider);
    }

    public ManualIpEntryScreenController ManualIpEntryScreenController => manualIpEntryScreenController;
}
