using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Requests of the session, game and stage flow, carried out by <see cref="PartyGameFlowRequestProcessor"/>.</summary>
public abstract class PartyGameFlowRequest : PartyGameRequest
{
    public sealed override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor);
}
