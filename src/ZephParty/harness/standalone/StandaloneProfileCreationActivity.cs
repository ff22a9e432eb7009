/*
 * Runs the profile step, in which made-up players compete with the phone's player for avatars.
 * Each frame OnUpdate counts down to the next random lock or release and ages the queued requests,
 * answering those whose delay is over. ReceiveMessage fills that queue and finishes the step once
 * the player's profile arrives. Who holds what lives in the server state, not here: one list for
 * the made-up players and one id for the phone's player, and the two must not overlap.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The profile step: made-up players lock and release avatars at random while the phone's player picks
/// one; the phone's requests are answered after a short delay.</summary>
public class StandaloneProfileCreationActivity : StandaloneActivity
{
    public const float TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES = 5.0f;
    public const float RESPONSE_TIME_FOR_AVATAR_REQUEST = 0.5f;
    public const int FAKE_LOCK_CANDIDATES = 7;

    /// <summary>
    /// One request from the phone waiting for its answer; requestID goes back unchanged so the
    /// phone can match the answer to its question.
    /// </summary>
    public class AvatarRequest
    {
        public float timeUntilResponding;
        public string requestID = "";
        public string avatarID = "";
        public bool playerWantedIt;
    }

    // Not reset by OnStart: a repeated game continues the countdown.
    protected float timeUntilSendingFakeAvatarLock = TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES;
    protected List<AvatarRequest> requestsToRespondTo = new();

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        // Requests of an earlier run must not be answered in this one.
        requestsToRespondTo = new List<AvatarRequest>();
        if (zState?.SkipPlayerProfileEntry == true) PartyGameDebugConfigSingleton.SetSkipProfile(true);
        sender?.SendStartProfileCreation();
    }

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        if (zMessage is ClientRequestAvatarMessage request) HandlePlayerAvatarRequest(request);
        else if (zMessage is ClientPlayerProfileMessage) Finish();
    }

    public override void OnUpdate(StandalonePartyGameServerState? zState)
    {
        // Without a state there is nothing to lock or answer against, so both timings stand still.
        if (zState == null) return;
        float dt = EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (timeUntilSendingFakeAvatarLock > 0f)
        {
            // The countdown is reset right after it reaches zero, so it is above zero at the start
            // of every frame and the made-up players act about every five seconds for as long as
            // the step lasts.
            timeUntilSendingFakeAvatarLock = MathF.Max(0f, timeUntilSendingFakeAvatarLock - dt);
            if (timeUntilSendingFakeAvatarLock <= 0f)
            {
                SendFakeAvatarLock(zState);
                timeUntilSendingFakeAvatarLock = TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES;
            }
        }
        for (int i = 0; i < requestsToRespondTo.Count;)
        {
            var request = requestsToRespondTo[i];
            request.timeUntilResponding = MathF.Max(0f, request.timeUntilResponding - dt);
            if (request.timeUntilResponding <= 0f)
            {
                // Removed before answering, and the index stays put because the next request has
                // moved into this place.
                requestsToRespondTo.RemoveAt(i);
                SendAvatarRequestResponse(request, zState);
            }
            else i++;
        }
    }

    protected virtual void HandlePlayerAvatarRequest(ClientRequestAvatarMessage zMessage)
        => requestsToRespondTo.Add(new AvatarRequest
        {
            avatarID = zMessage.AvatarID,
            requestID = zMessage.RequestID,
            playerWantedIt = zMessage.Request,
            timeUntilResponding = RESPONSE_TIME_FOR_AVATAR_REQUEST,
        });

    protected virtual void SendFakeAvatarLock(StandalonePartyGameServerState zState)
    {
        var writable = (IWritableStandalonePartyGameServerState)zState;
        var locked = writable.AvatarsLockedToOtherPlayers;
        // True from six locked avatars up, as 7 - 6 is 1. The made-up players therefore lock until
        // they hold six, then release one, lock again at five, and so on, instead of taking
        // everything for good.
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
        // Shuffling and then taking the first free id picks evenly among the free ones without
        // having to filter the list first.
        ListUtil.Shuffle(candidates);
        foreach (string id in candidates)
        {
            // Skips the phone player's own avatar, which is not in the locked list. At most five
            // are locked here, so of seven different ids at least one remains even after that
            // skip.
            if (locked.Contains(id) || id == zState.AvatarLockedToPlayer) continue;
            locked.Add(id);
            sender?.SendAvatarStatus(id, false);
            return;
        }
    }

    protected void SendAvatarRequestResponse(AvatarRequest zRequest, StandalonePartyGameServerState zState)
        => RespondToAvatarRequest(sender, zRequest.avatarID, zRequest.requestID, zRequest.playerWantedIt, zState);

    /// <summary>Shared with the scripted profile step: a lock is granted unless a made-up player holds it.</summary>
    public static void RespondToAvatarRequest(StandaloneServerMessageSender? zSender, string zAvatarID, string zRequestID,
        bool zPlayerWantedIt, StandalonePartyGameServerState zState)
    {
        var writable = (IWritableStandalonePartyGameServerState)zState;
        bool takenByOthers = zState.AvatarsLockedToOtherPlayers.Contains(zAvatarID);
        if (!zPlayerWantedIt) writable.AvatarLockedToPlayer = null;
        else if (!takenByOthers) writable.AvatarLockedToPlayer = zAvatarID;
        // Read back from the state after the change. If the player holds A and asks for B, which a
        // made-up player has, the lock stays A and this is false; if B is free, the lock becomes B
        // and this is true.
        bool got = zState.AvatarLockedToPlayer == zAvatarID;
        zSender?.SendAvatarRequestResponse(zAvatarID, got, zRequestID);
        // The status flag means free to pick: false after a granted or refused lock, true after
        // releasing an avatar nobody else holds.
        zSender?.SendAvatarStatus(zAvatarID, !(got || takenByOthers));
    }
}
