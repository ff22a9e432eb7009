/*
 * Checks how the avatar lock of the set-up stage treats the console's answers. Trying to lock an
 * avatar sends a message with a fresh request id and leaves that id tracked; an answer counts
 * while its id is the tracked one and the game is still in set-up. The tests join a game through
 * PartyFlowRun, then either read the ids back from the recorded messages and play the answer
 * through a helper, or set the tracked id directly and query it. Party state is reached through
 * static accessors, so a run must have joined a game first.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Flow;

public sealed class AvatarLockAnswerTests
{
    /// <summary>
    /// Fetched anew on each use, so an assertion sees the state left by the latest request.
    /// </summary>
    private static PartyAvatarSelectionState Avatar => PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;

    /// <summary>The request ids of the lock requests sent so far, in order.</summary>
    private static List<string> LockRequestIds(PartyFlowRun zRun)
        => zRun.Link.Recorder.Messages.OfType<ClientRequestAvatarMessage>().Where(zM => zM.Request).Select(zM => zM.RequestID).ToList();

    /// <summary>The console's answer as the console event road carries it out: only a tracked answer is taken.</summary>
    private static void Answer(PartyFlowRun zRun, string zRequestId, string zAvatar, bool zObtained)
    {
        if (!PartyStateEnquiries.IsTrackedAvatarLockRequest(zRequestId)) return;
        // A granted lock is recorded; a refused one drops the pending request before the avatar is
        // marked unavailable.
        if (zObtained) zRun.Send(new PartyGameRecordAvatarLockedInRequest(zAvatar));
        else zRun.Send(new PartyGameResetAvatarLockRequest(), new PartyGameRecordAvatarAvailabilityRequest(zAvatar, false));
    }

    [Fact]
    public void EachLockGetsItsOwnIdAndAnAnswerToAnEarlierOneIsIgnored()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        // The reset gives up the LOVER request, so its id is stale once GOFF is asked for.
        run.Send(new PartyGameTryToLockInAvatarRequest("LOVER"), new PartyGameResetAvatarLockRequest(), new PartyGameTryToLockInAvatarRequest("GOFF"));
        var ids = LockRequestIds(run);
        Assert.Equal(2, ids.Count);
        Assert.NotEqual(ids[0], ids[1]);

        Answer(run, ids[0], "LOVER", true);
        // LOVER was granted, yet nothing is locked and the second id is still the one awaited.
        Assert.Equal((ePartyAvatarSelectionStage.REQUESTING_LOCK, "", ids[1]), (Avatar.CurrentStage, Avatar.LockedAvatarID, Avatar.TrackedLockRequestID));

        Answer(run, ids[1], "GOFF", true);
        Assert.Equal((ePartyAvatarSelectionStage.CHOICE_LOCKED, "GOFF"), (Avatar.CurrentStage, Avatar.LockedAvatarID));
    }

    [Fact]
    public void ARefusedLockOfAnAvatarNeverLockedMarksItUnavailableAndNoneAvailable()
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        run.Send(new PartyGameTryToLockInAvatarRequest("LOVER"));

        Answer(run, LockRequestIds(run)[0], "LOVER", false);

        Assert.Equal(ePartyAvatarSelectionStage.NOT_CHOSEN, Avatar.CurrentStage);
        // The refused avatar gets the sole entry; no other avatar is listed as available or
        // unavailable.
        var entry = Assert.Single(Avatar.AvatarAvailability);
        Assert.Equal(("LOVER", ePartyAvatarAvailability.UNAVAILABLE), (entry.Key, entry.Value));
    }

    [Theory]
    [InlineData("tracked", true)]
    [InlineData("other", false)]
    // After a reset no id is tracked: an answer without an id is not taken for it.
    [InlineData("empty-after-reset", false)]
    [InlineData("tracked-after-playing", false)]
    public void OnlyAnAnswerForTheTrackedIdInSetupIsTaken(string zCase, bool zTaken)
    {
        using var run = new PartyFlowRun();
        run.JoinGame();
        run.Send(new PartyGameStartTrackingRequestForAvatarLockRequest("req-1"));
        string answerId = "req-1";
        switch (zCase)
        {
            case "other": answerId = "req-0"; break;
            case "empty-after-reset":
                run.Send(new PartyGameResetAvatarLockRequest());
                answerId = "";
                break;
            case "tracked-after-playing":
                // The id stays as it was, but the game has left set-up, which is enough to turn
                // the answer down.
                run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
                break;
        }

        Assert.Equal(zTaken, PartyStateEnquiries.IsTrackedAvatarLockRequest(answerId));
    }
}
