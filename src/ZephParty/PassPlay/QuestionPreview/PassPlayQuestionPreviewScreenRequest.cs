using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>Requests of the question preview screen, carried out by its own processor.</summary>
public abstract class PassPlayQuestionPreviewScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayQuestionPreviewScreenRequestProcessor zProcessor);
}
