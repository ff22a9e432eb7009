/*
 * Checks the life of a link to the console: session, game start, player assignment, pause,
 * disconnect and the link's own events. The steps build on each other, so a session needs a
 * connection and a game needs a session; tests that care about one step walk there by Connect,
 * GameSessionEventArgs and GameStartedEventArgs, while the others use JoinGame. Raise returns the
 * requests an event caused, compared in order, and PartyStateEnquiries or the overlay container
 * then confirms the resulting state.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Shell.Popups;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Events;

public sealed class SessionAndConnectionEventTests
{
    /// <summary>
    /// The same event is raised twice with the same session ID 8. Before Connect it leaves no
    /// request and no session; afterwards it does both, so the connection alone makes the
    /// difference.
    /// </summary>
    [Fact]
    public void ASessionOnlyStartsWhileConnected()
    {
        using var run = new ConsoleEventRun();
        Assert.Empty(run.Raise(new GameSessionEventArgs(8)));
        Assert.False(PartyStateEnquiries.IsInSession());

        run.Connect();
        Assert.Equal(new[] { "PartyGameUpdateGameSessionIdRequest" }, run.Raise(new GameSessionEventArgs(8)));
        Assert.True(PartyStateEnquiries.IsInSession());
    }

    /// <summary>
    /// The game starts in both rows; only the screen request depends on what is showing, so a
    /// joined screen already there is not entered a second time.
    /// </summary>
    [Theory]
    // The joined screen is asked for with the sunburst intro unless it already shows.
    [InlineData(eGuiScreenType.INITIAL, new[] { "PartyGameStartRequest", "screen JOINED_GAME vanilla>sunburst" })]
    [InlineData(eGuiScreenType.JOINED_GAME, new[] { "PartyGameStartRequest" })]
    public void TheGameStartsFromANewSessionAndShowsTheJoinedScreen(eGuiScreenType zScreen, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.Connect();
        run.Raise(new GameSessionEventArgs(8));
        run.Show(zScreen);

        Assert.Equal(zExpected, run.Raise(new GameStartedEventArgs()));
        Assert.True(PartyStateEnquiries.IsInGame());
    }

    /// <summary>
    /// The requests of both events are gathered in one list. Its single entry belongs to the
    /// assignment, which shows that the repeated start gave none.
    /// </summary>
    [Fact]
    public void AnAssignmentDuringAGameStartsNoGameButUpdatesThePlayer()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame(zPlayerId: 3);
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        // Kept to compare by reference below: a restarted game would be another object even if its
        // values were equal.
        var game = PartyStateObtainer.ObtainGameState(true);

        var requests = run.Raise(new GameStartedEventArgs());
        requests.AddRange(run.Raise(new PlayerJoinedGameEventArgs(5, 2, 4, "device-uuid", "plexa", "shown")));

        Assert.Equal(new[] { "PartyGamePlayerJoinedRequest" }, requests);
        Assert.Same(game, PartyStateObtainer.ObtainGameState(true));
        Assert.True(PartyStateEnquiries.IsInGamePlayingStage());
        // The player joined as 3 and is now 5 in slot 2, so the running game takes over the new
        // assignment.
        Assert.Equal((5, 2), (PartyFlowRun.Player.PlayerId, PartyFlowRun.Player.SlotId));
    }

    /// <summary>
    /// The pause request itself goes out in and out of a game. The overlay is opened or closed only
    /// in a game, ahead of that request, and NONE leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(false, ePauseMessageType.PAUSE, new[] { "pause PAUSE" })]
    [InlineData(false, ePauseMessageType.UNPAUSE, new[] { "pause UNPAUSE" })]
    [InlineData(true, ePauseMessageType.PAUSE, new[] { "open PAUSE", "pause PAUSE" })]
    [InlineData(true, ePauseMessageType.UNPAUSE, new[] { "close PAUSE", "pause UNPAUSE" })]
    [InlineData(true, ePauseMessageType.NONE, new[] { "pause NONE" })]
    public void ThePauseSignOnlyChangesDuringAGame(bool zInGame, ePauseMessageType zType, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.Connect();
        run.Raise(new GameSessionEventArgs(8));
        if (zInGame) run.Raise(new GameStartedEventArgs());

        Assert.Equal(zExpected, run.Raise(new PartyGamePauseEventArgs(zType)));
        Assert.Equal(zInGame && zType == ePauseMessageType.PAUSE, run.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }

    /// <summary>
    /// The reason picks the popup: ConnectionFailed opens the disconnected popup, GameFull the
    /// one-button popup. The disconnect request comes first and the popup last, with the return to
    /// the menu and the closing of a pause sign between them.
    /// </summary>
    [Theory]
    // On a settled main menu the screen stays; leaving it, or any other screen, goes back to it.
    [InlineData(eGuiScreenType.INITIAL, false, false, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed,
        new[] { "disconnect False", "open DISCONNECTED_POPUP" })]
    [InlineData(eGuiScreenType.INITIAL, true, false, NetworkLibrary.eDisconnectDisplayMessage.GameFull,
        new[] { "disconnect False", "screen INITIAL vanilla>vanilla", "open UNARY_POPUP" })]
    [InlineData(eGuiScreenType.JOINED_GAME, false, true, NetworkLibrary.eDisconnectDisplayMessage.GameFull,
        new[] { "disconnect False", "screen INITIAL vanilla>vanilla", "close PAUSE", "open UNARY_POPUP" })]
    public void ADisconnectGoesBackToTheMainMenuAndTellsThePlayerWhy(eGuiScreenType zScreen, bool zLeaving, bool zPaused,
        NetworkLibrary.eDisconnectDisplayMessage zMessage, string[] zExpected)
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        run.Show(zScreen);
        // Starts a change without settling it, so INITIAL is still the current screen but is on
        // its way out. That is the case in which the menu must be asked for again.
        if (zLeaving) run.Send(new GuiChangeScreenRequest(eGuiScreenType.CHOOSE_ZOLT, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        if (zPaused) run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));

        Assert.Equal(zExpected, run.Raise(new DisconnectFromServerEventArgs(false, zMessage)));
    }

    /// <summary>
    /// Each reason must bring its own message, button label and the DISCONNECTION intent. No game
    /// is joined, so the popup does not depend on one.
    /// </summary>
    [Theory]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.GameFull, "GameFullPopupMessage", "GameFullPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity, "VersionDisparityPopupMessage", "VersionDisparityPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer, "OnlyOnePlayerOnlineMessage", "OnlyOnePlayerOnlineButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.HotSpotEstablished, "HotspotEstablishedConnectionFailMessage", "HotspotEstablishedConnectionFailButtonLabel")]
    public void TheOneButtonPopupCarriesTheTextsOfTheReason(NetworkLibrary.eDisconnectDisplayMessage zMessage, string zText, string zButton)
    {
        using var run = new ConsoleEventRun();
        run.Raise(new DisconnectFromServerEventArgs(false, zMessage));

        var popup = Assert.IsType<UnaryPopupOverlayState>(run.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.UNARY_POPUP));
        Assert.Equal((zText, zButton, eUnaryPopupIntent.DISCONNECTION), (popup.MessageStringId, popup.ButtonLabelStringId, popup.Intent));
        // Guards against an ID with no text behind it. A missing localisation manager fails here
        // too, because null counts as empty.
        Assert.False(string.IsNullOrEmpty(ZephParty.Core.Localisation.LocalisationManager.Instance?.GetLocalisedText(zText)));
    }

    /// <summary>
    /// The setup screen and its menu are asked for before the link is dropped, and the session must
    /// be gone once the event has been handled.
    /// </summary>
    [Fact]
    public void TheInAppServersEndOfGameReturnsToItsSetupAndEndsTheLinkItself()
    {
        using var run = new ConsoleEventRun();
        run.JoinGame();
        Assert.Equal(new[] { "screen DEBUG_SERVER_SETUP vanilla>vanilla", "GUIDebugServerSetupMenuRequest", "disconnect True" },
            run.Raise(new GameFinishedEventArgs()));
        Assert.False(PartyStateEnquiries.IsInSession());
    }

    /// <summary>
    /// Takes the link's events one after another in a single run. A failed connection both sends an
    /// information string and opens the popup, while a successful one asks for nothing.
    /// </summary>
    [Fact]
    public void TheLinksOwnEventsBecomeItsRequests()
    {
        using var run = new ConsoleEventRun();
        Assert.Equal(new[] { "action CANCEL_CONNECTION" }, run.Raise(new CancelConnectionAttemptsEventArgs()));
        Assert.Equal(new[] { "disconnect True" }, run.Raise(new DisconnectWithoutPopupsEventArgs(true)));
        Assert.Equal(new[] { "ConsoleConnectivitySendInformationStringRequest", "open DISCONNECTED_POPUP" },
            run.Raise(new ConsoleConnectivityFailedConnectionEvent("no answer")));
        Assert.Empty(run.Raise(new ConsoleConnectivitySuccessfulConnectionEvent()));

        Assert.Equal(new[] { "open CONNECTION_WARNING" }, run.Raise(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.NO_ZOLT)));
        var warning = Assert.IsType<ConnectionWarningPopupOverlayState>(run.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CONNECTION_WARNING));
        Assert.Equal(eConnectionWarningPopupType.NO_ZOLT, warning.InitialConfiguration.PopupType);
        // Details must be filled in although the event carried only the popup type.
        Assert.NotNull(warning.InitialConfiguration.Details);
    }
}
