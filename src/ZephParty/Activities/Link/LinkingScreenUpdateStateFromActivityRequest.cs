namespace ZephParty.Activities.Link;

/// <summary>Copies the last link and the links left into the linking screen's state as the activity ends.</summary>
public sealed class LinkingScreenUpdateStateFromActivityRequest : LinkingScreenRequest
{
    public override void PerformProcessorHandshake(LinkingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
