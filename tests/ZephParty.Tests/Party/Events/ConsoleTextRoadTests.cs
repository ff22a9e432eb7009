/*
 * Follows console texts all the way to the screens, popups and outgoing messages of the app. Road
 * joins two fixtures: the chain parses a text and raises events, and the run's hub handles them
 * and changes the app state. Road.Receive sends one text, settles the screen change and returns
 * the screen then showing, so a test reads as a list of texts and screens. The disconnect test
 * raises its event at the hub directly.
 */
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party.Messages;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Events;

/// <summary>Console texts through the handler chain into the app: what the phone shows after each.</summary>
public sealed class ConsoleTextRoadTests
{
    /// <summary>
    /// The time is fixed at 0, so a command has run by the time Receive returns and no clock step
    /// is needed.
    /// </summary>
    private static string Command(int zAction, string zType = "ClientQuizCommandMessage", string zMore = "")
        => "{\"TypeString\":\"" + zType + "\",\"action\":" + zAction + ",\"time\":0" + zMore + "}";

    /// <summary>
    /// Here zText is placed between quotes without escaping, so it must be plain text with no
    /// quotes or backslashes of its own.
    /// </summary>
    private static string Holding(int zHoldingType, string zText = "")
        => Command(5, "ClientHoldingScreenCommandMessage", ",\"HoldingScreenText\":\"" + zText + "\",\"HoldingScreenType\":" + zHoldingType + ",\"ShowPortraitPhotoControls\":false");

    private sealed class Road : IDisposable
    {
        public readonly ConsoleEventRun Run = new();
        /// <summary>
        /// The chain keeps its own fake context, separate from the app state. Commands pass its
        /// session check through the defaults, with player ID 3, even when the app has joined as
        /// player 4.
        /// </summary>
        public readonly ChainFixture Chain = new();

        public Road()
        {
            Run.Connect();
            Chain.Chain.ConsoleConnectivityEvent.RegisterListener(Run.Flow.App.Hub.HandleReceivedEvent);
        }

        public eGuiScreenType Receive(string zText)
        {
            // A refused text fails here, at its own step, rather than later as an unexpected
            // screen.
            Assert.True(Chain.Receive(zText));
            Run.Settle();
            return Run.Screen.ScreenType;
        }

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void AGameFromJoiningThroughTheHoldingContinueAndPauseCommands()
    {
        using var road = new Road();
        road.Run.Show(eGuiScreenType.INITIAL);
        road.Receive("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":8}");

        Assert.Equal(eGuiScreenType.JOINED_GAME, road.Receive("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":4,\"SlotID\":1,\"UDPPortOffset\":2}"));
        // The ID from the text has reached the app's player state, not just the event.
        Assert.Equal(4, PartyFlowRun.Player.PlayerId);
        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, road.Receive(Command(1)));
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, road.Receive(Holding(4)));
        Assert.Equal(eGuiScreenType.PARTY_CONTINUE, road.Receive(Command(4)));

        road.Receive(Command(29));
        Assert.True(road.Run.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
        road.Receive(Command(30));
        Assert.False(road.Run.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PAUSE));

        // The console's own text is shown as it stands.
        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, road.Receive(Holding(6, "Back in a tick")));
        var holding = Assert.IsType<ZephParty.Party.Screens.GeneralHoldingScreenState>(road.Run.Gui.CurrentScreen);
        Assert.Equal(("Back in a tick", false), (holding.Message, holding.MessageIsStringId));
    }

    [Fact]
    public void EditProfileWithEntrySkippedSendsTheAutomaticProfile()
    {
        using var road = new Road();
        // Set on the chain's context, because that is where the value for the event of action 31
        // is taken from.
        road.Chain.Context.SkipProfileEntry = true;
        road.Run.Show(eGuiScreenType.INITIAL);
        road.Receive("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":8}");
        road.Receive("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":4,\"SlotID\":1,\"UDPPortOffset\":2}");

        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, road.Receive(Command(31)));
        // Exactly one profile may be sent. With entry skipped, the name is made from the player
        // ID, so ID 4 gives PLAYER_4 both in the local state and in the message.
        var profile = Assert.Single(road.Run.Flow.Link.Recorder.Messages.OfType<ClientPlayerProfileMessage>());
        Assert.Equal(("PLAYER_4", "PLAYER_4"), (PartyFlowRun.Player.Name, profile.playerName));
        Assert.Contains(road.Run.Flow.Link.Recorder.Messages, zM => zM is DeviceInfoMessage);
    }

    /// <summary>
    /// Both reasons lead back to the INITIAL screen; the reason decides which popup opens over it.
    /// </summary>
    [Theory]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, eGuiOverlayType.DISCONNECTED_POPUP)]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.GameFull, eGuiOverlayType.UNARY_POPUP)]
    public void ADisconnectShowsItsPopup(NetworkLibrary.eDisconnectDisplayMessage zMessage, eGuiOverlayType zPopup)
    {
        using var road = new Road();
        road.Run.Show(eGuiScreenType.JOINED_GAME);
        road.Run.Raise(new DisconnectFromServerEventArgs(false, zMessage));
        // The return to INITIAL is a screen change with transitions, so it has to be settled
        // before the screen type is read.
        road.Run.Settle();

        Assert.Equal(eGuiScreenType.INITIAL, road.Run.Screen.ScreenType);
        Assert.True(road.Run.Gui.OverlayStateContainer.IsOverlayOpen(zPopup));
    }
}
