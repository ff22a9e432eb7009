/*
 * Brings a pause message type to the game flow processor; the override passes itself so the
 * overload for this type runs.
 */
using ZephParty.Party.Handlers;

namespace ZephParty.Party.Requests;

public class PartyGamePauseRequest : PartyGameFlowRequest
{
    public PartyGamePauseRequest(ePauseMessageType zType)
    {
        Type = zType;
    }

    public ePauseMessageType Type { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
