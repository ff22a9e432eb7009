using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Asks the console for the status of the avatars.</summary>
public sealed class SendRequestAvatarStatusMessageRequest : ConsoleConnectivityRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
