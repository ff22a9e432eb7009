/*
 * Carries a timer change to the controller, passing itself to the processor to select its
 * overload; the amount is not limited here but clamped in the state.
 */
namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Seconds added to the start timer; negative drains it.</summary>
public sealed class PassPlayTeamSelectScreenUpdateButtonProgressRequest : PassPlayTeamSelectScreenRequest
{
    public PassPlayTeamSelectScreenUpdateButtonProgressRequest(float zTimeProgress) => TimeProgress = zTimeProgress;

    public float TimeProgress { get; set; }

    public override void PerformProcessorHandshake(PassPlayTeamSelectScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
