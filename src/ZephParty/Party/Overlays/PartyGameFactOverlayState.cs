using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

/// <summary>The end-of-game fact overlay: the fact's string id and whether its scroll is open.</summary>
public class PartyGameFactOverlayState : TransitioningGuiOverlayState, IWritablePartyGameFactOverlayState
{
    private readonly string factStringId;
    private ePartyGameFactMode factMode = ePartyGameFactMode.CLOSED;

    public PartyGameFactOverlayState(PartyGameFactOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.PARTY_GAME_FACT)
    {
        // Row 0 holds the headings: a configuration without a fact number shows no text rather than a heading.
        factStringId = zInitialConfiguration.FactNum >= 1
            ? EndOfGameFactManager.Instance?.GetFactLocalisationStringId(zInitialConfiguration.FactNum) ?? string.Empty
            : string.Empty;
    }

    public string FactStringId => factStringId;

    public ePartyGameFactMode Mode => factMode;

    ePartyGameFactMode IWritablePartyGameFactOverlayState.Mode { get => factMode; set => factMode = value; }
}
