namespace ZephParty.Activities.Trivia;

/// <summary>Copies the trivia question's chosen and consumed answers into the screen's state.</summary>
public sealed class TriviaAnswerScreenUpdateStateFromActivityRequest : TriviaAnswerScreenRequest
{
    public override void PerformProcessorHandshake(TriviaAnswerScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
