namespace ZephParty.PassPlay.Requests;

/// <summary>Moves the game and the session to the final photo; no screen sends it.</summary>
public sealed class PassPlayTakeFinalPhotoRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
