/*
 * Plays the console's part while the phone's player creates a profile. ReceiveMessage queues
 * avatar requests, and OnUpdate counts each one down and answers it from the server state, which
 * also records the player's lock. The same update runs the countdown for the made-up players'
 * locks, which subclasses carry out in SendFakeAvatarLock. The phone's profile message finishes
 * the step.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>What both profile steps share: the phone's avatar requests answered after a short delay, and a made-up
/// player's avatar lock every few seconds, whose choice each step makes its own way.</summary>
public abstract class StandaloneAvatarLockingActivity : StandaloneActivity
{
    public const float TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES = 5.0f;
    public const float RESPONSE_TIME_FOR_AVATAR_REQUEST = 0.5f;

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

    /// <summary>
    /// Requests left from an earlier run are dropped. The skip flag is set before the start message
    /// goes out, so whatever reacts to that message already finds it set; it is only ever switched
    /// on here.
    /// </summary>
    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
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
        // Without a state neither countdown moves, so queued requests wait rather than get lost.
        if (zState == null) return;
        float dt = EngineWorld.Current?.Time.DeltaTime ?? 0f;
        if (timeUntilSendingFakeAvatarLock > 0f)
        {
            timeUntilSendingFakeAvatarLock = MathF.Max(0f, timeUntilSendingFakeAvatarLock - dt);
            if (timeUntilSendingFakeAvatarLock <= 0f)
            {
                // Runs before the requests are answered, so an answer in the same update takes
                // account of any lock made here.
                SendFakeAvatarLock(zState);
                timeUntilSendingFakeAvatarLock = TIME_BETWEEN_FAKE_AVATAR_LOCK_MESSAGES;
            }
        }
        // The index moves on only when nothing was removed, because RemoveAt slides the next
        // request into place i. With frames of 0.2 a request goes from 0.5 to 0.3, 0.1 and 0, and
        // is answered on the third update.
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

    protected virtual void HandlePlayerAvatarRequest(ClientRequestAvatarMessage zMessage)
    {
        // The shared fields are written after creation, so values an override of
        // CreateAvatarRequest gives them are overwritten; it should fill only fields of its own.
        var request = CreateAvatarRequest(zMessage);
        request.avatarID = zMessage.AvatarID;
        request.requestID = zMessage.RequestID;
        request.playerWantedIt = zMessage.Request;
        request.timeUntilResponding = RESPONSE_TIME_FOR_AVATAR_REQUEST;
        requestsToRespondTo.Add(request);
    }

    /// <summary>A new request record for the phone's message; the base fills the shared fields.</summary>
    protected virtual AvatarRequest CreateAvatarRequest(ClientRequestAvatarMessage zMessage) => new();

    protected abstract void SendFakeAvatarLock(StandalonePartyGameServerState zState);

    /// <summary>A lock is granted unless a made-up player holds it; a release always goes through.</summary>
    protected void SendAvatarRequestResponse(AvatarRequest zRequest, StandalonePartyGameServerState zState)
    {
        var writable = (IWritableStandalonePartyGameServerState)zState;
        // Read before the player's lock changes; a refused request leaves the lock the player
        // already holds untouched.
        bool takenByOthers = zState.AvatarsLockedToOtherPlayers.Contains(zRequest.avatarID);
        if (!zRequest.playerWantedIt) writable.AvatarLockedToPlayer = null;
        else if (!takenByOthers) writable.AvatarLockedToPlayer = zRequest.avatarID;
        // Compared after the write, so asking again for an avatar already held also counts as got.
        // A release gives false here, and the status then reports the avatar as free unless a
        // made-up player holds it.
        bool got = zState.AvatarLockedToPlayer == zRequest.avatarID;
        sender?.SendAvatarRequestResponse(zRequest.avatarID, got, zRequest.requestID);
        sender?.SendAvatarStatus(zRequest.avatarID, !(got || takenByOthers));
    }
}
