using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Activity requests that concern any question activity, carried out by
/// <see cref="PartyGameQuestionActivityRequestProcessor"/>.</summary>
public abstract class PartyGameQuestionActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor);
}
