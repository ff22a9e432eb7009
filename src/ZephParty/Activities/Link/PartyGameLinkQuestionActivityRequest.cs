using ZephParty.Core.Hub;

namespace ZephParty.Activities.Link;

/// <summary>Writes to the running linking question, carried out by <see cref="PartyGameLinkQuestionActivityRequestProcessor"/>.</summary>
public abstract class PartyGameLinkQuestionActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameLinkQuestionActivityRequestProcessor zProcessor);
}
