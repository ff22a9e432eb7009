using ZephParty.Core.Hub;

namespace ZephParty.Activities.Trivia;

/// <summary>Writes to the running trivia question, carried out by <see cref="PartyGameTriviaQuestionActivityRequestProcessor"/>.</summary>
public abstract class PartyGameTriviaQuestionActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor);
}
