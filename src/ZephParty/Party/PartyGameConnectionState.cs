using ZephParty.Party.Overlays;

namespace ZephParty.Party;

/// <summary>The link quality shown to the player during a session.</summary>
public class PartyGameConnectionState : IWritablePartyGameConnectionState
{
    private ePartyGameConnectionStatus status = ePartyGameConnectionStatus.NONE;

    public ePartyGameConnectionStatus Status => status;

    ePartyGameConnectionStatus IWritablePartyGameConnectionState.Status { get => status; set => status = value; }
}
