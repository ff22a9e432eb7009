using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for the continue button.</summary>
public sealed class ContinueButtonDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
