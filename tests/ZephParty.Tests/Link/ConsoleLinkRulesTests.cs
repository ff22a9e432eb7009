/*
 * Checks how the console link reacts when its worker, controller and heartbeat are called
 * directly, with no reply from a console needed. A test puts the link into a starting state,
 * usually a screen or a connection record, calls an entry point, then reads the record, the search
 * state, the raised events or the log. Records live in the rig, while the current screen and the
 * party session are reached through static state. xUnit builds a new instance for each test case,
 * so rigs are not shared, but the log event is process-wide and has to be detached again by the
 * tests that listen to it.
 */
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Overlays;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link;

/// <summary>Rules of the worker, controller and keep-alive that need no datagrams.</summary>
public sealed class ConsoleLinkRulesTests : IDisposable
{
    private readonly LinkRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The screen is written through the static StateManager rather than through the rig, so that
    /// instance has to be in place before a test calls this.
    /// </summary>
    private void SetCurrentScreen(eGuiScreenType zType)
        => StateManager.Instance!.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(zType, false);

    /// <summary>
    /// Null leaves the link with no record at all, which the rules treat differently from a record
    /// with a FAILED status. Any other value gets a new record, so nothing from an earlier call
    /// carries over, and the status is then set through the controller, which needs the record to
    /// exist first.
    /// </summary>
    private void SetRecord(eConnectionStatus? zStatus)
    {
        rig.Writable.ConnectionState = null;
        if (zStatus is { } status)
        {
            rig.Writable.ConnectionState = new DebugConsoleConnectionState("10.0.0.9", eStartedConnection.AUTO_CONNECT);
            rig.Controller.SetConnectionStateStatus(status);
        }
    }

    /// <summary>
    /// Each row gives the screen being left, the screen asked for, the record's status (null for no
    /// record), the search state and a short name for the expected event, empty for none. The
    /// record outranks the search: on the way to CHOOSE_ZOLT, SEARCHING without a record raises a
    /// cancel, but SEARCHING with a FAILED record raises nothing.
    /// </summary>
    [Theory]
    // Leaving the main menu for a screen outside a joined game.
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.CHOOSE_ZOLT, null, eServerObservanceState.SEARCHING, "cancel")]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.MANUAL_IP_ENTRY, eConnectionStatus.TRYING_TO_CONNECT, eServerObservanceState.CONNECTING, "cancel")]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.PASS_PLAY_INITIAL, eConnectionStatus.CONNECTED, eServerObservanceState.NOT_SEARCHING, "disconnect")]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.CHOOSE_ZOLT, eConnectionStatus.FAILED, eServerObservanceState.SEARCHING, "")]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.CHOOSE_ZOLT, null, eServerObservanceState.NOT_SEARCHING, "")]
    // A joined game's screens, and any change that does not start on the main menu.
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.JOINED_GAME, eConnectionStatus.CONNECTED, eServerObservanceState.NOT_SEARCHING, "")]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.LOOK_AT_TV_HOLDING, eConnectionStatus.TRYING_TO_CONNECT, eServerObservanceState.CONNECTING, "")]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, eGuiScreenType.MANUAL_IP_ENTRY, null, eServerObservanceState.SEARCHING, "")]
    [InlineData(eGuiScreenType.JOINED_GAME, eGuiScreenType.PASS_PLAY_INITIAL, eConnectionStatus.CONNECTED, eServerObservanceState.NOT_SEARCHING, "")]
    public void LeavingTheMainMenuCancelsOrDisconnects(eGuiScreenType zCurrent, eGuiScreenType zRequested, eConnectionStatus? zStatus,
        eServerObservanceState zObservance, string zExpected)
    {
        // zCurrent is stored as the current screen and zRequested is only passed to the call,
        // because ScreenChanged has to hear of the change while the old screen is still current.
        // The rows that start on CHOOSE_ZOLT or JOINED_GAME depend on that.
        SetCurrentScreen(zCurrent);
        SetRecord(zStatus);
        rig.Controller.SetServerObservanceState(zObservance);
        rig.Worker.ScreenChanged(zRequested);

        // Single throws on a second event, so "at most one event" is part of the rule. An
        // unexpected event, including a disconnect with DisconnectSelf false, turns into its type
        // name and shows up in the failed comparison.
        string raised = rig.Events.Count == 0 ? "" : rig.Events.Single() switch
        {
            CancelConnectionAttemptsEventArgs => "cancel",
            DisconnectWithoutPopupsEventArgs d when d.DisconnectSelf => "disconnect",
            var other => other.GetType().Name,
        };
        Assert.Equal(zExpected, raised);
    }

    /// <summary>
    /// A plain search has no connection record, so the cancel has only the search state to reset.
    /// The check before it shows that such a search already counts as busy.
    /// </summary>
    [Fact]
    public void CancelEndsASearchWithoutARecord()
    {
        rig.Worker.StartSearchingForConnections();
        Assert.Equal(eServerObservanceState.SEARCHING, rig.State.ServerObservanceState);
        Assert.True(rig.State.IsSearchingOrTryingToConnect());
        rig.Worker.CancelConnection();
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
    }

    /// <summary>
    /// Twenty seconds is longer than the 17 on the countdown, so a running countdown would have run
    /// out in either half of the test.
    /// </summary>
    [Fact]
    public void WithoutARecordTheKeepAliveStandsStillAndAFailedRecordHoldsItAtTheDeathTime()
    {
        rig.Heartbeat.Connected();
        rig.StepSeconds(20f);
        Assert.Equal(17f, rig.Heartbeat.TimeUntilDisconnect);
        Assert.Empty(rig.Events);

        SetRecord(eConnectionStatus.FAILED);
        rig.StepSeconds(20f);
        Assert.Equal(17f, rig.Heartbeat.TimeUntilDisconnect);
        Assert.Empty(rig.Events);
    }

    /// <summary>
    /// The loop has no assertions of its own: it passes when no callback throws for the six
    /// statuses, null included.
    /// </summary>
    [Fact]
    public void AnyResultForAnUnexpectedRecordIsHarmless()
    {
        foreach (eConnectionStatus? status in new eConnectionStatus?[] { null, eConnectionStatus.NOT_TRYING, eConnectionStatus.FAILED,
                     eConnectionStatus.CONNECTED, eConnectionStatus.DISCONNECTING, eConnectionStatus.REJECT_CONNECTION })
        {
            // The record is set again before each callback because a callback may clear it or
            // change its status, and the next one would then start from another state than the one
            // under test.
            SetRecord(status);
            rig.Controller.OnConnectionFailed("x");
            SetRecord(status);
            rig.Controller.OnConnectionRefused(ClientUDPCommsProvider.RefuseReason.NoFreeSlots);
            SetRecord(status);
            rig.Controller.OnHeartbeatStopped();
            SetRecord(status);
            rig.Controller.OnConnected();
        }
        // A late reply for a record that is not trying tears the link down.
        SetRecord(eConnectionStatus.DISCONNECTING);
        // Events raised inside the loop are dropped here, so the empty check below covers just the
        // late OnConnected, which removes the record silently.
        rig.Events.Clear();
        rig.Controller.OnConnected();
        Assert.Null(rig.State.ConnectionState);
        Assert.Empty(rig.Events);
    }

    [Fact]
    public void TheRunsLogTellsTheJoinALossARejoinARefusalAndNoAnswer()
    {
        // The address doubles as the filter key that separates this rig's lines from those of
        // tests running in parallel.
        string ip = rig.ConsoleIP.ToString();
        var lines = new List<string>();
        void Listen(string zMessage, string zStack, ZephParty.Engine.Platform.LogType zType)
        {
            // Other tests log at the same time; only this console's lines count.
            if (zMessage.StartsWith("Console link:", StringComparison.Ordinal) && zMessage.Contains(ip, StringComparison.Ordinal))
            {
                // The listener can be called from other tests' threads, hence the lock. The level
                // is put in front of the text, so a loss logged as Log instead of Warning would
                // fail the comparison.
                lock (lines) lines.Add(zType + " " + zMessage);
            }
        }
        ZephParty.Engine.Platform.EngineLog.MessageReceived += Listen;
        try
        {
            // ClearConnection between the attempts adds no line of its own and does not wipe the
            // memory of the loss: both later Connect calls are logged as rejoining, even the one
            // that follows a refusal. OnDisconnected arrives while the last attempt is still
            // waiting, which is why it reads as no answer rather than as a loss.
            rig.Connect();
            rig.Controller.OnConnected();
            rig.Controller.OnHeartbeatStopped();
            rig.Controller.ClearConnection();
            rig.Connect();
            rig.Controller.OnConnectionRefused(ClientUDPCommsProvider.RefuseReason.NoFreeSlots);
            rig.Controller.ClearConnection();
            rig.Connect();
            rig.Controller.OnDisconnected();
        }
        finally
        {
            // The event is static and would keep calling this listener after the test, so it is
            // detached even when a step throws.
            ZephParty.Engine.Platform.EngineLog.MessageReceived -= Listen;
        }
        Assert.Equal(new[]
        {
            "Log Console link: joining the console at " + ip,
            "Log Console link: joined the console at " + ip,
            "Warning Console link: lost the console at " + ip + " (nothing heard from it for 17 s)",
            "Log Console link: rejoining the console at " + ip + " after losing it",
            "Warning Console link: the console at " + ip + " refused the join (NoFreeSlots)",
            "Log Console link: rejoining the console at " + ip + " after losing it",
            "Warning Console link: no answer to the join from the console at " + ip,
        }, lines);
    }

    /// <summary>
    /// The text given to OnConnectionFailed has to reach the event unchanged as its Information,
    /// and the record is gone once the call returns, without a separate clear.
    /// </summary>
    [Fact]
    public void AFailureWhileTryingRaisesTheFailedEventAndClearsTheRecord()
    {
        SetRecord(eConnectionStatus.TRYING_TO_CONNECT);
        rig.Controller.OnConnectionFailed("socket gone");
        Assert.Equal("socket gone", Assert.Single(rig.EventsOf<ConsoleConnectivityFailedConnectionEvent>()).Information);
        Assert.Null(rig.State.ConnectionState);
    }

    [Fact]
    public void TheStandaloneServerConnectionReportsGoodOnceAndRunsNoKeepAlive()
    {
        // The standalone server has to be active from the start, or the last assertions could not
        // show that Disconnect switches the active server back.
        rig.State.activeServer = GameServer.STANDALONE_SERVER;
        var lines = new List<string>();
        void Listen(string zMessage, string zStack, ZephParty.Engine.Platform.LogType zType)
        {
            if (zMessage.StartsWith("Console link: joined", StringComparison.Ordinal))
            {
                lock (lines) lines.Add(zMessage);
            }
        }
        ZephParty.Engine.Platform.EngineLog.MessageReceived += Listen;
        try
        {
            rig.Controller.ConnectDebugServer();
        }
        finally
        {
            ZephParty.Engine.Platform.EngineLog.MessageReceived -= Listen;
        }
        // Other tests log at the same time: this join's line is among them, and none names an empty address.
        lock (lines)
        {
            // Detaching does not stop a call already under way on another thread, so the list is
            // still read under the lock. Both checks compare whole strings: a parallel test's line
            // that ends in a real address does not match the second one.
            Assert.Contains("Console link: joined the in-app game server", lines);
            Assert.DoesNotContain("Console link: joined the console at ", lines);
        }
        Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);
        Assert.Equal(eStartedConnection.DEBUG_SERVER_SETUP, rig.State.ConnectionState!.ConnectionFrom);
        Assert.Empty(rig.Joins());

        // The status report concerns a party session, so one has to exist before the step.
        // Clearing the events leaves only what that step raises.
        StateManager.Instance!.AppState.WritablePartySessionContainer.Session = new PartySessionState(7);
        rig.Events.Clear();
        rig.Step();
        Assert.Equal(ePartyGameConnectionStatus.GOOD, Assert.Single(rig.EventsOf<PartyGameChangeConnectionStatusEvent>()).Status);
        // GOOD is stored in the session by hand, as though the event had been applied. The next 20
        // seconds then check two things: an unchanged status is not reported again, and an idle
        // time beyond the 17 second countdown does not drop the connection.
        PartyStateObtainer.ObtainWritableSessionState(true)!.ConnectionState.Status = ePartyGameConnectionStatus.GOOD;
        rig.StepSeconds(20f);
        Assert.Single(rig.EventsOf<PartyGameChangeConnectionStatusEvent>());
        Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);

        // A disconnect puts the console back as the active server.
        rig.Worker.Disconnect();
        Assert.Equal(GameServer.ZOLT_SERVER, rig.State.activeServer);
        Assert.Null(rig.State.ConnectionState);
    }

    /// <summary>
    /// Both portraits are queued without a frame passing, so neither transfer has begun when the
    /// cancel arrives.
    /// </summary>
    [Fact]
    public void CancellingAPortraitSendCancelsEveryUnstartedPortraitAndTellsTheConsoleEach()
    {
        var queue = rig.Controller.SenderReceiver!.ContentSend!.SocketDataSendQueue;
        var cancelled = new List<int>();
        queue.OnSendCancelMessage.RegisterListener(cancelled.Add);
        int a = rig.Controller.SenderReceiver.ContentSend.StartContentTransfer_ImageResourceData(new byte[300],
            ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "p1");
        int b = rig.Controller.SenderReceiver.ContentSend.StartContentTransfer_ImageResourceData(new byte[300],
            ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "p2");
        // Neither the image type nor the id given here matches the queued portraits, yet both are
        // cancelled, so these arguments do not narrow the cancel.
        rig.Controller.CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType.Unspecified, "other");

        // Sorting makes the order of cancelling irrelevant; the comparison relies on the second
        // transfer getting the higher id.
        Assert.Equal(new[] { a, b }, cancelled.OrderBy(zX => zX));
        // Queued messages may be merged into a batch; count the announcements in whatever is queued.
        string queued = string.Concat(queue.Transfers.Select(zT => System.Text.Encoding.UTF8.GetString(zT.m_data!)));
        // Splitting on the message's name gives one piece more than the number of times it occurs,
        // so two announcements make three pieces and 3 - 1 = 2.
        Assert.Equal(2, queued.Split(nameof(CancelContentSendMessage)).Length - 1);
    }
}
