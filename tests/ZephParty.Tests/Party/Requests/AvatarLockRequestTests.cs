/*
 * Drives avatar selection by requests and checks the state they leave: outside set-up, without a
 * game, and along the way from a requested lock to a confirmed one and back. Most tests send
 * through PartyRequestRun, which hands requests to the app's hub one by one and reads the state
 * back through static accessors. The lock-in test builds its own RequestProcessorSystem instead,
 * so that a recorder can take the outgoing message. Setup and Avatar need a game in its set-up
 * stage, so JoinGame comes before any read of them.
 */
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Requests;

public sealed class AvatarLockRequestTests
{
    public static TheoryData<string> AvatarRequests => new() { "track", "stop", "reset-selected", "reset-lock", "selected", "locked", "unconfirm", "availability", "confirm" };

    /// <summary>
    /// Turns a theory's key into a new request. "confirm" has no arm of its own and takes the
    /// default, so a misspelt key would not fail: it would quietly test the confirm request again.
    /// </summary>
    private static Request Build(string zName) => zName switch
    {
        "track" => new PartyGameStartTrackingRequestForAvatarLockRequest("req-1"),
        "stop" => new PartyGameStopTrackingRequestForAvatarLockRequest(),
        "reset-selected" => new PartyGameResetSelectedAvatarRequest(),
        "reset-lock" => new PartyGameResetAvatarLockRequest(),
        "selected" => new PartyGameRecordAvatarSelectedRequest("LOVER"),
        "locked" => new PartyGameRecordAvatarLockedInRequest("LOVER"),
        "unconfirm" => new PartyGameUnconfirmAvatarRequest(),
        "availability" => new PartyGameRecordAvatarAvailabilityRequest("LOVER", false),
        _ => new PartyGameConfirmLockedAvatarRequest("LOVER"),
    };

    [Theory]
    [MemberData(nameof(AvatarRequests))]
    public void AnAvatarRequestOutsideSetupChangesNothingAndDoesNotFail(string zRequest)
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // Moves the game out of set-up, so the set-up record that holds the avatar selection is no
        // longer the current stage.
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        var playing = PartyRequestRun.Playing;

        run.Send(Build(zRequest));

        // Reference equality also catches a request that swaps in a new playing record with the
        // same values.
        Assert.Same(playing, PartyRequestRun.Playing);
        Assert.Equal(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES, playing.CurrentPlayingStage);
    }

    [Theory]
    [InlineData("track")]
    [InlineData("selected")]
    [InlineData("locked")]
    [InlineData("availability")]
    [InlineData("reset-lock")]
    public void AnAvatarSelectionRequestInASessionWithoutAGameIsIgnored(string zRequest)
    {
        using var run = new PartyRequestRun();
        // The session id alone makes a session but no game. A request that created a game on
        // demand would make the next check fail.
        run.Send(new PartyGameUpdateGameSessionIdRequest(40), Build(zRequest));
        Assert.Null(PartyStateObtainer.ObtainGameState(false));
    }

    [Fact]
    public void LockingInTracksTheRequestBeforeItIsSent()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        var console = new AvatarMessageRecorder();
        // The recorder takes the connectivity processor's place, while the hub of the running app
        // serves as the system interface. The reference is set before the first request is
        // processed.
        var system = new RequestProcessorSystem(new CameraRequestProcessor(), console, new PartyGameRequestProcessor(), new PassPlayGameRequestProcessor(),
            new ActivityRequestProcessor(), new GUIRequestProcessor(), new AppRequestProcessor(), new SoundRequestProcessor(), new DebugRequestProcessor(),
            new PermissionsRequestProcessor());
        system.SetSystemInterfaceReference(run.App.Hub);

        system.ProcessRequest(new PartyGameTryToLockInAvatarRequest("SPACEMAN"));

        // Assert.Single returns the one element and fails if the message was sent twice or not at
        // all.
        var sent = Assert.Single(console.Sent);
        Assert.Equal(("SPACEMAN", true), (sent.Request.AvatarID, sent.Request.Want));
        // The test supplies no id, so only its form can be checked here; the checks below compare
        // it with the tracked one.
        Assert.True(Guid.TryParse(sent.Request.RequestID, out _));
        // The tracking request was complete before the send request was built and processed.
        Assert.Equal((ePartyAvatarSelectionStage.REQUESTING_LOCK, sent.Request.RequestID), sent.SeenWhenSent);
        Assert.Equal(sent.Request.RequestID, PartyRequestRun.Avatar.TrackedLockRequestID);
    }

    [Fact]
    public void AWrappedRequestRunsItsRequestsInOrderEachCompleteBeforeTheNext()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // LOVER is locked and unavailable beforehand, so the release has an avatar to free.
        run.Send(new PartyGameRecordAvatarLockedInRequest("LOVER"), new PartyGameRecordAvatarAvailabilityRequest("LOVER", false));

        // In order, the reset frees LOVER, then COWGIRL is locked and marked unavailable. Were the
        // reset to run last, it would undo the new lock and the stage would end at NOT_CHOSEN.
        run.Send(new ReleaseThenPick("COWGIRL"));

        var a = PartyRequestRun.Avatar;
        // The release read the lock that was in place and freed that avatar; the pick came after it.
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_LOCKED, a.CurrentStage);
        Assert.Equal("COWGIRL", a.LockedAvatarID);
        Assert.True(a.IsAvailable("LOVER"));
        Assert.False(a.IsAvailable("COWGIRL"));
    }

    [Fact]
    public void TheLockWalksFromRequestedToConfirmedAndBack()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        run.Send(new PartyGameStartTrackingRequestForAvatarLockRequest("req-1"), new PartyGameRecordAvatarSelectedRequest("GOFF"),
            new PartyGameRecordAvatarLockedInRequest("GOFF"));
        var a = PartyRequestRun.Avatar;
        Assert.Equal((ePartyAvatarSelectionStage.CHOICE_LOCKED, "req-1"), (a.CurrentStage, a.TrackedLockRequestID));
        Assert.True(a.IsSelectedAvatarLockedIn());

        // Nothing is confirmed yet, so this must leave the stage alone; it steps back only from
        // CHOICE_CONFIRMED.
        run.Send(new PartyGameUnconfirmAvatarRequest());
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_LOCKED, a.CurrentStage);

        run.Send(new PartyGameConfirmLockedAvatarRequest("GOFF"));
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_CONFIRMED, a.CurrentStage);
        // Confirming also writes the avatar to the local player, beyond the selection state.
        Assert.Equal("GOFF", PartyRequestRun.Player.Avatar);

        run.Send(new PartyGameUnconfirmAvatarRequest());
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_LOCKED, a.CurrentStage);

        run.Send(new PartyGameResetAvatarLockRequest(), new PartyGameResetSelectedAvatarRequest());
        Assert.Equal((ePartyAvatarSelectionStage.NOT_CHOSEN, "", "", ""), (a.CurrentStage, a.LockedAvatarID, a.TrackedLockRequestID, a.SelectedAvatarID));
        // No request here recorded availability for GOFF, so the entry is a side effect of
        // handling the lock.
        Assert.Equal(ePartyAvatarAvailability.AVAILABLE, a.AvatarAvailability["GOFF"]);
    }

    [Fact]
    public void ResettingALockThatWasNeverHeldMarksNoAvatarAvailable()
    {
        using var run = new PartyRequestRun();
        run.JoinGame();
        // The lock is only requested, so no avatar is held when the reset arrives. Had the reset
        // marked one available, there would be two entries and Assert.Single would fail.
        run.Send(new PartyGameStartTrackingRequestForAvatarLockRequest("req-1"), new PartyGameResetAvatarLockRequest(),
            new PartyGameRecordAvatarAvailabilityRequest("LOVER", false));

        var a = PartyRequestRun.Avatar;
        Assert.Equal(ePartyAvatarAvailability.UNAVAILABLE, Assert.Single(a.AvatarAvailability).Value);
        Assert.Equal(ePartyAvatarSelectionStage.NOT_CHOSEN, a.CurrentStage);
    }

    private sealed class ReleaseThenPick(string zNew) : WrappedRequest
    {
        public override void Unpack(RequestProcessorSystem zSystem)
        {
            zSystem.ProcessRequest(new PartyGameResetAvatarLockRequest());
            zSystem.ProcessRequest(new PartyGameRecordAvatarLockedInRequest(zNew));
            zSystem.ProcessRequest(new PartyGameRecordAvatarAvailabilityRequest(zNew, false));
        }
    }

    private sealed class AvatarMessageRecorder : ConsoleConnectivityRequestProcessor
    {
        /// <summary>
        /// The tuple holds an enum value and a string read at the moment of sending, not a
        /// reference to the selection state, so later changes cannot alter what was seen.
        /// </summary>
        public readonly List<(SendRequestAvatarMessageRequest Request, (ePartyAvatarSelectionStage, string) SeenWhenSent)> Sent = new();

        /// <summary>
        /// The base is not called, so the message goes no further than this list.
        /// </summary>
        public override void ProcessRequest(SendRequestAvatarMessageRequest zR)
            => Sent.Add((zR, (PartyRequestRun.Avatar.CurrentStage, PartyRequestRun.Avatar.TrackedLockRequestID)));
    }
}
