/*
 * Checks the standalone steps around the questions: greeting, profile creation, start, continue
 * and the timed holding screens. Each test adds a step to an ActivityBench and runs one frame to
 * open it, then counts further frames with FramesFor, often stopping one frame short to pin the
 * exact moment something happens. The opening frame does not count towards a step's time. Where a
 * reply must arrive while the step is still sending, the OnSent hook hands it in from inside the
 * send.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Harness.Standalone;
using ZephParty.Party;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Harness.Activities;

public sealed class SessionAndHoldingActivityTests : IDisposable
{
    private readonly ActivityBench bench = new();

    public void Dispose()
    {
        // The flag sits in a static singleton and a test here turns it on, so it would carry over
        // into later tests if it were not cleared.
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        bench.Dispose();
    }

    /// <summary>
    /// Turns seconds into bench frames, with the cast dropping any part frame. The frame that opens
    /// a step is not included, so callers run it separately or add 1.
    /// </summary>
    private static int FramesFor(float zSeconds) => (int)(zSeconds / ActivityBench.FRAME);

    [Fact]
    public void MadeUpPlayersLockAnAvatarEveryFiveSecondsUntilSixThenReleaseOneOfTheFirstFive()
    {
        var activity = bench.Add<StandaloneProfileCreationActivity>();
        bench.Frame(activity);
        Assert.Equal(eAction.EditProfile, Assert.Single(bench.MessagesOf<ClientQuizCommandMessage>()).action);

        // Stops one frame before the five seconds are up, so the lock is shown to come on the very
        // next frame and not earlier.
        bench.Frames(activity, FramesFor(5f) - 1);
        Assert.Empty(bench.MessagesOf<ServerAvatarStatusMessage>());
        bench.Frame(activity);
        Assert.False(Assert.Single(bench.MessagesOf<ServerAvatarStatusMessage>()).Available);

        // With the first five seconds this makes thirty, which is six intervals and so six locks,
        // all on different avatars.
        bench.Frames(activity, FramesFor(25f));
        var statuses = bench.MessagesOf<ServerAvatarStatusMessage>();
        Assert.Equal(6, statuses.Count);
        Assert.All(statuses, zS => Assert.False(zS.Available));
        Assert.Equal(6, statuses.Select(zS => zS.AvatarID).Distinct().Count());
        string lastLocked = statuses[^1].AvatarID;

        // The seventh interval releases instead of locking. The sixth avatar, locked last, is not
        // a candidate, and five stay locked.
        bench.Frames(activity, FramesFor(5f));
        var release = bench.MessagesOf<ServerAvatarStatusMessage>()[^1];
        Assert.True(release.Available);
        Assert.NotEqual(lastLocked, release.AvatarID);
        Assert.Equal(5, bench.State.AvatarsLockedToOtherPlayers.Count);
        Assert.DoesNotContain(PartyGameCharacterHelper.GetCharacterIdFromIndex(7), bench.State.AvatarsLockedToOtherPlayers);
    }

    /// <summary>
    /// The rows are a wanted free avatar, a release, and a wanted avatar that another player holds.
    /// The status tells whether the avatar is free afterwards, so the first and third both report
    /// it as unavailable, though only the first is granted.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, false, false)]
    public void PhoneAvatarRequestsAreAnsweredHalfASecondLaterByResponseThenStatus(bool zWant, bool zTakenByOthers, bool zGot, bool zAvailable)
    {
        string avatar = PartyGameCharacterHelper.GetCharacterIdFromIndex(2);
        if (zTakenByOthers) bench.Writable.AvatarsLockedToOtherPlayers.Add(avatar);
        var activity = bench.Add<StandaloneProfileCreationActivity>();
        bench.Frame(activity);
        // Clears the opening messages, so the emptiness check and the positions below see only the
        // reply.
        bench.Sent.Clear();

        activity.ReceiveMessage(new ClientRequestAvatarMessage { AvatarID = avatar, RequestID = "r1", Request = zWant });
        bench.Frames(activity, FramesFor(0.5f) - 1);
        Assert.Empty(bench.Sent);
        bench.Frame(activity);

        var messages = bench.Messages;
        Assert.Equal(2, messages.Count);
        var response = Assert.IsType<ServerAvatarRequestResponseMessage>(messages[0]);
        Assert.Equal(("r1", avatar, zGot), (response.RequestID, response.AvatarID, response.Available));
        var status = Assert.IsType<ServerAvatarStatusMessage>(messages[1]);
        Assert.Equal((avatar, zAvailable), (status.AvatarID, status.Available));
        // The state records the avatar only when it was granted; a release and a refusal both
        // leave null.
        Assert.Equal(zGot ? avatar : null, bench.State.AvatarLockedToPlayer);
    }

    [Fact]
    public void AProfileSubmissionFinishesAtOnceAndDropsPendingRequests()
    {
        // Has to be set before the first frame, because opening the step is what carries it into
        // the debug singleton.
        bench.Writable.SkipPlayerProfileEntry = true;
        var activity = bench.Add<StandaloneProfileCreationActivity>();
        bench.Frame(activity);
        Assert.True(PartyGameDebugConfigSingleton.SkipProfile);
        // No frame runs after this request, so its half-second delay is still open when the
        // profile arrives. The step has to finish without waiting for it.
        activity.ReceiveMessage(new ClientRequestAvatarMessage { AvatarID = "x", RequestID = "r", Request = true });
        activity.ReceiveMessage(new ClientPlayerProfileMessage());
        Assert.True(activity.HasActivityFinished);
    }

    [Fact]
    public void TheScriptedProfileStepPlaysReleaseEntriesAndStopsAtALockWantedOne()
    {
        var activity = bench.Add<StandaloneNonRandomProfileCreationActivity>();
        activity.fakeAvatarLockRequests.Add(new() { avatarType = ePlayerAvatarType.WIZARD });
        activity.fakeAvatarLockRequests.Add(new() { avatarType = ePlayerAvatarType.HOTDOG, playerWantedIt = true });
        activity.fakeAvatarLockRequests.Add(new() { avatarType = ePlayerAvatarType.COWGIRL });
        bench.Frames(activity, 1 + FramesFor(20f));
        var status = Assert.Single(bench.MessagesOf<ServerAvatarStatusMessage>());
        Assert.Equal(PartyGameCharacterHelper.GetCharacterId(ePlayerAvatarType.WIZARD), status.AvatarID);
        // Only the WIZARD entry was played and removed. The HOTDOG entry marked playerWantedIt
        // stays at the front and holds back COWGIRL behind it, even after twenty seconds.
        Assert.Equal(2, activity.fakeAvatarLockRequests.Count);
    }

    [Fact]
    public void TheGreetingSaysPlayerOneSlotZeroAndFinishesOnThePlayerIdRequest()
    {
        bench.Writable.LocalPlayer = new StandalonePlayerState();
        var activity = bench.Add<StandalonePlayerConnectedActivity>();
        // Answers the session state from inside its own send, so the id request arrives before the
        // assignment has gone out. The step must remember it and still send the remaining greeting
        // messages.
        bench.OnSent = zText =>
        {
            if (ActivityBench.Read(zText) is SessionStateMessage) activity.ReceiveMessage(new ClientRequestPlayerIDMessage());
        };
        bench.Frame(activity);

        Assert.True(activity.HasActivityFinished);
        var messages = bench.Messages;
        Assert.Equal(DebugGameDataSaveAndLoad.DEFAULT_SESSION_ID, Assert.IsType<SessionStateMessage>(messages[0]).SessionID);
        var assign = Assert.IsType<AssignPlayerIDAndSlotMessage>(messages[1]);
        Assert.Equal((1, 0), (assign.PlayerID, assign.SlotID));
        Assert.StartsWith("debug_game_", Assert.IsType<ClientGameIDMessage>(messages[2]).GameID);
    }

    /// <summary>
    /// The rows fit keeping the low 31 bits and turning zero into 1. So 0x80000000 leaves 0 and
    /// becomes 1, 0x80000005 leaves 5, and 0x1FFFFFFFF leaves 31 set bits, which is int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0L, 1)]
    [InlineData(0x80000000L, 1)]
    [InlineData(0x80000005L, 5)]
    [InlineData(0x1FFFFFFFFL, int.MaxValue)]
    [InlineData(638712345678901234L, (int)(638712345678901234L & 0x7FFFFFFF))]
    public void AFreshSessionIdIsNeverNegativeNorZero(long zTicks, int zExpected)
        => Assert.Equal(zExpected, StandalonePlayerConnectedActivity.FreshSessionId(zTicks));

    [Fact]
    public void AStartPressSendsNameAndWhiteColourAndFinishesAfterTheOutro()
    {
        bench.Writable.LocalPlayer = new StandalonePlayerState("Ana", Color.White, "av", 2);
        var activity = bench.Add<StandaloneStartActivity>();
        bench.Frame(activity);
        Assert.Equal(eAction.StartGameButtonPrompt, Assert.Single(bench.MessagesOf<ClientQuizCommandMessage>()).action);

        activity.ReceiveMessage(new StartGameButtonPressedResponseMessage());
        var name = Assert.Single(bench.MessagesOf<PlayerNameQuizStateMessage>());
        // The player was created with 2 and the message carries 3, so the id sent is one higher
        // than the number held in the state. The greeting shows the same step with slot 0 and
        // player 1.
        Assert.Equal(("Ana", 3), (name.PlayerName, name.PlayerID));
        Assert.Equal(new Color32(255, 255, 255, 255), Assert.Single(bench.MessagesOf<ServerAssignColourMessage>()).Colour);

        // Name and colour go out at the press itself, while the finish waits a full second counted
        // from it.
        bench.Frames(activity, FramesFor(1f) - 1);
        Assert.False(activity.HasActivityFinished);
        bench.Frame(activity);
        Assert.True(activity.HasActivityFinished);
    }

    [Fact]
    public void WithTheStartButtonSkippedNameAndColourGoOutDuringStartAndItFinishesInTheFirstUpdate()
    {
        bench.Writable.SkipStartGameButton = true;
        var activity = bench.Add<StandaloneStartActivity>();
        bench.OnSent = zText =>
        {
            if (ActivityBench.Read(zText) is ClientQuizCommandMessage { action: eAction.StartGameButtonPrompt })
                activity.ReceiveMessage(new StartGameButtonPressedResponseMessage());
        };
        bench.Frame(activity);
        Assert.Single(bench.MessagesOf<PlayerNameQuizStateMessage>());
        Assert.Single(bench.MessagesOf<ServerAssignColourMessage>());
        // The press came in during the opening frame, but finishing is left to the first update.
        // That second frame ends the step without the one-second outro of a normal press.
        Assert.False(activity.HasActivityFinished);
        bench.Frame(activity);
        Assert.True(activity.HasActivityFinished);
    }

    [Fact]
    public void TheContinuePromptRepeatsUntilPressedAndASkipOnlyRepeatsIt()
    {
        var activity = bench.Add<StandaloneContinueActivity>();
        activity.activityDuration = 1f;
        bench.Frame(activity);
        bench.Frames(activity, FramesFor(2f));
        // One prompt comes from the opening frame and one more after each of the two seconds.
        Assert.Equal(3, bench.MessagesOf<ClientQuizCommandMessage>().Count(zM => zM.action == eAction.ContinueButton));
        activity.Skip();
        Assert.Equal(4, bench.MessagesOf<ClientQuizCommandMessage>().Count);
        Assert.False(activity.HasActivityFinished);
        activity.ReceiveMessage(new ContinuePressedResponseMessage());
        Assert.True(activity.HasActivityFinished);
    }

    /// <summary>
    /// Each row holds a factory, not a finished step, because a step must be added to the bench of
    /// the test that is running. The number is how many messages the opening frame sends; the plain
    /// wait shows no screen and sends none.
    /// </summary>
    public static TheoryData<Func<ActivityBench, StandaloneTimerBaseActivity>, int> Holdings => new()
    {
        { zB => zB.Add<StandaloneLookAtTvActivity>(), 1 },
        { zB => zB.Add<StandaloneGetReadyActivity>(), 1 },
        { zB => { var a = zB.Add<StandaloneGeneralHoldingActivity>(); a.messageText = "Hold on"; return a; }, 1 },
        { zB => zB.Add<StandaloneWaitActivity>(), 0 },
    };

    [Theory]
    [MemberData(nameof(Holdings))]
    public void HoldingStepsSendTheirScreenAndFinishWhenTheTimeIsUp(Func<ActivityBench, StandaloneTimerBaseActivity> zMake, int zMessages)
    {
        var activity = zMake(bench);
        activity.activityDuration = 1f;
        bench.Frame(activity);
        Assert.Equal(zMessages, bench.Sent.Count);
        // The opening frame uses up none of the second, so one frame less than a full second must
        // leave the step unfinished.
        bench.Frames(activity, FramesFor(1f) - 1);
        Assert.False(activity.HasActivityFinished);
        bench.Frame(activity);
        Assert.True(activity.HasActivityFinished);
    }
}
