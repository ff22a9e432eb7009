using ZephParty.Core.Hub;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class ClientQuizCommandSchedulerHandlerTests
{
    private readonly ChainFixture m_fixture = new();

    private static string Command(int zAction, string zTime = "", string zType = "ClientQuizCommandMessage", string zMore = "")
        => "{\"TypeString\":\"" + zType + "\",\"action\":" + zAction + (zTime == "" ? "" : ",\"time\":" + zTime) + zMore + "}";

    private static string Holding(int zHoldingType, string zTime = "0", string zText = "\"\"", bool zPhoto = false)
        => Command(5, zTime, "ClientHoldingScreenCommandMessage",
            ",\"HoldingScreenText\":" + zText + ",\"HoldingScreenType\":" + zHoldingType + ",\"ShowPortraitPhotoControls\":" + (zPhoto ? "true" : "false"));

    [Fact]
    public void ACommandRunsWhenItsDelayHasPassedSinceItsArrival()
    {
        Assert.True(m_fixture.Receive(Holding(4, "2.0")));
        Assert.Empty(m_fixture.Events);

        m_fixture.AdvanceTo(101.999);
        Assert.Empty(m_fixture.Events);

        m_fixture.AdvanceTo(102.0);
        Assert.IsType<LookAtTVHoldingScreenDirectCommandEventArgs>(Assert.Single(m_fixture.Events));

        m_fixture.AdvanceTo(110.0);
        Assert.Single(m_fixture.Events);
    }

    [Fact]
    public void ACommandWithoutTimeRunsInTheFrameOfItsArrival()
    {
        Assert.True(m_fixture.Receive(Command(1)));

        Assert.IsType<IdleDirectCommandEventArgs>(Assert.Single(m_fixture.Events));
        Assert.Equal(0, m_fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void ALaterCommandWithoutDelayRunsBeforeAnEarlierDelayedOne()
    {
        m_fixture.Receive(Command(4, "2.0"));
        m_fixture.AdvanceTo(100.016);
        m_fixture.Receive(Command(14, "0"));
        Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(Assert.Single(m_fixture.Events));

        m_fixture.AdvanceTo(102.0);

        Assert.Collection(m_fixture.Events,
            e => Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(e),
            e => Assert.IsType<ContinueButtonDirectCommandEventArgs>(e));
    }

    [Fact]
    public void CommandsDueInTheSameFrameRunInArrivalOrder()
    {
        m_fixture.Receive(Command(15, "1.5"));
        m_fixture.AdvanceTo(100.5);
        m_fixture.Receive(Command(4, "0.25"));
        m_fixture.AdvanceTo(100.6);
        m_fixture.Receive(Command(1, "0.1"));

        m_fixture.AdvanceTo(102.0);

        Assert.Collection(m_fixture.Events,
            e => Assert.IsType<EndGameSessionDirectCommandEventArgs>(e),
            e => Assert.IsType<ContinueButtonDirectCommandEventArgs>(e),
            e => Assert.IsType<IdleDirectCommandEventArgs>(e));
    }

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
        Assert.True(m_fixture.Receive(zJson));

        if (zExpected == null) Assert.Empty(m_fixture.Events);
        else Assert.IsType(zExpected, Assert.Single(m_fixture.Events));
        Assert.Equal(0, m_fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void EventsCarryTheCommandValues()
    {
        m_fixture.Context.SkipProfileEntry = true;
        m_fixture.Receive(Holding(1, zPhoto: true));
        m_fixture.Receive(Holding(5, zPhoto: true));
        m_fixture.Receive(Holding(6, zText: "\"Back in a tick\""));
        m_fixture.Receive(Holding(8, zText: "\"ignored\""));
        m_fixture.Receive(Command(32, "", "ClientEndOfGameFactCommandMessage", ",\"FactNumber\":3"));
        m_fixture.Receive(Command(29));
        m_fixture.Receive(Command(30));
        m_fixture.Receive(Command(31));

        Assert.Collection(m_fixture.Events,
            e => Assert.True(Assert.IsType<BlankHoldingScreenDirectCommandEventArgs>(e).ShowPortraitPhotoControls),
            e => Assert.True(Assert.IsType<WaitForPlayersHoldingScreenDirectCommandEventArgs>(e).ShowPortraitPhotoControls),
            e =>
            {
                var custom = Assert.IsType<HoldingScreenDirectCommandEventArgs>(e);
                Assert.Equal(("Back in a tick", false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE),
                    (custom.HoldingScreenText, custom.TextIsStringId, custom.HoldingScreenType));
            },
            e =>
            {
                var rejoin = Assert.IsType<HoldingScreenDirectCommandEventArgs>(e);
                Assert.Equal(("WaitForNextQuestionInstruction", true, NetworkLibrary.eHoldingScreenType.REJOIN),
                    (rejoin.HoldingScreenText, rejoin.TextIsStringId, rejoin.HoldingScreenType));
            },
            e => Assert.Equal(3, Assert.IsType<EndGameFactDirectCommandEventArgs>(e).FactNumber),
            e => Assert.Equal(ePauseMessageType.PAUSE, Assert.IsType<PartyGamePauseEventArgs>(e).MessageType),
            e => Assert.Equal(ePauseMessageType.UNPAUSE, Assert.IsType<PartyGamePauseEventArgs>(e).MessageType),
            e => Assert.True(Assert.IsType<EditProfileCreationDirectCommandEventArgs>(e).SkipProfileEntry));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, -1)]
    [InlineData(false, 3)]
    public void WithoutASessionAndAPlayerIdAboveZeroACommandDisconnects(bool zInSession, int zLocalPlayerId)
    {
        m_fixture.Context.IsInPartySession = zInSession;
        m_fixture.Context.LocalPlayerId = zLocalPlayerId;

        Assert.True(m_fixture.Receive(Holding(4)));

        var disconnect = m_fixture.Single<DisconnectFromServerEventArgs>();
        Assert.True(disconnect.DisconnectSelf);
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, disconnect.Message);
        Assert.Equal(0, m_fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void TheConnectionIsCheckedWhenTheCommandRunsNotWhenItArrives()
    {
        m_fixture.Receive(Command(1, "1.0"));
        m_fixture.Context.LocalPlayerId = 0;

        m_fixture.AdvanceTo(101.0);

        Assert.IsType<DisconnectFromServerEventArgs>(Assert.Single(m_fixture.Events));
    }

    [Theory]
    [InlineData("{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"HoldingScreenType\":4}")]
    [InlineData("{\"TypeString\":\"ClientEndOfGameFactCommandMessage\",\"action\":32,\"FactNumber\":0}")]
    [InlineData("{\"TypeString\":\"ClientQuizCommandMessage\",\"time\":0}")]
    [InlineData("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":1,\"time\":\"soon\"}")]
    [InlineData("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":1,\"time\":1e400}")]
    public void AnInvalidCommandIsNeverQueued(string zJson)
    {
        Assert.False(m_fixture.Receive(zJson));

        m_fixture.AdvanceTo(1000.0);
        Assert.Empty(m_fixture.Events);
        Assert.Equal(0, m_fixture.Chain.QuizCommands.QueuedCommandCount);
    }

    [Fact]
    public void AtMostSixtyFourCommandsWaitAndAFurtherOneIsDropped()
    {
        for (int i = 0; i < ClientQuizCommandSchedulerHandler.MAX_QUEUED_COMMANDS; i++)
        {
            Assert.True(m_fixture.Receive(Command(1, "3600")));
        }
        m_fixture.Receive(Command(4, "10"));
        Assert.Equal(64, m_fixture.Chain.QuizCommands.QueuedCommandCount);

        // a command due at once still runs while the queue is full
        m_fixture.Receive(Command(14));
        Assert.IsType<ShowStartGameButtonDirectCommandEventArgs>(Assert.Single(m_fixture.Events));

        m_fixture.AdvanceTo(200.0);
        Assert.Single(m_fixture.Events);
        m_fixture.AdvanceTo(3700.0);
        Assert.Equal(65, m_fixture.Events.Count);
        Assert.DoesNotContain(m_fixture.Events, e => e is ContinueButtonDirectCommandEventArgs);
    }

    [Fact]
    public void ACommandWhoseReactionFailsDoesNotRunAgain()
    {
        m_fixture.Receive(Command(1, "1.0"));
        m_fixture.Receive(Command(4, "1.0"));
        bool fail = true;
        m_fixture.Chain.ConsoleConnectivityEvent.RegisterListener(_ =>
        {
            if (fail) throw new InvalidOperationException("reaction failed");
        });

        Assert.Throws<InvalidOperationException>(() => m_fixture.AdvanceTo(101.0));
        fail = false;
        m_fixture.AdvanceTo(101.016);

        Assert.Collection(m_fixture.Events,
            e => Assert.IsType<IdleDirectCommandEventArgs>(e),
            e => Assert.IsType<ContinueButtonDirectCommandEventArgs>(e));
    }
}
