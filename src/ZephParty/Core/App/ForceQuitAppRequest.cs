/*
 * Carries no data, since its type alone selects the processor's overload; AppInputHandler sends it
 * for a QuitAppEvent.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

public sealed class ForceQuitAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
