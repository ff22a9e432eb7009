/*
 * Carries the question's wording, range, correct value, step and unit from the begin event to the
 * guess processor in one piece.
 */
namespace ZephParty.Activities.Guess;

public sealed class GuessQuestionActivitySetQuestionDetailsRequest : PartyGameGuessQuestionActivityRequest
{
    /// <summary>
    /// Five floats stand in a row, so swapped arguments would still compile; keep the order
    /// minimum, maximum, correct value, interval.
    /// </summary>
    public GuessQuestionActivitySetQuestionDetailsRequest(string zQuestionText, string zQuestionId, float zMinimumValue, float zMaximumValue,
        float zCorrectValue, float zInterval, string zUnits)
    {
        QuestionText = zQuestionText;
        QuestionId = zQuestionId;
        MinimumValue = zMinimumValue;
        MaximumValue = zMaximumValue;
        CorrectValue = zCorrectValue;
        Interval = zInterval;
        Units = zUnits;
    }

    public string QuestionText { get; }
    public string QuestionId { get; }
    public float MinimumValue { get; }
    public float MaximumValue { get; }
    public float CorrectValue { get; }
    public float Interval { get; }
    public string Units { get; }

    public override void PerformProcessorHandshake(PartyGameGuessQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
