using ZephParty.Core.Hub;

namespace ZephParty.Passplay;

// Seam: the pass-and-play feature clears its session state.
public class PassPlayEndSessionRequest : PassPlayGameRequest
{
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
