using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The power play choosing time is over.</summary>
public sealed class RequestPowerPlayChoiceMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
