using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.Harness.Standalone;

/// <summary>The profile step: made-up players lock and release avatars at random while the phone's player picks
/// one; the phone's requests are answered after a short delay.</summary>
public class StandaloneProfileCreationActivity : StandaloneAvatarLockingActivity
{
    public const int FAKE_LOCK_CANDIDATES = 7;

    protected override void SendFakeAvatarLock(StandalonePartyGameServerState zState)
    {
        var writable = (IWritableStandalonePartyGameServerState)zState;
        var locked = writable.AvatarsLockedToOtherPlayers;
        if (FAKE_LOCK_CANDIDATES - locked.Count < 2)
        {
            // The last locked avatar is never the one released.
            int index = EngineRandom.Range(0, Math.Max(1, locked.Count - 1));
            string id = locked[index];
            locked.RemoveAt(index);
            sender?.SendAvatarStatus(id, true);
            return;
        }
        var candidates = new List<string>(FAKE_LOCK_CANDIDATES);
        for (int i = 0; i < FAKE_LOCK_CANDIDATES; i++) candidates.Add(PartyGameCharacterHelper.GetCharacterIdFromIndex(i));
        ListUtil.Shuffle(candidates);
        foreach (string id in candidates)
        {
            if (locked.Contains(id) || id == zState.AvatarLockedToPlayer) continue;
            locked.Add(id);
            sender?.SendAvatarStatus(id, false);
            return;
        }
    }
}
