/*
 * Carries the result of one paint wipe to the request processor. It names the answer and how far
 * the wipe got, but no layer index, and the answer index is stored without a range check.
 */
namespace ZephParty.Activities.Trivia;

/// <summary>A paint wipe on one answer and what it did.</summary>
public sealed class TriviaQuestionActivityRemovePaintLayerRequest : PartyGameTriviaQuestionActivityRequest
{
    public TriviaQuestionActivityRemovePaintLayerRequest(int zAnswerIndex, eTriviaQuestionPaintClearType zClearType)
    {
        AnswerIndex = zAnswerIndex;
        ClearType = zClearType;
    }

    public int AnswerIndex { get; }

    public eTriviaQuestionPaintClearType ClearType { get; }

    public override void PerformProcessorHandshake(PartyGameTriviaQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
