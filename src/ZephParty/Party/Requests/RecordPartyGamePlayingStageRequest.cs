/*
 * Records which playing stage the game is in, by handing the enum value to the game flow processor
 * without checking it.
 */
namespace ZephParty.Party.Requests;

public class RecordPartyGamePlayingStageRequest : PartyGameFlowRequest
{
    public RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage zPlayingStage)
    {
        PlayingStage = zPlayingStage;
    }

    public ePartyGamePlayingStage PlayingStage { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
