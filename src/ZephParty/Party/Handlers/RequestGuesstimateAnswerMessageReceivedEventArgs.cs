using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The number question's answering time is over.</summary>
public sealed class RequestGuesstimateAnswerMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
