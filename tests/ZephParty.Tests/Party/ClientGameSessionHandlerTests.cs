/*
 * Feeds raw console JSON into the handler chain and checks which events come out for session,
 * player assignment, version, disconnect, name, profile and game ID texts. Each test goes through
 * a ChainFixture, whose Receive returns whether a handler took the text and whose Events list
 * records what was raised, in order. The two results are separate: a text can be taken and still
 * raise nothing. xUnit builds a new test class instance for each case, so recorded events and
 * context changes do not carry over. The last test skips the chain and checks how events dispatch
 * to their handler overloads.
 */
using ZephParty.Core.Hub;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class ClientGameSessionHandlerTests
{
    private readonly ChainFixture fixture = new();

    [Fact]
    public void SessionThenPlayerAssignmentRaiseSessionGameStartedAndPlayerJoinedInOrder()
    {
        Assert.True(fixture.Receive("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":41}"));
        Assert.True(fixture.Receive("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":2,\"SlotID\":1," +
                                      "\"UDPPortOffset\":6,\"DisplayName\":\"Ann\",\"PLEXAID\":\"acc-9\"}"));

        // Two texts give three events: the session text raises one, as AnExtraKeyIsIgnored shows,
        // so the assignment raises both the game start and the join. Assert.Collection fixes the
        // count as well as the order.
        Assert.Collection(fixture.Events,
            zE => Assert.Equal(41, Assert.IsType<GameSessionEventArgs>(zE).SessionId),
            zE => Assert.IsType<GameStartedEventArgs>(zE),
            zE =>
            {
                var joined = Assert.IsType<PlayerJoinedGameEventArgs>(zE);
                Assert.Equal((2, 1, 6, "Ann", "acc-9"), (joined.PlayerId, joined.SlotId, joined.UDPPortOffset, joined.DisplayName, joined.PlayerPLEXAID));
                // the device's own id, never a value from the console
                Assert.Equal("device-uid-under-test", joined.PlayerUUID);
            });
    }

    [Fact]
    public void PlayerAssignmentWhileTheLinkIsDisconnectingIsDropped()
    {
        // Set before the text arrives. Receive still returns true, so the assignment counts as
        // handled and is dropped without any event, rather than being refused as unknown.
        fixture.Context.IsConnectionDisconnecting = true;

        Assert.True(fixture.Receive("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":2,\"SlotID\":1,\"UDPPortOffset\":6}"));

        Assert.Empty(fixture.Events);
    }

    /// <summary>
    /// Only the exact version text passes silently. The comparison is case-sensitive, and an empty
    /// version is a mismatch that disconnects. A message with no InterfaceVersion key at all is
    /// refused instead: Receive returns false and no disconnect is raised.
    /// </summary>
    [Theory]
    [InlineData("\"InterfaceVersion\":\"QOR_2016-11-14-1222\"", true, false)]
    [InlineData("\"InterfaceVersion\":\"qor_2016-11-14-1222\"", true, true)]
    [InlineData("\"InterfaceVersion\":\"QOR_2016-11-14-1223\"", true, true)]
    [InlineData("\"InterfaceVersion\":\"\"", true, true)]
    [InlineData("\"Other\":1", false, false)]
    public void InterfaceVersionMismatchDisconnectsWithVersionDisparity(string zBody, bool zHandled, bool zDisconnects)
    {
        Assert.Equal(zHandled, fixture.Receive("{\"TypeString\":\"InterfaceVersionMessage\"," + zBody + "}"));

        if (!zDisconnects)
        {
            Assert.Empty(fixture.Events);
            return;
        }
        var disconnect = fixture.Single<DisconnectFromServerEventArgs>();
        Assert.True(disconnect.DisconnectSelf);
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity, disconnect.Message);
    }

    /// <summary>
    /// A missing Msg key is valid and falls back to Default; otherwise the number selects the enum
    /// value, so 2 gives GameFull and 8 gives HotSpotEstablished.
    /// </summary>
    [Theory]
    [InlineData("", NetworkLibrary.eDisconnectDisplayMessage.Default)]
    [InlineData(",\"Msg\":2", NetworkLibrary.eDisconnectDisplayMessage.GameFull)]
    [InlineData(",\"Msg\":8", NetworkLibrary.eDisconnectDisplayMessage.HotSpotEstablished)]
    public void ConsoleDisconnectCarriesItsReason(string zMsg, NetworkLibrary.eDisconnectDisplayMessage zExpected)
    {
        Assert.True(fixture.Receive("{\"TypeString\":\"DisconnectCommandMessage\"" + zMsg + "}"));

        var disconnect = fixture.Single<DisconnectFromServerEventArgs>();
        Assert.True(disconnect.DisconnectSelf);
        Assert.Equal(zExpected, disconnect.Message);
    }

    [Fact]
    public void NameProfileAndGameIdMessagesCarryTheirFields()
    {
        // The results of Receive are not checked here, but a refused text would leave the
        // collection below one event short and fail the test.
        fixture.Receive("{\"TypeString\":\"PlayerNameQuizStateMessage\",\"PlayerName\":\"Bo\",\"PlayerID\":5}");
        fixture.Receive("{\"TypeString\":\"RejoiningClientOwnProfileMessage\",\"Name\":\"Bo\",\"PortraitGUID\":\"\",\"AvatarID\":\"AV4\"}");
        fixture.Receive("{\"TypeString\":\"ClientGameIDMessage\",\"GameID\":\"game-77\"}");

        Assert.Collection(fixture.Events,
            zE => Assert.Equal((5, "Bo"), (((PlayerNameReceivedEventArgs)zE).PlayerId, ((PlayerNameReceivedEventArgs)zE).PlayerName)),
            zE =>
            {
                // The empty portrait ID arrives as an empty string, so the handler neither rejects
                // the message nor replaces the value.
                var profile = Assert.IsType<PlayerUpdateProfileDataEventArgs>(zE);
                Assert.Equal(("Bo", "", "AV4"), (profile.PlayerName, profile.PortraitId, profile.Avatar));
            },
            zE => Assert.Equal("game-77", Assert.IsType<PartyGameIdMessageEventArgs>(zE).GameId));
    }

    /// <summary>
    /// Each row breaks one expectation: a session ID of zero, a type name in the wrong case, a type
    /// that is absent, a number or null, a session ID sent as a string, an unaccepted response
    /// value, an array at the root, and text that is not JSON. All must end in a false result, not
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":0}")]
    [InlineData("{\"TypeString\":\"sessionStateMessage\",\"SessionID\":4}")]
    [InlineData("{\"SessionID\":4}")]
    [InlineData("{\"TypeString\":12,\"SessionID\":4}")]
    [InlineData("{\"TypeString\":null,\"SessionID\":4}")]
    [InlineData("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":\"4\"}")]
    [InlineData("{\"TypeString\":\"ContinuePressedResponseMessage\",\"Response\":3}")]
    [InlineData("[\"SessionStateMessage\"]")]
    [InlineData("not json")]
    public void TextsNoHandlerTakesRaiseNothing(string zJson)
    {
        Assert.False(fixture.Receive(zJson));
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void AnExtraKeyIsIgnored()
    {
        // The unknown key holds a nested array and object, so ignoring it means passing over a
        // whole structure, not just a simple value.
        Assert.True(fixture.Receive("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":3,\"Unheard\":[{\"of\":1}]}"));
        Assert.Equal(3, fixture.Single<GameSessionEventArgs>().SessionId);
    }

    [Fact]
    public void AFailingReactionReachesTheCaller()
    {
        // This listener joins the fixture's own recorder on the same event. Its exception must
        // pass out through HandleText, so the chain may not swallow what a listener throws.
        fixture.Chain.ConsoleConnectivityEvent.RegisterListener(_ => throw new InvalidOperationException("reaction failed"));

        Assert.Throws<InvalidOperationException>(() => fixture.Receive("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":3}"));
    }

    [Fact]
    public void EveryEventReachesItsOwnHandlerOverload()
    {
        var handler = new RecordingConsoleConnectivityInputHandler();
        // The list is kept by hand, so a new event class is tested here only once an instance is
        // added to it.
        ConsoleConnectivityEventArgs[] events =
        {
            new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.Default),
            new GameSessionEventArgs(1), new GameStartedEventArgs(), new PlayerJoinedGameEventArgs(1, 1, 1, "", "", ""),
            new PlayerNameReceivedEventArgs(1, ""), new PlayerUpdateProfileDataEventArgs("", "", ""), new PartyGameIdMessageEventArgs(""),
            new PartyGamePauseEventArgs(ePauseMessageType.PAUSE), new GameFinishedEventArgs(),
            new IdleDirectCommandEventArgs(), new ContinueButtonDirectCommandEventArgs(), new BlankHoldingScreenDirectCommandEventArgs(false),
            new LookAtTVHoldingScreenDirectCommandEventArgs(false), new WaitForPlayersHoldingScreenDirectCommandEventArgs(false),
            new HoldingScreenDirectCommandEventArgs("", false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE),
            new GetReadyHoldingScreenDirectCommandEventArgs(), new ShowStartGameButtonDirectCommandEventArgs(),
            new EndGameSessionDirectCommandEventArgs(), new EditProfileCreationDirectCommandEventArgs(false), new EndGameFactDirectCommandEventArgs(1),
        };

        // Each event calls back into the handler it is given, which is how the overload for its
        // concrete type is reached without a type switch in the caller.
        foreach (ConsoleConnectivityEventArgs e in events) e.PerformInputHandlerHandshake(handler);

        // Names are compared in order, so an event that lands in another type's overload, or in
        // none, breaks the match.
        Assert.Equal(events.Select(zE => zE.GetType().Name), handler.Reached);
    }
}
