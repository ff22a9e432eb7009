/*
 * Carries the hold flag from the input handler to the controller, passing itself to the processor
 * so that the overload for its type runs.
 */
namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Whether the start button is being held.</summary>
public sealed class PassPlayTeamSelectScreenSetHeldButtonRequest : PassPlayTeamSelectScreenRequest
{
    public PassPlayTeamSelectScreenSetHeldButtonRequest(bool zIsHeld) => IsHeld = zIsHeld;

    public bool IsHeld { get; set; }

    public override void PerformProcessorHandshake(PassPlayTeamSelectScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
