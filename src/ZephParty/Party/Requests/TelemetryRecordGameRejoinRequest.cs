/*
 * Carries no data: its type alone selects the party game flow processor's overload.
 */
namespace ZephParty.Party.Requests;

public class TelemetryRecordGameRejoinRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
