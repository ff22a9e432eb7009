/*
 * Carries a question's answer texts and the index of the correct one to the request processor.
 */
namespace ZephParty.Activities.Trivia;

public sealed class TriviaQuestionActivitySetAnswersRequest : PartyGameTriviaQuestionActivityRequest
{
    public TriviaQuestionActivitySetAnswersRequest(IReadOnlyList<string> zAnswers, int zCorrectAnswerIndex)
    {
        // Copied, with null turned into an empty list; the correct index is not checked against
        // its length.
        Answers = zAnswers?.ToArray() ?? Array.Empty<string>();
        CorrectAnswerIndex = zCorrectAnswerIndex;
    }

    /// <summary>Answer texts by display index.</summary>
    public IReadOnlyList<string> Answers { get; }

    public int CorrectAnswerIndex { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
