using ZephParty.Core.Hub;

namespace ZephParty.Activities.Guess;

/// <summary>Writes to the running guess question, carried out by <see cref="PartyGameGuessQuestionActivityRequestProcessor"/>.</summary>
public abstract class PartyGameGuessQuestionActivityRequest : ActivityRequest
{
    public sealed override void PerformProcessorHandshake(ActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameGuessQuestionActivityRequestProcessor zProcessor);
}
