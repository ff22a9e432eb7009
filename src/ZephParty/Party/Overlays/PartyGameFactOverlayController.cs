/*
 * Changes the open fact overlay's mode through its writable state interface.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>Writes the open fact overlay's state.</summary>
public class PartyGameFactOverlayController : GuiOverlayController
{
    public PartyGameFactOverlayController(Func<GuiState> zGuiStateProvider) : base(zGuiStateProvider)
    {
    }

    public void SetMode(ePartyGameFactMode zMode)
    {
        // A null or differently typed state fails this test, so the request then changes nothing.
        if (RetrieveOverlayState(eGuiOverlayType.PARTY_GAME_FACT) is IWritablePartyGameFactOverlayState state) state.Mode = zMode;
    }
}
