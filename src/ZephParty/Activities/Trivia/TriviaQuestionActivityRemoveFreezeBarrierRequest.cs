/*
 * Carries a number of ice barriers to remove and the answer they lie on, both stored unchecked, to
 * the request processor, which gets the request through PerformProcessorHandshake.
 */
namespace ZephParty.Activities.Trivia;

/// <summary>Taps on the ice of one answer.</summary>
public sealed class TriviaQuestionActivityRemoveFreezeBarrierRequest : PartyGameTriviaQuestionActivityRequest
{
    public TriviaQuestionActivityRemoveFreezeBarrierRequest(int zNumToRemove, int zAnswerIndex)
    {
        NumToRemove = zNumToRemove;
        AnswerIndex = zAnswerIndex;
    }

    public int NumToRemove { get; }

    public int AnswerIndex { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
