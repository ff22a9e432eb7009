using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>The main menu was left while the link was searching or trying to join.</summary>
public sealed class CancelConnectionAttemptsEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
