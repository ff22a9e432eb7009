/*
 * Passes itself to the general processor, then makes each concrete request pick its overload on
 * the trivia processor.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Trivia;

public abstract class TriviaAnswerScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(TriviaAnswerScreenRequestProcessor zProcessor);
}
