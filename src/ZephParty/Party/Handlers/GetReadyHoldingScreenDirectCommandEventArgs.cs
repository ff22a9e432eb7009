using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for the get-ready holding screen.</summary>
public sealed class GetReadyHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
