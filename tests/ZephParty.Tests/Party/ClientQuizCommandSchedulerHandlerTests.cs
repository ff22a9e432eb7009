/*
 * Checks how timed quiz commands are validated, queued and turned into events. A command's due
 * time is the network clock at arrival plus its delay in seconds; a command already due runs
 * inside Receive, and the others wait until AdvanceTo moves the clock and updates the chain. The
 * fixture's clock starts at 100.0, so a delay of 2.0 falls due at 102.0. Session and player ID are
 * checked at the moment a command runs, and a failed check raises a disconnect in place of the
 * command's event. The two JSON builders at the top supply most of the texts.
 */
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class ClientQuizCommandSchedulerHandlerTests
{
    private readonly ChainFixture fixture = new();

    /// <summary>
    /// zTime is raw JSON, and an empty string leaves the time key out altogether, which differs
    /// from sending "0". zMore is appended as it stands, so it must begin with a comma. Command(4,
    /// "2.0") yields action 4 with time 2.0.
    /// </summary>
    private static string Command(int zAction, string zTime = "", string zType = "ClientQuizCommandMessage", string zMore = "")
        => "{\"TypeString\":\"" + zType + "\",\"action\":" + zAction + (zTime == "" ? "" : ",\"time\":" + zTime) + zMore + "}";

    /// <summary>
    /// Holding screens are action 5 under their own message type. zText is raw JSON too, so callers
    /// pass the quotes as part of the value, as in "\"Back in a tick\"".
    /// </summary>
    private static string Holding(int zHoldingType, string zTime = "0", string zText = "\"\"", bool zPhoto = false)
        => Command(5, zTime, "ClientHoldingScreenCommandMessage",
            ",\"HoldingScreenText\":" + zText + ",\"HoldingScreenType\":" + zHoldingType + ",\"ShowPortraitPhotoControls\":" + (zPhoto ? "true" : "false"));

    [Fact]
    public void ACommandRunsWhenItsDelayHasPassedSinceItsArrival()
    {
        Assert.True(fixture.Receive(Holding(4, "2.0")));
        Assert.Empty(fixture.Events);

        // Arrival at 100.0 plus 2.0 makes the command due at 102.0. One millisecond earlier
        // nothing may run, while at exactly 102.0 it must, so the comparison includes the due
        // time.
        fixture.AdvanceTo(101.999);
        Assert.Empty(fixture.Events);

        fixture.AdvanceTo(102.0);
        Assert.IsType<LookAtTVHoldingScreenDirectCommandEventArgs>(Assert.Single(fixture.Events));

        // A command leaves the queue when it runs, so later updates must not raise it again.
        fixture.AdvanceTo(110.0);
        Assert.Single(fixture.Events);
    }

    [Fact]
    public void ACommandWithoutTimeRunsInTheFrameOfItsArrival()
    {
        // No AdvanceTo follows: the command has to run within Receive itself and leave the queue
        // empty.
        Assert.True(fixture.Receive(Command(1)));

        Assert.IsType<IdleDirectCommandEventArgs>(Assert.Single(fixture.Events));
        Assert.Equal(0, fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void ALaterCommandWithoutDelayRunsBeforeAnEarlierDelayedOne()
    {
        // Due at 102.0. The second command arrives at 100.016 with no delay and overtakes it, so a
        // waiting command does not block those behind it.
        fixture.Receive(Command(4, "2.0"));
        fixture.AdvanceTo(100.016);
        fixture.Receive(Command(14, "0"));
        Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(Assert.Single(fixture.Events));

        fixture.AdvanceTo(102.0);

        Assert.Collection(fixture.Events,
            zE => Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(zE),
            zE => Assert.IsType<ContinueButtonDirectCommandEventArgs>(zE));
    }

    [Fact]
    public void CommandsDueInTheSameFrameRunInArrivalOrder()
    {
        // The due times are 101.5, then 100.5 + 0.25 = 100.75, then 100.6 + 0.1 = 100.7, the
        // reverse of the arrival order. The jump to 102.0 makes all three due in one update, where
        // arrival order decides; sorting the queue by due time would break this.
        fixture.Receive(Command(15, "1.5"));
        fixture.AdvanceTo(100.5);
        fixture.Receive(Command(4, "0.25"));
        fixture.AdvanceTo(100.6);
        fixture.Receive(Command(1, "0.1"));

        fixture.AdvanceTo(102.0);

        Assert.Collection(fixture.Events,
            zE => Assert.IsType<EndGameSessionDirectCommandEventArgs>(zE),
            zE => Assert.IsType<ContinueButtonDirectCommandEventArgs>(zE),
            zE => Assert.IsType<IdleDirectCommandEventArgs>(zE));
    }

    /// <summary>
    /// A null type means the command is accepted but raises no event. Holding types 6 and 8 share
    /// one event class, so this table cannot tell them apart; EventsCarryTheCommandValues does that
    /// by their contents.
    /// </summary>
    public static TheoryData<string, Type?> ActionCases => new()
    {
        { Command(1), typeof(IdleDirectCommandEventArgs) },
        { Command(4), typeof(ContinueButtonDirectCommandEventArgs) },
        { Command(14), typeof(ShowStartGameButtonDirectCommandEventArgs) },
        { Command(15), typeof(EndGameSessionDirectCommandEventArgs) },
        { Command(29), typeof(PartyGamePauseEventArgs) },
        { Command(30), typeof(PartyGamePauseEventArgs) },
        { Command(31), typeof(EditProfileCreationDirectCommandEventArgs) },
        { Command(32, "", "ClientEndOfGameFactCommandMessage", ",\"FactNumber\":3"), typeof(EndGameFactDirectCommandEventArgs) },
        { Holding(1), typeof(BlankHoldingScreenDirectCommandEventArgs) },
        { Holding(4), typeof(LookAtTVHoldingScreenDirectCommandEventArgs) },
        { Holding(5), typeof(WaitForPlayersHoldingScreenDirectCommandEventArgs) },
        { Holding(6), typeof(HoldingScreenDirectCommandEventArgs) },
        { Holding(8), typeof(HoldingScreenDirectCommandEventArgs) },
        { Holding(9), typeof(GetReadyHoldingScreenDirectCommandEventArgs) },
        // accepted, queued and run, but nothing to show
        { Holding(2), null },
        { Holding(3), null },
        { Holding(7), null },
        { Command(2), null },
        { Command(3), null },
        { Command(77), null },
        // a plain command cannot carry what a holding screen or a fact needs
        { Command(5), null },
        { Command(32), null },
    };

    [Theory]
    [MemberData(nameof(ActionCases))]
    public void EachActionRaisesItsEvent(string zJson, Type? zExpected)
    {
        // Every case has no time or a time of 0, so it has already run when Receive returns. The
        // queue must be empty even for actions that raise nothing.
        Assert.True(fixture.Receive(zJson));

        if (zExpected == null) Assert.Empty(fixture.Events);
        else Assert.IsType(zExpected, Assert.Single(fixture.Events));
        Assert.Equal(0, fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void EventsCarryTheCommandValues()
    {
        // The flag comes from the context, not from the JSON, and shows up in the event of action
        // 31 at the end.
        fixture.Context.SkipProfileEntry = true;
        fixture.Receive(Holding(1, zPhoto: true));
        fixture.Receive(Holding(5, zPhoto: true));
        fixture.Receive(Holding(6, zText: "\"Back in a tick\""));
        fixture.Receive(Holding(8, zText: "\"ignored\""));
        fixture.Receive(Command(32, "", "ClientEndOfGameFactCommandMessage", ",\"FactNumber\":3"));
        fixture.Receive(Command(29));
        fixture.Receive(Command(30));
        fixture.Receive(Command(31));

        Assert.Collection(fixture.Events,
            zE => Assert.True(Assert.IsType<BlankHoldingScreenDirectCommandEventArgs>(zE).ShowPortraitPhotoControls),
            zE => Assert.True(Assert.IsType<WaitForPlayersHoldingScreenDirectCommandEventArgs>(zE).ShowPortraitPhotoControls),
            zE =>
            {
                var custom = Assert.IsType<HoldingScreenDirectCommandEventArgs>(zE);
                // Type 6 passes the console's text through literally, so it is marked as not being
                // a string ID.
                Assert.Equal(("Back in a tick", false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE),
                    (custom.HoldingScreenText, custom.TextIsStringId, custom.HoldingScreenType));
            },
            zE =>
            {
                var rejoin = Assert.IsType<HoldingScreenDirectCommandEventArgs>(zE);
                // Type 8 discards the text it was sent, here "ignored", and puts a string ID in
                // its place, with the flag telling the receiver to look it up.
                Assert.Equal(("WaitForNextQuestionInstruction", true, NetworkLibrary.eHoldingScreenType.REJOIN),
                    (rejoin.HoldingScreenText, rejoin.TextIsStringId, rejoin.HoldingScreenType));
            },
            zE => Assert.Equal(3, Assert.IsType<EndGameFactDirectCommandEventArgs>(zE).FactNumber),
            zE => Assert.Equal(ePauseMessageType.PAUSE, Assert.IsType<PartyGamePauseEventArgs>(zE).MessageType),
            zE => Assert.Equal(ePauseMessageType.UNPAUSE, Assert.IsType<PartyGamePauseEventArgs>(zE).MessageType),
            zE => Assert.True(Assert.IsType<EditProfileCreationDirectCommandEventArgs>(zE).SkipProfileEntry));
    }

    /// <summary>
    /// Each row fails one condition alone: an ID of 0, an ID of -1, and a usable ID of 3 without a
    /// session.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, -1)]
    [InlineData(false, 3)]
    public void WithoutASessionAndAPlayerIdAboveZeroACommandDisconnects(bool zInSession, int zLocalPlayerId)
    {
        fixture.Context.IsInPartySession = zInSession;
        fixture.Context.LocalPlayerId = zLocalPlayerId;

        // The command is still accepted as valid. Single then requires the disconnect to be the
        // one event, so the holding screen must not be raised beside it.
        Assert.True(fixture.Receive(Holding(4)));

        var disconnect = fixture.Single<DisconnectFromServerEventArgs>();
        Assert.True(disconnect.DisconnectSelf);
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, disconnect.Message);
        Assert.Equal(0, fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void TheConnectionIsCheckedWhenTheCommandRunsNotWhenItArrives()
    {
        // On arrival the context still has its default player ID of 3 and would pass. The ID drops
        // to 0 during the one-second wait, and that later value is the one that counts.
        fixture.Receive(Command(1, "1.0"));
        fixture.Context.LocalPlayerId = 0;

        fixture.AdvanceTo(101.0);

        Assert.IsType<DisconnectFromServerEventArgs>(Assert.Single(fixture.Events));
    }

    /// <summary>
    /// The rows are a holding screen command with neither text nor time, a fact number of 0, a
    /// missing action, a time that is a string, and 1e400, which is beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":4}")]
    [InlineData("{\"TypeString\":\"ClientEndOfGameFactCommandMessage\",\"action\":32,\"FactNumber\":0}")]
    [InlineData("{\"TypeString\":\"ClientQuizCommandMessage\",\"time\":0}")]
    [InlineData("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":1,\"time\":\"soon\"}")]
    [InlineData("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":1,\"time\":1e400}")]
    public void AnInvalidCommandIsNeverQueued(string zJson)
    {
        Assert.False(fixture.Receive(zJson));

        // The jump of 900 seconds would bring out a command that had been queued despite the false
        // result.
        fixture.AdvanceTo(1000.0);
        Assert.Empty(fixture.Events);
        Assert.Equal(0, fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void AtMostSixtyFourCommandsWaitAndAFurtherOneIsDropped()
    {
        // These arrive at 100.0 and fall due at 3700.0, so they fill the queue and stay there
        // through the checks below.
        for (int i = 0; i < ClientQuizCommandSchedulerHandler.MAX_QUEUED_COMMANDS; i++)
        {
            Assert.True(fixture.Receive(Command(1, "3600")));
        }
        // The 65th waiting command would be due at 110.0. The count staying at 64 shows that the
        // newcomer is dropped and does not push out an older one.
        fixture.Receive(Command(4, "10"));
        Assert.Equal(64, fixture.Chain.QuizCommands.QueuedCommandCount);

        // a command due at once still runs while the queue is full
        fixture.Receive(Command(14));
        Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(Assert.Single(fixture.Events));

        // Time 200.0 is past the dropped command's due time, so a second event here would mean it
        // had been kept.
        fixture.AdvanceTo(200.0);
        Assert.Single(fixture.Events);
        fixture.AdvanceTo(3700.0);
        // The 64 waiting commands plus the one that ran at once make 65.
        Assert.Equal(65, fixture.Events.Count);
        Assert.DoesNotContain(fixture.Events, zE => zE is ContinueButtonDirectCommandEventArgs);
    }

    [Fact]
    public void ACommandWhoseReactionFailsDoesNotRunAgain()
    {
        fixture.Receive(Command(1, "1.0"));
        fixture.Receive(Command(4, "1.0"));
        bool fail = true;
        // The fixture's recorder was registered before this listener, so the event is recorded
        // even though the reaction then throws. The captured flag lets the test stop the failure
        // later, as the listener stays registered.
        fixture.Chain.ConsoleConnectivityEvent.RegisterListener(_ =>
        {
            if (fail) throw new InvalidOperationException("reaction failed");
        });

        // Both commands are due, but the first one's exception ends the update. That command must
        // already be off the queue by then, or the next update would raise it twice; the second
        // must still be waiting and run at 101.016.
        Assert.Throws<InvalidOperationException>(() => fixture.AdvanceTo(101.0));
        fail = false;
        fixture.AdvanceTo(101.016);

        Assert.Collection(fixture.Events,
            zE => Assert.IsType<IdleDirectCommandEventArgs>(zE),
            zE => Assert.IsType<ContinueButtonDirectCommandEventArgs>(zE));
    }
}
