namespace ZephParty.Activities.Sort;

/// <summary>Copies the last placement and the answers left into the sorting screen's state as the answer is sent.</summary>
public sealed class SortingScreenUpdateStateFromActivityRequest : SortingScreenRequest
{
    public override void PerformProcessorHandshake(SortingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
