using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>A join attempt failed while still trying, with a description.</summary>
public sealed class ConsoleConnectivityFailedConnectionEvent : ConsoleConnectivityEventArgs
{
    public ConsoleConnectivityFailedConnectionEvent(string? zInformation) => Information = zInformation ?? "";

    public string Information { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
