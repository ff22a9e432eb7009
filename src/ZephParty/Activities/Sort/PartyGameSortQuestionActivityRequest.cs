using ZephParty.Core.Hub;

namespace ZephParty.Activities.Sort;

/// <summary>Writes to the running sorting question, carried out by <see cref="PartyGameSortQuestionActivityRequestProcessor"/>.</summary>
public abstract class PartyGameSortQuestionActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameSortQuestionActivityRequestProcessor zProcessor);
}
