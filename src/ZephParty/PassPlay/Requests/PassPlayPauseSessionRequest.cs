/*
 * Carries one flag, true to pause and false to resume, and hands itself to the processor overload
 * for its type.
 */
namespace ZephParty.PassPlay.Requests;

/// <summary>Pauses or resumes the session's timers.</summary>
public sealed class PassPlayPauseSessionRequest : PassPlayGameFlowRequest
{
    public PassPlayPauseSessionRequest(bool zPause) => Pause = zPause;

    public bool Pause { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
