/*
 * Carries the time to add from its creator to the processor, which hands DeltaTime to the
 * controller's UpdateTimer.
 */
namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>Advances the question preview's timer.</summary>
public sealed class PassPlayQuestionPreviewUpdateTimerRequest : PassPlayQuestionPreviewScreenRequest
{
    public PassPlayQuestionPreviewUpdateTimerRequest(float zDeltaTime) => DeltaTime = zDeltaTime;

    public float DeltaTime { get; set; }

    public override void PerformProcessorHandshake(PassPlayQuestionPreviewScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
