namespace ZephParty.PassPlay.Requests;

/// <summary>Moves the game's playing stage; the current activity is always replaced by one of the stage's kind.</summary>
public sealed class PassPlayChangeToPlayingStageRequest : PassPlayGameFlowRequest
{
    public PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage zStage) => Stage = zStage;

    public ePassPlayGamePlayingStage Stage { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
