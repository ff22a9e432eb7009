/*
 * Reports one profile stage as finished to the game flow processor; the change-step request sends
 * it with the stage being left, on forward moves only.
 */
namespace ZephParty.Party.Requests;

public class PartyGameProfileStepCompleteRequest : PartyGameFlowRequest
{
    public PartyGameProfileStepCompleteRequest(ePartyProfileCreationStage zProfileCreationStage)
    {
        ProfileCreationStage = zProfileCreationStage;
    }

    public ePartyProfileCreationStage ProfileCreationStage { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
