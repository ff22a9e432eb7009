/*
 * Carries a chosen answer that its senders have already snapped to the question's interval;
 * nothing here rounds it.
 */
namespace ZephParty.Activities.Guess;

public sealed class GuessQuestionActivitySetAnswerRequest : PartyGameGuessQuestionActivityRequest
{
    public GuessQuestionActivitySetAnswerRequest(float zChosenAnswer) => ChosenAnswer = zChosenAnswer;

    public float ChosenAnswer { get; }

    public override void PerformProcessorHandshake(PartyGameGuessQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
