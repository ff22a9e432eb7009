/*
 * Runs the profile step with avatar locks taken from a prepared list instead of chosen at random.
 * Each frame OnUpdate advances two independent timings: the countdown to the next scripted lock,
 * and the short delay of each avatar request waiting for its answer. ReceiveMessage queues those
 * requests and ends the step when the player's profile arrives. The answers themselves come from
 * StandaloneProfileCreationActivity, so both profile steps grant and refuse avatars by the same
 * rule.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>The profile step with a scripted list of made-up avatar locks, one every few seconds.</summary>
public class StandaloneNonRandomProfileCreationActivity : StandaloneActivity
{
    public const float TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES = 5.0f;
    public const float RESPONSE_TIME_FOR_AVATAR_REQUEST = 0.5f;

    public enum eLockType
    {
        NONE = 0,
        LOCK = 1,
        UN_LOCK = 2,
    }

    public class AvatarRequest
    {
        public float timeUntilResponding;
        public string requestID = "";
        public string avatarID = "";
        public bool playerWantedIt;
        public ePlayerAvatarType avatarType;

        /// <summary>
        /// Derived from avatarType, not from the avatarID field. Scripted entries are sent under
        /// this id, while answers to the phone use avatarID exactly as the phone sent it.
        /// </summary>
        public string AvatarId => PartyGameCharacterHelper.GetCharacterId(avatarType);
    }

    protected float timeUntilSendingFakeAvatarLock = TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES;
    /// <summary>
    /// Consumed from the front while the step runs, so a played entry is gone when the activity
    /// starts again.
    /// </summary>
    public List<AvatarRequest> fakeAvatarLockRequests = new();
    protected List<AvatarRequest> requestsToRespondTo = new();

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        // Drops requests left over from an earlier run; the countdown and the scripted list are
        // not reset here.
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
        if (zState == null) return;
        float dt = EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (timeUntilSendingFakeAvatarLock > 0f)
        {
            // Clamped at zero, then restarted at the full interval, so overshoot is not carried
            // over: with 0.1 s left and a frame of 0.3 s the lock goes out now and the next is due
            // 5 s later. The restart happens even when the list had nothing to play.
            timeUntilSendingFakeAvatarLock = MathF.Max(0f, timeUntilSendingFakeAvatarLock - dt);
            if (timeUntilSendingFakeAvatarLock <= 0f)
            {
                SendFakeAvatarLock(zState);
                timeUntilSendingFakeAvatarLock = TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES;
            }
        }
        // The index moves on only when the request stays; after a removal the next request has
        // slid into the same place and would otherwise miss this frame.
        for (int i = 0; i < requestsToRespondTo.Count;)
        {
            var request = requestsToRespondTo[i];
            request.timeUntilResponding = MathF.Max(0f, request.timeUntilResponding - dt);
            if (request.timeUntilResponding <= 0f)
            {
                requestsToRespondTo.RemoveAt(i);
                SendAvatarRequestResponse(request, zState);
            }
            else i++;
        }
    }

    protected void HandlePlayerAvatarRequest(ClientRequestAvatarMessage zMessage)
        => requestsToRespondTo.Add(new AvatarRequest
        {
            avatarID = zMessage.AvatarID,
            requestID = zMessage.RequestID,
            playerWantedIt = zMessage.Request,
            timeUntilResponding = RESPONSE_TIME_FOR_AVATAR_REQUEST,
            avatarType = PartyGameCharacterHelper.GetCharacterFromAvatarId(zMessage.AvatarID),
        });

    /// <summary>Plays the first scripted entry; a lock-wanted entry blocks the list for good.</summary>
    protected void SendFakeAvatarLock(StandalonePartyGameServerState zState)
    {
        if (fakeAvatarLockRequests.Count == 0) return;
        var entry = fakeAvatarLockRequests[0];
        if (entry.playerWantedIt) return;
        // The shared state is updated along with the message, because RespondToAvatarRequest reads
        // that list to refuse avatars the made-up players hold.
        string id = entry.AvatarId;
        ((IWritableStandalonePartyGameServerState)zState).AvatarsLockedToOtherPlayers.Add(id);
        sender?.SendAvatarStatus(id, false);
        fakeAvatarLockRequests.RemoveAt(0);
    }

    protected void SendAvatarRequestResponse(AvatarRequest zRequest, StandalonePartyGameServerState zState)
        => StandaloneProfileCreationActivity.RespondToAvatarRequest(sender, zRequest.avatarID, zRequest.requestID,
            zRequest.playerWantedIt, zState);
}
