using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Asks the console to lock the avatar, tracking the answer under a new request id.</summary>
public class PartyGameTryToLockInAvatarRequest : WrappedRequest
{
    public PartyGameTryToLockInAvatarRequest(string zAvatarID) => AvatarID = zAvatarID;

    public string AvatarID { get; }

    public override void Unpack(RequestProcessorSystem zSystem)
    {
        string requestId = UniqueId.Generate();
        zSystem.ProcessRequest(new PartyGameStartTrackingRequestForAvatarLockRequest(requestId));
        zSystem.ProcessRequest(new SendRequestAvatarMessageRequest(AvatarID, true, requestId));
    }
}
