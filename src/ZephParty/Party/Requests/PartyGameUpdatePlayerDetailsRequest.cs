using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Requests on the local player's details, carried out by <see cref="PartyGamePlayerDetailsRequestProcessor"/>.</summary>
public abstract class PartyGameUpdatePlayerDetailsRequest : PartyGameRequest
{
    public sealed override void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor);
}
