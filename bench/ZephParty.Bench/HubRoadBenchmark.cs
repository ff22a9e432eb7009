/*
 * Measures what it costs to pass one event through a fully wired hub. `Run` wires real processors
 * and handlers around two bench ones, warms the hub up, then times a million calls of
 * `HandleReceivedEvent`. On each, `BenchEvent` hands itself to `BenchAppHandler`, which sends its
 * one request on to `BenchSoundProcessor`.
 */
using System.Diagnostics;
using ZephParty.Core.Hub;

namespace ZephParty.Bench;

/// <summary>One event whose handler sends one request, through the whole hub: handshakes, dispatchers and both
/// observer lists. Target: no managed allocation per road beyond what the sender allocates (here nothing).</summary>
public static class HubRoadBenchmark
{
    private const int ROADS = 1_000_000;

    private sealed class BenchEvent : AppEvent
    {
        /// <summary>
        /// The cast holds only while the hub is wired with a `BenchAppHandler`; another app handler
        /// would throw here.
        /// </summary>
        public override void PerformHandlerHandshake(AppInputHandler zHandler) => ((BenchAppHandler)zHandler).HandleEvent(this);
    }

    private sealed class BenchRequest : SoundRequest
    {
        public int Value;
        public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => ((BenchSoundProcessor)zProcessor).ProcessRequest(this);
    }

    private sealed class BenchAppHandler : AppInputHandler
    {
        /// <summary>
        /// Made once and sent again on each road. A request made per event would show up in the
        /// bytes per road.
        /// </summary>
        private readonly BenchRequest request = new();
        public void HandleEvent(BenchEvent zE)
        {
            request.Value++;
            SystemInterface.ProcessRequest(request);
        }
    }

    private sealed class BenchSoundProcessor : SoundRequestProcessor
    {
        public long Processed;
        /// <summary>
        /// Reading the value keeps the work observable: it counts the odd ones, so values 1 to
        /// 1,100,000 give 550,000.
        /// </summary>
        public void ProcessRequest(BenchRequest zR) => Processed += zR.Value & 1;
    }

    public static void Run()
    {
        var processor = new BenchSoundProcessor();
        var hub = new EventProcessorSystem();
        hub.Wire(
            new RequestProcessorSystem(new CameraRequestProcessor(), new ConsoleConnectivityRequestProcessor(),
                new PartyGameRequestProcessor(), new PassPlayGameRequestProcessor(), new ActivityRequestProcessor(),
                new GUIRequestProcessor(), new AppRequestProcessor(), processor, new DebugRequestProcessor(),
                new PermissionsRequestProcessor()),
            new InputHandlerSystem(new GuiInputHandler(), new ConsoleConnectivityInputHandler(), new BenchAppHandler(),
                new TickInputHandler(), new SocialShareInputHandler(), new PartyGameConnectionInputHandler(),
                new PermissionsInputHandler(), new WifiConnectivityInputHandler()));
        long observed = 0;
        // Listeners are registered before the count starts, so their delegates stay out of the
        // measured bytes. They see the warm-up too.
        hub.OnEventRegistered.RegisterListener(_ => observed++);
        hub.OnRequestRegistered.RegisterListener(_ => observed++);

        var e = new BenchEvent();
        // A tenth of the roads run unmeasured first, so first-call costs such as JIT compilation
        // fall outside the clock and the byte count.
        for (int i = 0; i < ROADS / 10; i++) hub.HandleReceivedEvent(e);

        // The clock is made before the count starts: it is an object of its own.
        var watch = new Stopwatch();
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (int i = 0; i < ROADS; i++) hub.HandleReceivedEvent(e);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        double nsPerRoad = watch.Elapsed.TotalNanoseconds / ROADS;
        Console.WriteLine($"hub road (1 event -> 1 request): {nsPerRoad:F1} ns per road, {BenchRunner.PerEach(bytes, ROADS)} bytes per road (target 0, {BenchRunner.Verdict(bytes == 0)}), {ROADS} roads, {observed} notifications, {processor.Processed} odd");
    }
}
