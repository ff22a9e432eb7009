using ZephParty.Core.Hub;
using ZephParty.Party.Overlays;

namespace ZephParty.Party;

/// <summary>The console link's judgement of the connection quality, raised every frame the keep-alive runs.</summary>
public sealed class PartyGameChangeConnectionStatusEvent : ConsoleConnectivityEventArgs
{
    public PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus zStatus) => Status = zStatus;

    public ePartyGameConnectionStatus Status { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
