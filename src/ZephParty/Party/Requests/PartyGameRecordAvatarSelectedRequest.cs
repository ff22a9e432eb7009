/*
 * Passes the picked avatar's id to the game flow processor, separately from the request that
 * records a lock.
 */
namespace ZephParty.Party.Requests;

public class PartyGameRecordAvatarSelectedRequest : PartyGameFlowRequest
{
    public PartyGameRecordAvatarSelectedRequest(string zAvatarID)
    {
        AvatarID = zAvatarID;
    }

    public string AvatarID { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
