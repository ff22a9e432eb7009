/*
 * Carries a question's text, id and correctness flag to the request processor, all stored as
 * given, with no check for null or empty strings.
 */
namespace ZephParty.Activities.Trivia;

public sealed class TriviaQuestionActivitySetQuestionRequest : PartyGameTriviaQuestionActivityRequest
{
    public TriviaQuestionActivitySetQuestionRequest(string zQuestionText, bool zDisplayCorrectness, string zQuestionID)
    {
        QuestionText = zQuestionText;
        DisplayCorrectness = zDisplayCorrectness;
        QuestionID = zQuestionID;
    }

    public string QuestionText { get; }

    /// <summary>Finale mode.</summary>
    public bool DisplayCorrectness { get; }

    public string QuestionID { get; }

    /// <summary>
    /// Passing this with its concrete type lets the compiler pick the ProcessRequest overload for
    /// this request.
    /// </summary>
    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
