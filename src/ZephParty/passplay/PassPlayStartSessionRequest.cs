using ZephParty.Core.Hub;

namespace ZephParty.Passplay;

/// <summary>Creates a new pass-and-play session state. Seam: carried out by the pass-and-play feature.</summary>
public sealed class PassPlayStartSessionRequest : PassPlayGameRequest
{
    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
