using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.Requests;

/// <summary>Requests of the pass-and-play session, game and turn flow, carried out by <see cref="PassPlayGameFlowRequestProcessor"/>.</summary>
public abstract class PassPlayGameFlowRequest : PassPlayGameRequest
{
    public sealed override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor);
}
