/*
 * Brings the player details processor the character of a locked avatar to confirm; the string is
 * kept as given, without a check.
 */
namespace ZephParty.Party.Requests;

public class PartyGameConfirmLockedAvatarRequest : PartyGameUpdatePlayerDetailsRequest
{
    public PartyGameConfirmLockedAvatarRequest(string zCharacter)
    {
        Character = zCharacter;
    }

    public string Character { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
