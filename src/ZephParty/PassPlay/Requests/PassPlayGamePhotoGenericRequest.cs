namespace ZephParty.PassPlay.Requests;

/// <summary>Does nothing; no screen sends it.</summary>
public sealed class PassPlayGamePhotoGenericRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
