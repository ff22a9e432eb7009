/*
 * Joins the handler chain to the hub by registering HandleReceivedEvent as a listener, then
 * follows events from JSON text to the console input handler. Wire must give the hub its request
 * and input systems before the first text arrives. Events are recorded at the chain, at
 * OnEventRegistered and in the handler, and the orders must agree.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Tests.Party;

public class ConsoleEventRoadTests
{
    [Fact]
    public void EventsOfAReceivedTextReachTheirHandlerOverloadsThroughTheHubInOrder()
    {
        var consoleHandler = new RecordingConsoleConnectivityInputHandler();
        var hub = new EventProcessorSystem();
        hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem(new GuiInputHandler(), consoleHandler, new AppInputHandler(),
            new TickInputHandler(), new SocialShareInputHandler(), new PartyGameConnectionInputHandler(), new PermissionsInputHandler(),
            new WifiConnectivityInputHandler()));
        var handled = new List<InputEventArgs>();
        hub.OnEventRegistered.RegisterListener(handled.Add);
        var fixture = new ChainFixture();
        fixture.Chain.ConsoleConnectivityEvent.RegisterListener(hub.HandleReceivedEvent);

        fixture.Receive("{\"TypeString\":\"SessionStateMessage\",\"SessionID\":8}");
        fixture.Receive("{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":1,\"SlotID\":0,\"UDPPortOffset\":2}");
        fixture.Receive("{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"time\":2.0,\"HoldingScreenText\":\"\",\"HoldingScreenType\":4}");
        // Advances by exactly the holding screen's own 2.0 second delay, without which the fourth
        // event would still be queued.
        fixture.AdvanceTo(fixture.Clock.Now + 2.0);

        Assert.Equal(new[] { "GameSessionEventArgs", "GameStartedEventArgs", "PlayerJoinedGameEventArgs", "LookAtTVHoldingScreenDirectCommandEventArgs" },
            consoleHandler.Reached);
        Assert.Equal(fixture.Events, handled);
    }
}
