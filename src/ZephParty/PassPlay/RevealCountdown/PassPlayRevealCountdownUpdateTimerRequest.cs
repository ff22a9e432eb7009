/*
 * Carries one time step to the countdown. Its handshake passes the request as its own type, which
 * selects the matching ProcessRequest overload.
 */
namespace ZephParty.PassPlay.RevealCountdown;

/// <summary>Advances the reveal countdown's timer.</summary>
public sealed class PassPlayRevealCountdownUpdateTimerRequest : PassPlayRevealCountdownScreenRequest
{
    public PassPlayRevealCountdownUpdateTimerRequest(float zDeltaTime) => DeltaTime = zDeltaTime;

    /// <summary>
    /// Added to the timer unchecked, so it must be in the unit of REVEAL_TIMER.
    /// </summary>
    public float DeltaTime { get; set; }

    public override void PerformProcessorHandshake(PassPlayRevealCountdownScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
