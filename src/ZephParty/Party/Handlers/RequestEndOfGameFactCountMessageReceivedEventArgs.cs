using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks how many end-of-game facts the phone can show.</summary>
public sealed class RequestEndOfGameFactCountMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
