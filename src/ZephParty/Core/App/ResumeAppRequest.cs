/*
 * Sent by AppInputHandler for a ResumeAppEvent; it has no data, so its type is the whole message.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

public sealed class ResumeAppRequest : AppRequest
{
    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
