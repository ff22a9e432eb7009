using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

/// <summary>Sent after a whole application state was restored.</summary>
public sealed class PostLoadAppRequest : AppRequest
{
    public PostLoadAppRequest(bool zIsInPartyGame) { IsInPartyGame = zIsInPartyGame; }

    public bool IsInPartyGame { get; }

    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
