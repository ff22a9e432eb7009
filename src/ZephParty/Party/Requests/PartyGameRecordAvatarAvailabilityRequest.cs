/*
 * Pairs one avatar id with a yes-or-no availability for the game flow processor, so several
 * avatars need a request each.
 */
namespace ZephParty.Party.Requests;

public class PartyGameRecordAvatarAvailabilityRequest : PartyGameFlowRequest
{
    public PartyGameRecordAvatarAvailabilityRequest(string zAvatarID, bool zIsAvailable)
    {
        AvatarID = zAvatarID;
        IsAvailable = zIsAvailable;
    }

    public string AvatarID { get; }

    public bool IsAvailable { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
