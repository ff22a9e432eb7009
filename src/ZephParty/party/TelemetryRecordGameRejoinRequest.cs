/*
 * Carries no details of the rejoin; the flow processor's overload is chosen by type.
 */
namespace ZephParty.Party;

public class TelemetryRecordGameRejoinRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
