/*
 * Drives the connection warning, the disconnected popup and the help screen through the hub of a
 * headless app at its main menu, and checks which requests a button gives rise to and which screen
 * or overlays are left. A test puts the app in a starting position, often with a stored address
 * and a connection record, then raises the button's input event. ConnectionScreensRun.During turns
 * the requests made by that event into short strings, which are compared in order. The record
 * matters because it tells the code where an attempt began, and so where dismissing leads. Where a
 * result depends on a transition, the host is advanced before the state is read.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Tests.Shell;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Tests.Link.Screens;

public sealed class ConnectionDialogueTests
{
    /// <summary>
    /// The outro and intro transitions as Describe writes them, joined by a slash, for a screen
    /// change that uses the standard transition on both sides.
    /// </summary>
    private const string VANILLA = "STANDARD_VANILLA/STANDARD_VANILLA";

    /// <summary>
    /// Asks for the overlay and lets half a second pass, so its state and view exist before the
    /// caller goes on. Callers run this before During, which keeps the open request out of the
    /// recorded list.
    /// </summary>
    private static void Open(Tests.Core.App.AppRun zRun, eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfig)
    {
        zRun.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, zConfig));
        zRun.Host.Advance(0.5f);
    }

    /// <summary>
    /// The dismiss row expects the same screen as the manual row only because the record set below
    /// says the attempt came from manual entry; the other rows do not depend on the record's
    /// origin.
    /// </summary>
    [Theory]
    [InlineData(ConnectionWarningButton.eButtonType.HELP, "screen CONNECTION_HELP " + VANILLA)]
    [InlineData(ConnectionWarningButton.eButtonType.MANUAL_IP, "screen MANUAL_IP_ENTRY " + VANILLA + " ip=127.0.0.5")]
    [InlineData(ConnectionWarningButton.eButtonType.HELP_WIFI, "screen WIFI_DIRECT " + VANILLA)]
    [InlineData(ConnectionWarningButton.eButtonType.DISMISS_OVERLAY, "screen MANUAL_IP_ENTRY " + VANILLA + " ip=127.0.0.5")]
    public void EveryWarningButtonDoesItsStepThenClosesClicksAndClearsTheRecord(ConnectionWarningButton.eButtonType zButton, string zFirst)
    {
        using var run = ShellRun.AtMainMenu();
        // A manual attempt failed: dismissing goes back to manual entry, decided before the record is cleared.
        run.State.WritableConsoleConnectivityState.Ip = "127.0.0.5";
        // The record gives the origin of the attempt, while the address shown after "ip=" is taken
        // from the connectivity state set just above; both use the same value here.
        ConnectionScreensRun.SetRecord(run, eStartedConnection.MANUAL_IP_ENTRY, "127.0.0.5");
        Open(run, eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.WIFI));
        var made = ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new ConnectionWarningButtonEventArgs(zButton)));
        // The whole list is compared, so the order counts: the step comes first, while the record
        // still exists, and the clear comes last. Clearing earlier would lose the origin that the
        // dismiss row needs.
        Assert.Equal(new[] { zFirst, "close CONNECTION_WARNING", "sound GENERIC_BUTTON_CLICKED", "clear" }, made);
        // The "clear" string proves only that the request was made; this shows that it also took
        // effect on the state.
        Assert.Null(run.State.ConsoleConnectivityState.ConnectionState);
    }

    /// <summary>The search's warning can open while the cog panel is open; wherever its button leads, that screen
    /// shows with only the cog over it.</summary>
    [Theory]
    [InlineData("help", eGuiScreenType.CONNECTION_HELP)]
    [InlineData("manual", eGuiScreenType.MANUAL_IP_ENTRY)]
    [InlineData("wifi", eGuiScreenType.WIFI_DIRECT)]
    [InlineData("dismiss after a manual attempt", eGuiScreenType.MANUAL_IP_ENTRY)]
    [InlineData("disconnected help", eGuiScreenType.CONNECTION_HELP)]
    public void APopupButtonThatLeadsToAScreenClosesTheCogPanelOverIt(string zButton, eGuiScreenType zScreen)
    {
        using var run = ShellRun.AtMainMenu();
        // Needed for the dismiss row, which leads to a screen only when the attempt came from
        // manual entry.
        ConnectionScreensRun.SetRecord(run, eStartedConnection.MANUAL_IP_ENTRY);
        // Opens the cog panel in full before the popup, so there is something over the target
        // screen that has to be closed.
        run.Hub.ProcessRequest(new ZephParty.Shell.Options.OptionsOverlayRequest(ZephParty.Shell.Options.OptionsOverlayRequest.eType.GO_FULL_SCREEN));
        run.Host.Advance(0.5f);
        // The row's text selects the popup: "disconnected help" opens the disconnected popup and
        // raises its event, and the other four rows use the connection warning.
        bool disconnected = zButton.StartsWith("disconnected", StringComparison.Ordinal);
        Open(run, disconnected ? eGuiOverlayType.DISCONNECTED_POPUP : eGuiOverlayType.CONNECTION_WARNING,
            disconnected ? null : ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NO_ZOLT, "Home"));

        // The two popups report their buttons with different event types. In the warning's switch
        // the default arm stands for the dismiss row.
        if (disconnected)
            run.Hub.HandleReceivedEvent(new DisconnectedPopupUserInputEventArgs(DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP));
        else
            run.Hub.HandleReceivedEvent(new ConnectionWarningButtonEventArgs(zButton switch
            {
                "help" => ConnectionWarningButton.eButtonType.HELP,
                "manual" => ConnectionWarningButton.eButtonType.MANUAL_IP,
                "wifi" => ConnectionWarningButton.eButtonType.HELP_WIFI,
                _ => ConnectionWarningButton.eButtonType.DISMISS_OVERLAY,
            }));
        // Gives the screen change and the panel's closing time to finish before either is read.
        run.Host.Advance(1f);

        Assert.Equal(zScreen, ShellRun.Screen(run));
        // The options overlay must still exist: closing the panel reduces it to its top bar and
        // does not remove its state, so a missing state would fail here too.
        var options = (ZephParty.Shell.Options.OptionsOverlayState)ShellRun.Overlays(run).GetOverlayState(eGuiOverlayType.OPTIONS)!;
        Assert.Equal(ZephParty.Shell.Options.OptionsOverlayState.eMode.TOP_BAR_ONLY, options.Mode);
    }

    [Fact]
    public void HelpScreenButtonsPlayTheirSoundAndWifiDirectUsesItsOwnTransitions()
    {
        using var run = ShellRun.AtMainMenu();
        run.State.WritableConsoleConnectivityState.Ip = "127.0.0.6";
        ShellRun.ChangeScreen(run, eGuiScreenType.CONNECTION_HELP);
        Assert.Equal(new[] { "sound OPTIONS_BUTTONS", "screen MANUAL_IP_ENTRY " + VANILLA + " ip=127.0.0.6" },
            ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new ConnectionHelpScreenIpAddressEventArgs())));
        // Lets the first change finish before the help screen is opened again for the second
        // button.
        run.Host.Advance(1f);
        ShellRun.ChangeScreen(run, eGuiScreenType.CONNECTION_HELP);
        // Unlike the manual entry button, this one names a matching outro and intro made for the
        // move between these two screens, so the standard pair would fail the comparison.
        Assert.Equal(new[] { "sound OPTIONS_BUTTONS", "screen WIFI_DIRECT CONNECTION_HELP_OUTRO_TO_WIFI_HOTSPOT/WIFI_HOTSPOT_INTRO_FROM_CONNECTION_HELP" },
            ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new ConnectionHelpScreenWiFiDirectEventArgs())));
        run.Host.Advance(1f);
        Assert.Equal(eGuiScreenType.WIFI_DIRECT, ShellRun.Screen(run));
    }

    [Fact]
    public void TheNoGameTextNamesTheNetworkAsANameEvenWhenItIsTheDesktopDefault()
    {
        using var run = ShellRun.AtMainMenu();
        // Passes the desktop's default network name, which reads like an ordinary phrase. The
        // expected text keeps it in quotation marks, so the sentence still treats it as a name.
        Open(run, eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NO_ZOLT, ZephParty.Shell.Devices.DesktopWifiSettings.DEFAULT_SSID));
        var container = run.World.FindFirst<ConnectionWarningPopupViewContainer>(true)!;
        // Single also requires that the container holds exactly one panel for this warning type.
        var details = (ConnectionWarningPopupDetailsView)container.popups.Single(zP => zP.PopupType == eConnectionWarningPopupType.NO_ZOLT);
        Assert.Equal("No console running the game was found on the network \"Local network\".", details.detailsLabel!.SceneObject.GetComponent<Label>()!.Text);
    }

    /// <summary>The slot holds a network's own name, so every language marks it off as one instead of using it as a noun.</summary>
    [Fact]
    public void EveryLocaleQuotesTheNetworkNameInTheNoGameText()
    {
        // Reads the localisation files copied beside the test assembly, so the check covers the
        // texts as they are deployed and needs no running app.
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "Localisation");
        // The accepted quotation styles, each with the unformatted slot inside. A text passes if
        // it contains any one of them exactly, including the inner spaces of the last.
        var pairs = new[] { "\"{0}\"", "„{0}“", "„{0}”", "«{0}»", "« {0} »" };
        foreach (var file in Directory.GetFiles(folder, "appText_*.loc").Where(zF => !zF.Contains("DBG_KEYS")))
        {
            // A line is a key, a tab and the text. The tab in the prefix keeps longer keys with
            // the same beginning from matching, and Single fails if the key is missing or repeated
            // in a file.
            var text = File.ReadLines(file).Single(zL => zL.StartsWith("ConnectionWarningNoGameMessage\t", StringComparison.Ordinal)).Split('\t')[1];
            Assert.True(pairs.Any(text.Contains), Path.GetFileName(file) + ": " + text);
        }
    }

    /// <summary>The panel is reused from one opening to the next; a later warning shows its own network.</summary>
    [Fact]
    public void TheWarningShowsThePanelOfItsTypeAndTheCurrentNetworkEachTime()
    {
        using var run = ShellRun.AtMainMenu();
        // Both views are kept from the first pass of the loop. The second pass therefore checks
        // the same objects, which shows that the reused panel takes the new network name and does
        // not keep "Kitchen".
        ConnectionWarningPopupDetailsView? details = null;
        ConnectionWarningPopupView? wifi = null;
        // Looks the text up at each call, so every pass sees what the label holds at that moment.
        string Shown() => details!.detailsLabel!.SceneObject.GetComponent<Label>()!.Text;

        foreach (var network in new[] { "Kitchen", "Attic" })
        {
            Open(run, eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NO_ZOLT, network));
            // The overlay's view is built the first time it shows, and kept.
            var container = run.World.FindFirst<ConnectionWarningPopupViewContainer>(true)!;
            details ??= (ConnectionWarningPopupDetailsView)container.popups.Single(zP => zP.PopupType == eConnectionWarningPopupType.NO_ZOLT);
            wifi ??= container.popups.Single(zP => zP.PopupType == eConnectionWarningPopupType.WIFI);
            Assert.True(details.SceneObject.ActiveSelf);
            Assert.False(wifi.SceneObject.ActiveSelf);
            Assert.Contains(network, Shown());
            // Closes the warning before the next one is opened, so the next pass is a real second
            // opening of the kept view.
            run.Hub.HandleReceivedEvent(new ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType.DISMISS_OVERLAY));
            run.Host.Advance(0.5f);
        }
        // Opening the other type on the same container must swap the two panels: the one shown so
        // far has to be switched off as well as the new one switched on.
        Open(run, eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.WIFI));
        Assert.True(wifi!.SceneObject.ActiveSelf);
        Assert.False(details!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Only the help button leads anywhere; DISMISS and NONE give an empty first part, leaving the
    /// close request alone.
    /// </summary>
    [Theory]
    [InlineData(DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP, new[] { "screen CONNECTION_HELP " + VANILLA })]
    [InlineData(DisconnectedPopupUserInputEventArgs.eEventType.DISMISS, new string[0])]
    [InlineData(DisconnectedPopupUserInputEventArgs.eEventType.NONE, new string[0])]
    public void DisconnectedPopupButtonsCloseItWithoutSound(DisconnectedPopupUserInputEventArgs.eEventType zType, string[] zFirst)
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.DISCONNECTED_POPUP, null);
        var made = ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new DisconnectedPopupUserInputEventArgs(zType)));
        // An exact comparison, so a click sound or a "clear" request, both of which the connection
        // warning makes, would fail here.
        Assert.Equal(zFirst.Append("close DISCONNECTED_POPUP"), made);
    }

    [Fact]
    public void ReconnectWithoutRejoinDataUsesTheDefaultsAndAnAttemptFromNowhere()
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.DISCONNECTED_POPUP, null);
        var made = ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new DisconnectedPopupUserInputEventArgs(DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT)));
        // Address and name have to be sent before the connect request that relies on them. Only
        // the first three requests are compared, after telemetry is dropped, because the attempt
        // itself goes on to make others.
        Assert.Equal(new[]
        {
            "IP_ADDRESS " + ZephParty.Party.DebugGameDataSaveAndLoad.DEFAULT_SERVER_IP, "SERVER_NAME " + ZephParty.Party.DebugGameDataSaveAndLoad.DEFAULT_SERVER_NAME,
            "CONNECT NONE",
        }, made.Where(zM => !zM.StartsWith("Telemetry", StringComparison.Ordinal)).Take(3));
        // The popup closes after everything the reconnect asks for, so its request is the last in
        // the list.
        Assert.Equal("close DISCONNECTED_POPUP", made[^1]);
    }

    /// <summary>
    /// NONE and AUTO_CONNECT lead back to the initial screen, and to no request when it is already
    /// showing. MANUAL_IP_ENTRY leads to the entry screen even from the initial one. CHOOSE_ZOLT
    /// and INVALID ask for nothing.
    /// </summary>
    [Theory]
    [InlineData(eStartedConnection.NONE, eGuiScreenType.LEGAL_INFO, "screen INITIAL " + VANILLA)]
    [InlineData(eStartedConnection.NONE, eGuiScreenType.INITIAL, null)]
    [InlineData(eStartedConnection.AUTO_CONNECT, eGuiScreenType.LEGAL_INFO, "screen INITIAL " + VANILLA)]
    [InlineData(eStartedConnection.AUTO_CONNECT, eGuiScreenType.INITIAL, null)]
    [InlineData(eStartedConnection.MANUAL_IP_ENTRY, eGuiScreenType.INITIAL, "screen MANUAL_IP_ENTRY " + VANILLA + " ip=127.0.0.8")]
    [InlineData(eStartedConnection.CHOOSE_ZOLT, eGuiScreenType.LEGAL_INFO, null)]
    [InlineData(eStartedConnection.INVALID, eGuiScreenType.LEGAL_INFO, null)]
    public void ConnectionIntentReturnsToWhereTheAttemptStarted(eStartedConnection zFrom, eGuiScreenType zCurrent, string? zExpected)
    {
        using var run = ShellRun.AtMainMenu();
        // AtMainMenu already starts on the initial screen, so those rows need no change.
        if (zCurrent != eGuiScreenType.INITIAL) ShellRun.ChangeScreen(run, zCurrent);
        run.State.WritableConsoleConnectivityState.Ip = "127.0.0.8";
        ConnectionScreensRun.SetRecord(run, zFrom, "127.0.0.8");
        var made = ConnectionScreensRun.During(run, () => DialoguePopupOverlaysHelper.CheckConnectionIntent(run.Hub));
        // Looks at the first request only. A null expectation still means no request at all, since
        // Take(1) on a list with any entry would give one element.
        Assert.Equal(zExpected == null ? Array.Empty<string>() : new[] { zExpected }, made.Take(1));
    }

    [Fact]
    public void WithoutARecordTheIntentCheckDoesNothing()
    {
        using var run = ShellRun.AtMainMenu();
        // On this screen a record with origin NONE would ask for the initial screen, as the rows
        // above show, so an empty list here comes from the missing record and not from the screen.
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        Assert.Empty(ConnectionScreensRun.During(run, () => DialoguePopupOverlaysHelper.CheckConnectionIntent(run.Hub)));
    }

    [Fact]
    public void ALostLinkShowsTheMenuWithThePopupAndReconnectRejoinsTheRememberedConsole()
    {
        using var run = ShellRun.AtMainMenu();
        var saved = ZephParty.Party.DebugGameDataSaveAndLoad.Instance!;
        // Stores rejoin data before the link is lost; reconnect has to read these values back and
        // not fall back on the defaults.
        saved.SaveServerIP("127.0.0.3");
        saved.SaveServerName("Zolt_3");
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        // Raised away from the menu, so the test also covers the return to the initial screen that
        // goes with the popup.
        run.Hub.HandleReceivedEvent(new DisconnectFromServerEventArgs(false, ZephParty.Party.Messages.NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed));
        run.Host.Advance(1f);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
        Assert.True(ShellRun.Overlays(run).IsOverlayOpen(eGuiOverlayType.DISCONNECTED_POPUP));

        run.Hub.HandleReceivedEvent(new DisconnectedPopupUserInputEventArgs(DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT));
        run.Host.Advance(0.5f);
        // Stricter than asking whether the overlay is open: its state must be gone altogether
        // after the half second.
        Assert.False(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.DISCONNECTED_POPUP));
        var link = run.State.ConsoleConnectivityState;
        Assert.Equal("127.0.0.3", link.ConnectionState!.Ip);
        // A reconnect counts as an attempt from nowhere, so its record carries NONE together with
        // the remembered address.
        Assert.Equal(eStartedConnection.NONE, link.ConnectionState.ConnectionFrom);
    }
}
