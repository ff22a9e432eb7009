/*
 * Names the avatar whose lock is to be recorded; the handshake hands it to the game flow
 * processor's matching overload.
 */
namespace ZephParty.Party.Requests;

public class PartyGameRecordAvatarLockedInRequest : PartyGameFlowRequest
{
    public PartyGameRecordAvatarLockedInRequest(string zAvatarID)
    {
        AvatarID = zAvatarID;
    }

    public string AvatarID { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
