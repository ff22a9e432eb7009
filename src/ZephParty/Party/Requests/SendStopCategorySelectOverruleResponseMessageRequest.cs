using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Answers the closing of the overrule window: whether the player overruled.</summary>
public sealed class SendStopCategorySelectOverruleResponseMessageRequest : ConsoleConnectivityRequest
{
    public SendStopCategorySelectOverruleResponseMessageRequest(bool zDidUse)
    {
        DidUse = zDidUse;
    }

    public bool DidUse { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
