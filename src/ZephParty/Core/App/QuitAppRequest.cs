/*
 * Asks for a quit under its own type, so the processor can treat it differently from
 * ForceQuitAppRequest.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

public sealed class QuitAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
