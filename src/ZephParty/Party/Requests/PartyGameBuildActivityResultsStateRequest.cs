using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Builds the results record of the running activity.</summary>
public class PartyGameBuildActivityResultsStateRequest : ActivityRequest
{
    public override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
