using System.Diagnostics;
using ZephParty.Core.App;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Scenes;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;
using ZephParty.Telemetry.Privacy;

namespace ZephParty.Bench;

/// <summary>Idle frames of the master scene on the headless host (no window: nothing is drawn, so the frame's cost
/// leaves drawing out; the window idle benchmark measures it drawn), once start-up is over: managed bytes allocated
/// per frame on the frame's thread and on every other (target 0), and the frame's cost in microseconds. The one
/// allocation an idle frame needs is the consent service's retry, a web request every two minutes while the service
/// has not answered; its frames are counted apart, with a target of their own. Three
/// idle cases: a first run, with the intro slides open over the main menu; a later run, whose saved telemetry says
/// the intro was seen, on the bare main menu; and that main menu with the app's comms provider's sockets up, its
/// worker thread receiving on the phone's address.</summary>
public static class MasterSceneIdleFrameBenchmark
{
    private const int WARM_UP_FRAMES = 600;
    private const int FRAMES = 20_000;
    private const int WARM_UP_PAUSES = 20;

    /// <summary>With no credentials and no answer, the consent monitor asks the service again at this cadence of
    /// real time: a web request, the one allocation an idle frame has need of.</summary>
    private const float RETRY_SECONDS = AppPermApiConstants.NETWORK_ISSUE_RETRY_COOLDOWN_DURATION;
    private const long RETRY_TARGET_BYTES = 4096;

    /// <summary>The monitor first asks in the world's first frames, then in the first frame after the cadence has
    /// passed since its last ask: a frame within a few frames past that is a retry's.</summary>
    private static bool IsConsentRetryFrame(double zRealtime, double zLastRetry, float zFrameDelta)
    {
        double since = zRealtime - zLastRetry;
        return since >= RETRY_SECONDS && since < RETRY_SECONDS + 3 * zFrameDelta;
    }

    public static void Run()
    {

        Measure("master scene idle frame", false, false);
        Measure("master scene idle main menu frame (intro seen)", true, false);
        Measure("master scene idle main menu frame, link sockets up", true, true);
    }

    /// <summary>The app's own provider with its sockets up on a loopback Wi-Fi address, as while a link is up.</summary>
    private static bool BringSocketsUp(EngineWorld zWorld)
    {
        var provider = zWorld.FindFirst<ConsoleConnectivityController>()?.SenderReceiver?.CommsProvider;
        if (provider == null) return false;
        DesktopWifiSettings.IpAddress = "127.0.0.1";
        DeviceConnectivityPlugin.ResetForTests();
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out _);
        provider.Initialise();
        provider.SetReadyForSockets(true, 3000 + Random.Shared.Next(0, 20000));
        provider.SetEnableDataReceive(true);
        provider.SetEnableHeartbeats(true);
        return true;
    }

    private static void Measure(string zName, bool zIntroSeen, bool zLinkUp)
    {
        var data = BenchRunner.NewDataFolder();
        try
        {
            PlatformServices.Install(data, BenchRunner.FindAssets());
            // Each launch starts from a fresh process's Wi-Fi state: the address cache counts real time, which
            // starts again with every world.
            DeviceConnectivityPlugin.ResetForTests();
            WifiInformation.ResetForTests();
            if (zIntroSeen)
            {
                var telemetry = new AppTelemetryState();
                ((IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
                AppTelemetryStateSerialiserHelper.SaveState(telemetry, AppTelemetryStateSerialiser.AppTelemetryJSONFilePath);
            }
            var world = EngineWorld.CreateCurrent();
            var host = new HeadlessHost(world);
            AppScenes.Register(world);
            world.LoadScene(ZEPHBuildConstants.MASTER_SCENE_NAME);
            if (zLinkUp && !BringSocketsUp(world))
            {
                Console.WriteLine($"{zName}: skipped, the app has no comms provider");
                host.Shutdown();
                return;
            }
            host.Step(WARM_UP_FRAMES);
            // The warm-up frames take a few milliseconds of wall time: the runtime's compiler tiers the hot frame
            // code up in the background a little later, allocating as it does. Frames with pauses give it that time.
            for (int i = 0; i < WARM_UP_PAUSES; i++)
            {
                Thread.Sleep(100);
                host.Step(60);
            }

            // Frame by frame, so the consent service's retry frames can be told from the others.
            var watch = new Stopwatch();
            long retryBytes = 0, otherMainBytes = 0, worstRetry = 0;
            int retries = 0, otherFrames = 0;
            double lastRetry = 0;
            long bytesBefore = GC.GetTotalAllocatedBytes(true);
            watch.Start();
            for (int f = 0; f < FRAMES; f++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.Step(1);
                long frameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (frameBytes == 0) continue;
                double now = world.Time.RealtimeSinceStartupAsDouble;
                if (IsConsentRetryFrame(now, retries == 0 ? Math.Floor(now / RETRY_SECONDS - 1) * RETRY_SECONDS : lastRetry, host.FrameDelta))
                {
                    lastRetry = now;
                    retries++;
                    retryBytes += frameBytes;
                    worstRetry = Math.Max(worstRetry, frameBytes);
                }
                else
                {
                    otherFrames++;
                    otherMainBytes += frameBytes;
                }
            }
            watch.Stop();
            long otherThreadBytes = GC.GetTotalAllocatedBytes(true) - bytesBefore - retryBytes - otherMainBytes;

            Console.WriteLine($"{zName} (headless, without drawing): {watch.Elapsed.TotalMilliseconds * 1000.0 / FRAMES:F2} us/frame (no target set), {FRAMES} frames");
            Console.WriteLine($"  frames other than the consent check's: {BenchRunner.PerEach(otherMainBytes, FRAMES - retries)} bytes/frame on the frame's thread ({otherFrames} frames allocated), " +
                              $"{BenchRunner.PerEach(otherThreadBytes, FRAMES)} bytes/frame on other threads (target 0, {BenchRunner.Verdict(otherMainBytes == 0 && otherThreadBytes == 0)})");
            Console.WriteLine($"  the consent service's check, one web request every {RETRY_SECONDS:F0} s: {retries} in the run, " +
                              $"{worstRetry:N0} B at most (target <= {RETRY_TARGET_BYTES:N0} B, the request's address, payload, headers and runner: " +
                              $"{BenchRunner.Verdict(worstRetry <= RETRY_TARGET_BYTES)})");
            world.FindFirst<ConsoleConnectivityController>()?.SenderReceiver?.CommsProvider?.SetReadyForSockets(false, 0);
            host.Shutdown();
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }
}
