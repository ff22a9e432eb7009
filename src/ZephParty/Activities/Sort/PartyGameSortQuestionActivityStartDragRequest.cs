/*
 * Reports that the player has picked up an answer, so that the results record the drag under its
 * index and ID.
 */
namespace ZephParty.Activities.Sort;

public sealed class PartyGameSortQuestionActivityStartDragRequest : PartyGameSortQuestionActivityRequest
{
    public PartyGameSortQuestionActivityStartDragRequest(int zAnswerIndex) => AnswerIndex = zAnswerIndex;

    public int AnswerIndex { get; }

    public override void PerformProcessorHandshake(PartyGameSortQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
