/*
 * Carries no data; its type alone leads to the processor overload that completes the timer.
 */
namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>Ends the question preview at once.</summary>
public sealed class PassPlayQuestionPreviewSkipTimerRequest : PassPlayQuestionPreviewScreenRequest
{

    public override void PerformProcessorHandshake(PassPlayQuestionPreviewScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
