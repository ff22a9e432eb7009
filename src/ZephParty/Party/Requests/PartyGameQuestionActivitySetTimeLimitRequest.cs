/*
 * Delivers a time value to the question activity processor.
 */
namespace ZephParty.Party.Requests;

public class PartyGameQuestionActivitySetTimeLimitRequest : PartyGameQuestionActivityRequest
{
    /// <summary>
    /// The value is stored as given, with no range check, so zero or negative input reaches the
    /// handler.
    /// </summary>
    public PartyGameQuestionActivitySetTimeLimitRequest(float zTimeLeft)
    {
        TimeLeft = zTimeLeft;
    }

    public float TimeLeft { get; }

    public override void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
