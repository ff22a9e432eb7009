/*
 * Carries the wanted set-up stage to the game flow processor, unchecked here, so it arrives just
 * as the sender gave it.
 */
namespace ZephParty.PassPlay.Requests;

/// <summary>Moves the game's set-up stage.</summary>
public sealed class PassPlayChangeToSetupStageRequest : PassPlayGameFlowRequest
{
    public PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage zStage) => Stage = zStage;

    public ePassPlayGameSetupStage Stage { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
