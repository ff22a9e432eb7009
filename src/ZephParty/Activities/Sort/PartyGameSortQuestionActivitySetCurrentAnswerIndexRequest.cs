/*
 * Moves the sorting question on to another answer.
 */
namespace ZephParty.Activities.Sort;

public sealed class PartyGameSortQuestionActivitySetCurrentAnswerIndexRequest : PartyGameSortQuestionActivityRequest
{
    public PartyGameSortQuestionActivitySetCurrentAnswerIndexRequest(int zAnswerIndex) => AnswerIndex = zAnswerIndex;

    /// <summary>
    /// Counts from 0 and may equal the number of answers, for which no card is made.
    /// </summary>
    public int AnswerIndex { get; }

    public override void PerformProcessorHandshake(PartyGameSortQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
