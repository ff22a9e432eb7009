/*
 * Checks the automatic search for a console, from the list that discovery reads to its outcome: a
 * join, a choice screen or a warning. A test writes consoles with List, lets discovery read them
 * with Settle, starts the search with Play and then counts frames. A frame is a quarter of a
 * second and the limits have to be exceeded, not just reached, so most tests check the last quiet
 * frame and then the one after it. Wifi settings also steer the search, either stopping it or
 * sending it to a fixed address.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link.Discovery;

public sealed class ConsoleSearchTests : IDisposable
{
    private readonly DiscoveryRig rig = new();

    public void Dispose() => rig.Dispose();

    // a read cycle is six frames (start, read, one second of cooldown); one more for the event to reach the state
    private const int ONE_READ = 7;

    /// <summary>
    /// The rig's own console address, used where the search is expected to connect.
    /// </summary>
    private string ConsoleIp => rig.Link.ConsoleIP.ToString();

    [Fact]
    public void OneConsoleRunningTheAppIsJoinedOnTheFirstFrameAfterMoreThanASecond()
    {
        // Both consoles are seen, but only Lounge runs the app, so it is the only candidate. The
        // list is settled before Play, which leaves the waiting time as the one thing that delays
        // the join.
        rig.List(("Den", "10.0.0.40", "Other Game"), ("Lounge", ConsoleIp, "ZephParty"));
        rig.Settle();
        Assert.Single(rig.State.RunningAppConsoles);

        rig.Play();
        Assert.Equal(eServerObservanceState.SEARCHING, rig.State.ServerObservanceState);
        // four quarter-second frames make exactly one second, which is not yet more than one
        rig.Step(4);
        Assert.Null(rig.State.ConnectionState);
        rig.Step();

        var record = rig.State.ConnectionState;
        Assert.NotNull(record);
        Assert.Equal((eStartedConnection.AUTO_CONNECT, ConsoleIp), (record!.ConnectionFrom, record.Ip));
        Assert.Equal("Lounge", rig.State.ServerId);
        // The search state goes back to NOT_SEARCHING as soon as the record exists; from here on
        // the record tells how the attempt is going.
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
        Assert.Empty(rig.EventsOf<ConsoleConnectivityFoundManyZoltEventArgs>());
    }

    [Fact]
    public void SeveralConsolesRunningTheAppOpenTheChoiceOfOnlyThose()
    {
        // "ZephParty Plus" counts as running the app, so the match is looser than equality. Den
        // runs something else and has to be left out of the choice.
        rig.List(("Kitchen", "10.0.0.41", "ZephParty Plus"), ("Den", "10.0.0.40", "Other Game"), ("Attic", "10.0.0.42", "ZephParty"));
        rig.Settle();
        rig.Play();
        rig.Step(4);
        Assert.Empty(rig.EventsOf<ConsoleConnectivityFoundManyZoltEventArgs>());
        rig.Step();

        Assert.Single(rig.EventsOf<ConsoleConnectivityFoundManyZoltEventArgs>());
        var change = Assert.Single(rig.Requests.OfType<GuiChangeScreenRequest>());
        Assert.Equal(eGuiScreenType.CHOOSE_ZOLT, change.ScreenType);
        var shown = ((ChooseZoltScreenInitialConfiguration)change.InitialConfiguration!).consoles;
        // the list is sorted by name as the bridge read it
        Assert.Equal(new[] { "Attic", "Kitchen" }, shown.Select(zC => zC.ConsoleName));
        // With several candidates the search ends without connecting; the player's choice has to
        // start the connection.
        Assert.Null(rig.State.ConnectionState);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoConsoleRunningTheAppWarnsAfterMoreThanTenSeconds(bool zOtherConsolesSeen)
    {
        // The lower-case "zephparty" does not count as the app, so Study is seen but is no
        // candidate, just like Den.
        if (zOtherConsolesSeen) rig.List(("Den", "10.0.0.40", "Other Game"), ("Study", "10.0.0.43", "zephparty"));
        rig.Settle();
        Assert.Equal(zOtherConsolesSeen ? 2 : 0, rig.State.AvailableConsoles.Count);
        rig.Play();
        // Forty frames of a quarter second are exactly ten seconds, which is not yet too long;
        // frame 41 brings the warning.
        rig.Step(40);
        Assert.Empty(rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>());
        rig.Step();

        var warning = Assert.Single(rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>());
        Assert.Equal(eConnectionWarningPopupType.NO_ZOLT, warning.PopupType);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
        Assert.Null(rig.State.ConnectionState);
    }

    [Fact]
    public void LosingTheWifiWhileSearchingWarnsAndEmptiesTheLists()
    {
        rig.List(("Den", "10.0.0.40", "Other Game"));
        rig.Settle();
        Assert.NotEmpty(rig.State.AvailableConsoles);
        rig.Play();
        // The search is two frames old when the wifi goes, far from the ten second limit, so the
        // warning that follows can only come from the lost wifi.
        rig.Step(2);
        DesktopWifiSettings.ConnectedToWifi = false;
        rig.Step();

        var warning = Assert.Single(rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>());
        Assert.Equal(eConnectionWarningPopupType.WIFI, warning.PopupType);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
        Assert.Empty(rig.State.AvailableConsoles);
        // Eight frames are longer than one read cycle. The file still names Den, so a list that
        // stays empty shows that it is not read without wifi, and the warning is not repeated
        // either.
        rig.Step(8);
        Assert.Empty(rig.State.AvailableConsoles);
        Assert.Single(rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>());
    }

    [Fact]
    public void TheListFollowsTheFileAtEveryRead()
    {
        rig.Settle();
        Assert.Empty(rig.State.AvailableConsoles);
        int Events() => rig.EventsOf<ConsolesDiscoveredEventArgs>().Count;
        // empty after empty raises nothing
        int before = Events();
        // Ten frames hold at least one full read cycle, so the count stays the same because the
        // result was empty again, not because nothing was read.
        rig.Step(10);
        Assert.Equal(before, Events());

        rig.List(("Lounge", "10.0.0.44", "ZephParty"));
        rig.Step(ONE_READ);
        Assert.Equal("Lounge", Assert.Single(rig.State.AvailableConsoles).ConsoleName);
        // every read of a console makes new records, so each read is an event
        int afterFirst = Events();
        // The file has not changed, yet the count has to rise. Listeners therefore cannot take an
        // event as a sign that the list differs.
        rig.Step(ONE_READ);
        Assert.True(Events() > afterFirst);

        // A deleted file counts as no consoles, so both lists are emptied at the next read.
        File.Delete(Path.Combine(rig.Folder, DesktopZoltDiscoveryPlugin.FILE_NAME));
        rig.Step(ONE_READ);
        Assert.Empty(rig.State.AvailableConsoles);
        Assert.Empty(rig.State.RunningAppConsoles);
        int afterEmptied = Events();
        rig.Step(10);
        Assert.Equal(afterEmptied, Events());
    }

    [Fact]
    public void OnWifiDirectTheConsoleAtDotOneIsTriedAndTheSearchResumesAfterThreeSeconds()
    {
        // The rig from the field is closed first because a second one with another device address
        // takes its place. The class disposes the field again after the test, so a repeated
        // Dispose has to be harmless.
        this.rig.Dispose();
        using var rig = new DiscoveryRig("192.168.52.7");
        rig.List(("Lounge", "10.0.0.44", "ZephParty"));
        // Ten seconds would be enough for several reads, but on Wifi Direct discovery does not
        // start, and the console in the file stays unseen.
        rig.Step(40);
        Assert.True(WifiInformation.IsWifiDirect);
        Assert.Empty(rig.State.AvailableConsoles);
        Assert.Equal(ZoltDiscovery.eState.NOT_STARTED, rig.Bridge.State);

        rig.Play();
        Assert.Equal(eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION, rig.State.ServerObservanceState);
        rig.Step(4);
        Assert.Null(rig.State.ConnectionState);
        rig.Step();
        Assert.Equal(("192.168.52.1", eStartedConnection.AUTO_CONNECT), (rig.State.ConnectionState?.Ip, rig.State.ConnectionState!.ConnectionFrom));
        Assert.Equal("wifiDirect", rig.State.ServerId);
        Assert.Equal(eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT, rig.State.ServerObservanceState);
        // three seconds from the start of the search, not from the connect
        rig.Step(7);
        Assert.Equal(eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT, rig.State.ServerObservanceState);
        rig.Step();
        Assert.Equal(eServerObservanceState.SEARCHING, rig.State.ServerObservanceState);
        Assert.Equal(ZoltDiscovery.eState.NOT_STARTED, rig.Bridge.State);
    }

    /// <summary>
    /// The columns are the screen, whether it is still in transition, the record's status (null for
    /// no record) and whether discovery should run. FAILED and DISCONNECTING do not hold it back,
    /// but REJECT_CONNECTION does, like an attempt under way or a live connection.
    /// </summary>
    public static TheoryData<eGuiScreenType, bool, eConnectionStatus?, bool> SwitchCases => new()
    {
        { eGuiScreenType.INITIAL, false, null, true },
        { eGuiScreenType.INITIAL, false, eConnectionStatus.FAILED, true },
        { eGuiScreenType.INITIAL, false, eConnectionStatus.DISCONNECTING, true },
        { eGuiScreenType.INITIAL, false, eConnectionStatus.TRYING_TO_CONNECT, false },
        { eGuiScreenType.INITIAL, false, eConnectionStatus.CONNECTED, false },
        { eGuiScreenType.INITIAL, false, eConnectionStatus.REJECT_CONNECTION, false },
        { eGuiScreenType.INITIAL, true, null, false },
        { eGuiScreenType.CHOOSE_ZOLT, false, null, false },
    };

    [Theory]
    [MemberData(nameof(SwitchCases))]
    public void DiscoveryRunsOnlyOnTheSettledMainMenuWithoutAnAttempt(eGuiScreenType zScreen, bool zMidTransition, eConnectionStatus? zStatus, bool zOn)
    {
        rig.Settle();
        var writable = rig.Link.Writable;
        if (zMidTransition)
        {
            // Starting the intro puts the menu in mid-transition, and the assertion confirms that
            // before the test relies on it.
            var menu = new TransitioningGuiScreenState(zScreen, false);
            ((IWritableTransitioningGuiScreenState)menu).StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo());
            Assert.True(menu.IsMidTransition);
            ZephParty.Core.State.StateManager.Instance!.AppState.WritableGuiState.CurrentScreen = menu;
        }
        else rig.SetScreen(zScreen);
        if (zStatus is { } status)
        {
            writable.ConnectionState = new DebugConsoleConnectionState("10.0.0.44", eStartedConnection.NONE);
            ((IWritableDebugConsoleConnectionState)writable.ConnectionState).Status = status;
        }
        // The rule is asked directly first; then one frame lets the worker act on it, and the
        // bridge has to agree with the answer.
        Assert.Equal(zOn, rig.Link.Worker.DiscoverySubWorker!.ShouldDiscoveryBeEnabled(rig.State));
        rig.Step();
        Assert.Equal(zOn, rig.Bridge.State != ZoltDiscovery.eState.NOT_STARTED);
    }
}
