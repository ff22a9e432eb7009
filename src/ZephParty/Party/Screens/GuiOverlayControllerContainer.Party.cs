/*
 * Adds the fact overlay's controller to the container. The partial create method builds it around
 * the state provider, so the property is null until that method has run.
 */
using ZephParty.Party.Overlays;

namespace ZephParty.Gui.Framework;

// The party game's fact overlay's controller.
public partial class GuiOverlayControllerContainer
{
    private PartyGameFactOverlayController partyGameFactOverlayController = null!;

    partial void CreatePartyControllers(Func<GuiState> zGuiStateProvider)
    {
        partyGameFactOverlayController = new PartyGameFactOverlayController(zGuiStateProvider);
    }

    public PartyGameFactOverlayController PartyGameFactOverlayController => partyGameFactOverlayController;
}
