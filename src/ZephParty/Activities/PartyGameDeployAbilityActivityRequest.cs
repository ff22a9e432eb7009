using ZephParty.Core.Hub;

namespace ZephParty.Activities;

/// <summary>Writes to the running power play choice, carried out by <see cref="DeployAbilityPartyActivityRequestProcessor"/>.</summary>
public abstract class PartyGameDeployAbilityActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(DeployAbilityPartyActivityRequestProcessor zProcessor);
}
