/*
 * Carries the new pressed flag to the team ready processor, which has the controller write it into
 * the current screen's state.
 */
namespace ZephParty.PassPlay.TeamReady;

public sealed class PassPlayTeamReadySetReadyButtonPressedRequest : PassPlayTeamReadyScreenRequest
{
    public PassPlayTeamReadySetReadyButtonPressedRequest(bool zIsPressed) => IsPressed = zIsPressed;

    public bool IsPressed { get; set; }

    public override void PerformProcessorHandshake(PassPlayTeamReadyScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
