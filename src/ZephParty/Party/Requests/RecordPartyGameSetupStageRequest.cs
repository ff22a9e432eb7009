/*
 * Counterpart of the playing stage request for game setup: the stage goes unchecked to the game
 * flow processor's own overload.
 */
namespace ZephParty.Party.Requests;

public class RecordPartyGameSetupStageRequest : PartyGameFlowRequest
{
    public RecordPartyGameSetupStageRequest(ePartyGameSetupStage zSetupStage)
    {
        SetupStage = zSetupStage;
    }

    public ePartyGameSetupStage SetupStage { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
