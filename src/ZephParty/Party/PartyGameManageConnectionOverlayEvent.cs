using ZephParty.Core.Hub;
using ZephParty.Party.Overlays;

namespace ZephParty.Party;

/// <summary>Open or close the party connection status overlay; carries the status that asked for it.</summary>
public sealed class PartyGameManageConnectionOverlayEvent : PartyGameConnectionEventArgs
{
    public PartyGameManageConnectionOverlayEvent(ePartyGameConnectionStatus zStatus, bool zOpen)
    {
        Status = zStatus;
        Open = zOpen;
    }

    public ePartyGameConnectionStatus Status { get; }

    public bool Open { get; }

    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
