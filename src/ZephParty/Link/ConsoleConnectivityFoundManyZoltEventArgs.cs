using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>More than one console on the network runs the app: the user chooses.</summary>
public sealed class ConsoleConnectivityFoundManyZoltEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
