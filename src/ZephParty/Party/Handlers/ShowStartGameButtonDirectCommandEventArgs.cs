using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console prompts for the start of the game.</summary>
public sealed class ShowStartGameButtonDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
