using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class PartyGameFactOverlayState : TransitioningGuiOverlayState
{
    private readonly PartyGameFactOverlayInitialConfiguration initialConfiguration;

    public PartyGameFactOverlayState(PartyGameFactOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.PARTY_GAME_FACT)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public PartyGameFactOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
