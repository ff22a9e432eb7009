using ZephParty.Core.Hub;

namespace ZephParty.Activities.Category;

/// <summary>Writes to the running category choice, carried out by <see cref="PartyGameCategorySelectActivityRequestProcessor"/>.</summary>
public abstract class PartyGameCategorySelectActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameCategorySelectActivityRequestProcessor zProcessor);
}
