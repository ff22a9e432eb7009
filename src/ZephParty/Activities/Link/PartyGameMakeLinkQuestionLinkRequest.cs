/*
 * Carries the two ends of a drag to the processor, which judges the pair and records the outcome.
 */
namespace ZephParty.Activities.Link;

/// <summary>A drag from one answer released on another (answer indices).</summary>
public sealed class PartyGameMakeLinkQuestionLinkRequest : PartyGameLinkQuestionActivityRequest
{
    public PartyGameMakeLinkQuestionLinkRequest(int zFirstAnswerId, int zSecondAnswerId)
    {
        FirstAnswerId = zFirstAnswerId;
        SecondAnswerId = zSecondAnswerId;
    }

    /// <summary>
    /// The pairing is looked up from this answer to the second, so the two are not interchangeable.
    /// </summary>
    public int FirstAnswerId { get; }
    public int SecondAnswerId { get; }

    public override void PerformProcessorHandshake(PartyGameLinkQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
