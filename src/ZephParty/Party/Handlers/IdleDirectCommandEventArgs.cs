using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console put the phone to idle.</summary>
public sealed class IdleDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
