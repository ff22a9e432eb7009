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

/// <summary>Idle frames of the master scene on the headless host, once start-up is over: managed bytes allocated
/// per frame (target 0) and the frame's cost in microseconds. Two idle screens: a first run, with the intro slides
/// open over the main menu, and a later run, whose saved telemetry says the intro was seen, on the bare main menu.</summary>
public static class MasterSceneIdleFrameBenchmark
{
    private const int WARM_UP_FRAMES = 600;
    private const int FRAMES = 20_000;

    public static void Run()
    {
        Measure("master scene idle frame", false);
        Measure("master scene idle main menu frame (intro seen)", true);
    }

    private static void Measure(string zName, bool zIntroSeen)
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
            host.Step(WARM_UP_FRAMES);

            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.Step(FRAMES);
            watch.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

            Console.WriteLine($"{zName}: {watch.Elapsed.TotalMilliseconds * 1000.0 / FRAMES:F2} us/frame, " +
                              $"{(double)bytes / FRAMES:F2} bytes/frame allocated (target 0)");
            host.Shutdown();
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }
}
