using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The profile step with a scripted list of made-up avatar locks, one every few seconds.</summary>
public class StandaloneNonRandomProfileCreationActivity : StandaloneAvatarLockingActivity
{
    public enum eLockType
    {
        NONE = 0,
        LOCK = 1,
        UN_LOCK = 2,
    }

    public new class AvatarRequest : StandaloneAvatarLockingActivity.AvatarRequest
    {
        public ePlayerAvatarType avatarType;

        public string AvatarId => PartyGameCharacterHelper.GetCharacterId(avatarType);
    }

    public List<AvatarRequest> fakeAvatarLockRequests = new();

    protected override StandaloneAvatarLockingActivity.AvatarRequest CreateAvatarRequest(ClientRequestAvatarMessage zMessage)
        => new AvatarRequest { avatarType = PartyGameCharacterHelper.GetCharacterFromAvatarId(zMessage.AvatarID) };

    /// <summary>Plays the first scripted entry; a lock-wanted entry blocks the list for good.</summary>
    protected override void SendFakeAvatarLock(StandalonePartyGameServerState zState)
    {
        if (fakeAvatarLockRequests.Count == 0) return;
        var entry = fakeAvatarLockRequests[0];
        if (entry.playerWantedIt) return;
        string id = entry.AvatarId;
        ((IWritableStandalonePartyGameServerState)zState).AvatarsLockedToOtherPlayers.Add(id);
        sender?.SendAvatarStatus(id, false);
        fakeAvatarLockRequests.RemoveAt(0);
    }
}
