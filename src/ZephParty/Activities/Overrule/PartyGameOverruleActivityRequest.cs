using ZephParty.Core.Hub;

namespace ZephParty.Activities.Overrule;

/// <summary>Writes to the running overrule window, carried out by <see cref="PartyGameOverruleActivityRequestProcessor"/>.</summary>
public abstract class PartyGameOverruleActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameOverruleActivityRequestProcessor zProcessor);
}
