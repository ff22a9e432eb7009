using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Party game requests on the running activity, carried out by <see cref="PartyGameActivityRequestProcessor"/>.</summary>
public abstract class PartyGameActivityRequest : PartyGameRequest
{
    public sealed override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameActivityRequestProcessor zProcessor);
}
