/*
 * Bundles name, avatar and portrait id into one read-only request, so the player details processor
 * receives the three together.
 */
namespace ZephParty.Party.Requests;

public class PartyGamePlayerRejoinDetailsUpdateRequest : PartyGameUpdatePlayerDetailsRequest
{
    /// <summary>
    /// Stores the strings unchecked; as they share a type, only their order tells them apart.
    /// </summary>
    public PartyGamePlayerRejoinDetailsUpdateRequest(string zPlayerName, string zAvatar, string zPortraitId)
    {
        PlayerName = zPlayerName;
        Avatar = zAvatar;
        PortraitId = zPortraitId;
    }

    public string PlayerName { get; }

    public string Avatar { get; }

    public string PortraitId { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
