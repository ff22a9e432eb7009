namespace ZephParty.Activities.Sort;

/// <summary>The answer was let go too slowly and goes back to rest.</summary>
public sealed class PartyGameSortQuestionActivityCancelDragRequest : PartyGameSortQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameSortQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
