/*
 * Checks how the event hub is tied to the things around it. One test builds a scene with the
 * workers, adds the hub, then fires one event from nine worker lists and expects the hub to report
 * the same events in the same order. The other skips the scene and hands ready-made handlers and
 * processors to Wire, then checks the back-reference they hold to the hub. The nested stubs are
 * events with empty handshakes, so passing through a handler has no effect of its own.
 */
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Shell;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;
using ZephParty.Link.Screens;

namespace ZephParty.Tests.Core.Hub;

public sealed class HubWiringTests
{
    [Fact]
    public void CreatedHubListensToItsSourcesAndMakesItsControllers()
    {
        // The host supplies the world that both scene objects join. It is not stepped in this
        // test, so whatever is asserted below has to be in place once AddComponent returns.
        var host = new HeadlessHost();
        // The workers go into the world before the hub does, because the hub looks for them there
        // when it is added. Only the tick worker is given to it by hand.
        var workers = new SceneObject("Workers", host.World);
        var tick = workers.AddComponent<TickWorker>();
        var wifi = workers.AddComponent<WifiConnectivityWorker>();
        var gui = workers.AddComponent<GuiView>();
        var back = workers.AddComponent<AndroidBackButtonWorker>();
        var app = workers.AddComponent<AppWorker>();
        var console = workers.AddComponent<ConsoleConnectivityWorker>();
        var share = workers.AddComponent<SocialShareWorker>();
        var connection = workers.AddComponent<PartyGameConnectionWorker>();
        var permissions = workers.AddComponent<PermissionsWorker>();
        var sound = workers.AddComponent<SoundWorker>();

        // tickWorker is assigned in the initializer, ahead of AddComponent, so the hub already has
        // it when its wiring runs.
        var hub = new EventProcessorSystem { tickWorker = tick };
        new SceneObject("Hub", host.World).AddComponent(hub);

        // Set in configuration or found in the scene: all present before the creation step.
        Assert.Same(tick, hub.TickWorker);
        Assert.Same(sound, hub.SoundWorker);
        Assert.Same(console, hub.ConsoleConnectivityWorker);
        Assert.Same(share, hub.SocialShareWorker);
        Assert.Same(connection, hub.ConnectionWorker);
        Assert.Same(permissions, hub.PermissionsWorker);
        Assert.Same(app, hub.AppStart);
        Assert.NotNull(hub.GuiController);
        Assert.NotNull(hub.CameraController);
        Assert.NotNull(hub.PartyController);
        Assert.NotNull(hub.PassPlayController);
        Assert.NotNull(hub.QuestionResourcesController);
        Assert.NotNull(hub.AppImageContainerController);
        Assert.NotNull(hub.DebugAppController);

        // Collects what the hub passes on through OnEventRegistered. The listener is registered
        // before the first trigger, otherwise early events would be missing from the comparison.
        var seen = new List<InputEventArgs>();
        hub.OnEventRegistered.RegisterListener(seen.Add);
        // The list side is typed as object because the lists carry different event types and share
        // no type used here. Each pair has to match: an event of the wrong type makes the
        // reflected call in Trigger throw. The back button list takes a GUI event, so GuiEventStub
        // appears twice, as two separate objects.
        var sources = new (object List, InputEventArgs Event)[]
        {
            (gui.ReceivedGuiInputEvent, new GuiEventStub()),
            (console.ConsoleConnectivityEvent, new ConsoleEventStub()),
            (app.AppInputEvent, new AppEventStub()),
            (tick.TickEvent, new TickEventStub()),
            (share.SocialShareEvent, new ShareEventStub()),
            (connection.ConnectionInputEvent, new ConnectionEventStub()),
            (permissions.PermissionsEvent, new PermissionsEventStub()),
            (wifi.WifiConnectivityEvent, new WifiConnectivityOverlayEventArgs()),
            (back.OnBackButton, new GuiEventStub()),
        };
        foreach (var (list, e) in sources) Trigger(list, e);
        // Compares the whole sequence, so an unheard source, a source heard twice or a changed
        // order fails the test.
        Assert.Equal(sources.Select(zS => zS.Event), seen);
    }

    [Fact]
    public void EveryHandlerAndProcessorSeesTheHub()
    {
        // Kept in an array of the base type so that one assertion can cover the lot after wiring.
        // The positions matter, since the casts in the Wire call pick handlers by index.
        var handlers = new InputHandler[]
        {
            new GuiInputHandler(), new ConsoleConnectivityInputHandler(), new AppInputHandler(), new TickInputHandler(),
            new SocialShareInputHandler(), new PartyGameConnectionInputHandler(), new PermissionsInputHandler(),
            new WifiConnectivityInputHandler(),
        };
        // Same arrangement as the handlers: index 0 must stay the camera processor, index 9 the
        // permissions processor, and so on. Reordering an entry without its cast ends in an
        // InvalidCastException.
        var processors = new RequestProcessor[]
        {
            new CameraRequestProcessor(), new ConsoleConnectivityRequestProcessor(), new PartyGameRequestProcessor(),
            new PassPlayGameRequestProcessor(), new ActivityRequestProcessor(), new GUIRequestProcessor(),
            new AppRequestProcessor(), new SoundRequestProcessor(), new DebugRequestProcessor(),
            new PermissionsRequestProcessor(),
        };
        // This hub is never added to a scene, so the links checked below can come only from Wire.
        var hub = new EventProcessorSystem();
        hub.Wire(
            new RequestProcessorSystem(
                (CameraRequestProcessor)processors[0], (ConsoleConnectivityRequestProcessor)processors[1],
                (PartyGameRequestProcessor)processors[2], (PassPlayGameRequestProcessor)processors[3],
                (ActivityRequestProcessor)processors[4], (GUIRequestProcessor)processors[5],
                (AppRequestProcessor)processors[6], (SoundRequestProcessor)processors[7],
                (DebugRequestProcessor)processors[8], (PermissionsRequestProcessor)processors[9]),
            new InputHandlerSystem(
                (GuiInputHandler)handlers[0], (ConsoleConnectivityInputHandler)handlers[1],
                (AppInputHandler)handlers[2], (TickInputHandler)handlers[3], (SocialShareInputHandler)handlers[4],
                (PartyGameConnectionInputHandler)handlers[5], (PermissionsInputHandler)handlers[6],
                (WifiConnectivityInputHandler)handlers[7]));
        // Assert.Same compares references, so a handler pointing at some other hub would fail as
        // well as one pointing at none.
        Assert.All(handlers, zH => Assert.Same(hub, zH.SystemInterface));
        Assert.All(processors, zP => Assert.Same(hub, zP.SystemInterface));
    }

    /// <summary>
    /// Calls the list's Trigger by name through reflection, since the static type is only object.
    /// GetMethod sees public methods and throws if the name is overloaded, so Trigger must stay
    /// public and single. An exception from a listener arrives wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static void Trigger(object zList, InputEventArgs zEvent)
    {
        // The lists are the workers' own; only a worker triggers them, so the test reaches in as the worker would.
        var trigger = zList.GetType().GetMethod("Trigger")!;
        trigger.Invoke(zList, new object[] { zEvent });
    }

    /// <summary>
    /// Serves for both the GUI view and the back button worker. The empty handshake keeps the GUI
    /// handler from doing any work for it.
    /// </summary>
    private sealed class GuiEventStub : GuiInputEventArgs
    {
        public override void PerformInputHandlerHandshake(GuiInputHandler zHandler) { }
    }

    private sealed class ConsoleEventStub : ConsoleConnectivityEventArgs
    {
        public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) { }
    }

    private sealed class AppEventStub : AppEvent
    {
        public override void PerformHandlerHandshake(AppInputHandler zHandler) { }
    }

    private sealed class TickEventStub : TickEventArgs
    {
        public override void PerformInputHandlerHandshake(TickInputHandler zEventHandler) { }
    }

    private sealed class ShareEventStub : SocialShareEventArgs
    {
        public override void PerformInputHandlerHandshake(SocialShareInputHandler zEventProcessor) { }
    }

    private sealed class ConnectionEventStub : PartyGameConnectionEventArgs
    {
        public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zInputHandler) { }
    }

    private sealed class PermissionsEventStub : PermissionsEventArgs
    {
        public override void PerformInputHandlerHandshake(PermissionsInputHandler zInputHandler) { }
    }
}
