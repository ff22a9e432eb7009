using System.Diagnostics;
using ZephParty.Core.App;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Scenes;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Bench;

/// <summary>Idle frames of the master scene on the headless host (no window: nothing is drawn, so the frame's cost
/// leaves drawing out; the window idle benchmark measures it drawn), once start-up is over: managed bytes allocated
/// per frame by the whole process, every thread counted (target 0), and the frame's cost in microseconds. Three
/// idle cases: a first run, with the intro slides open over the main menu; a later run, whose saved telemetry says
/// the intro was seen, on the bare main menu; and that main menu with the app's comms provider's sockets up, its
/// worker thread receiving on the phone's address.</summary>
public static class MasterSceneIdleFrameBenchmark
{
    private const int WARM_UP_FRAMES = 600;
    private const int FRAMES = 20_000;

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

            long mainBefore = GC.GetAllocatedBytesForCurrentThread();
            long bytesBefore = GC.GetTotalAllocatedBytes(true);
            var watch = Stopwatch.StartNew();
            host.Step(FRAMES);
            watch.Stop();
            long bytes = GC.GetTotalAllocatedBytes(true) - bytesBefore;
            long mainBytes = GC.GetAllocatedBytesForCurrentThread() - mainBefore;

            Console.WriteLine($"{zName} (headless, without drawing): {watch.Elapsed.TotalMilliseconds * 1000.0 / FRAMES:F2} us/frame (no target set), " +
                              $"{(double)bytes / FRAMES:F2} bytes/frame allocated, every thread (target 0, {BenchRunner.Verdict(bytes == 0)}); the frame's own thread {(double)mainBytes / FRAMES:F2}");
            world.FindFirst<ConsoleConnectivityController>()?.SenderReceiver?.CommsProvider?.SetReadyForSockets(false, 0);
            host.Shutdown();
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }
}
