using System.Diagnostics;
using ZephParty.Core.App;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Platform;
using ZephParty.Link;
using ZephParty.Scenes;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Bench;

/// <summary>
/// The window's idle main menu, as the program runs it (the desktop host's own pacing, the app's renderers), with
/// and without the 4x multisample hint: time per frame and the process's CPU in cores over the same frames. The
/// reference is a bare window of the same size and pacing drawing only the screen backdrop. The four runs
/// alternate, twice. Needs a display; without one it says so and is skipped.
/// </summary>
public static class WindowIdleFrameBenchmark
{
    private const int WARM_UP_FRAMES = 60;
    private const int FRAMES = 60;
    private const int ROUNDS = 2;

    /// <summary>Marks the measured frames and ends the run after them.</summary>
    private sealed class Probe : Component
    {
        public int Frame;
        public TimeSpan CpuStart, CpuEnd;
        public readonly Stopwatch Wall = new();

        protected override void Update()
        {
            Frame++;
            if (Frame == WARM_UP_FRAMES)
            {
                CpuStart = Process.GetCurrentProcess().TotalProcessorTime;
                Wall.Restart();
            }
            else if (Frame == WARM_UP_FRAMES + FRAMES)
            {
                Wall.Stop();
                CpuEnd = Process.GetCurrentProcess().TotalProcessorTime;
                World!.RequestQuit();
            }
        }
    }

    public static void Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("window idle main menu frame: skipped, " + reason);
            return;
        }
        var results = new Dictionary<(bool App, bool Msaa), List<(double Ms, double Cores)>>();
        for (int round = 0; round < ROUNDS; round++)
            foreach (var msaa in new[] { true, false })
                foreach (var app in new[] { true, false })
                {
                    var r = Measure(app, msaa);
                    if (r == null) return;
                    if (!results.TryGetValue((app, msaa), out var list)) results[(app, msaa)] = list = new();
                    list.Add(r.Value);
                }
        foreach (var msaa in new[] { true, false })
        {
            var app = Best(results[(true, msaa)]);
            var bare = Best(results[(false, msaa)]);
            string hint = msaa ? "4x multisample" : "no multisample";
            Console.WriteLine($"window idle main menu frame ({hint}): {app.Ms:F1} ms/frame, {app.Cores:F2} cores; " +
                              $"bare window backdrop {bare.Ms:F1} ms/frame, {bare.Cores:F2} cores (no target set; paced at 60 frames/s = 16.7 ms)");
        }
    }

    private static (double Ms, double Cores) Best(List<(double Ms, double Cores)> zRuns) => zRuns.MinBy(r => r.Cores);

    private static (double Ms, double Cores)? Measure(bool zApp, bool zMultisample)
    {
        var data = BenchRunner.NewDataFolder("window");
        try
        {
            PlatformServices.Install(data, BenchRunner.FindAssets());
            DeviceConnectivityPlugin.ResetForTests();
            WifiInformation.ResetForTests();
            // A later run: the intro was seen, so the app idles on the bare main menu.
            var telemetry = new AppTelemetryState();
            ((IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
            AppTelemetryStateSerialiserHelper.SaveState(telemetry, AppTelemetryStateSerialiser.AppTelemetryJSONFilePath);

            var world = EngineWorld.CreateCurrent();
            var host = new RaylibHost(world, new RaylibHostOptions { Audio = false, Multisample = zMultisample, Title = "ZephParty bench" });
            Probe? probe = null;
            if (zApp)
            {
                AppScenes.Register(world);
                host.Renderers.Add(new GuiRenderer());
            }
            host.WindowOpened += _ =>
            {
                var keeper = new SceneObject("BenchProbe", world) { KeepAcrossSceneLoad = true };
                probe = keeper.AddComponent<Probe>();
                if (zApp)
                {
                    world.LoadScene(ZEPHBuildConstants.LOADING_SCENE_NAME);
                }
                else
                {
                    // The app's backdrop colours, deep indigo to violet.
                    var background = keeper.AddComponent<ScreenBackground>();
                    background.Top = new Engine.Mathx.Color(0x1B / 255f, 0x14 / 255f, 0x46 / 255f, 1f);
                    background.Bottom = new Engine.Mathx.Color(0x3A / 255f, 0x1C / 255f, 0x71 / 255f, 1f);
                }
            };
            bool wasQuiet = EngineLog.WriteToConsole;
            EngineLog.WriteToConsole = false;
            int status;
            try { status = host.Run(); }
            finally { EngineLog.WriteToConsole = wasQuiet; }
            if (status != 0 || probe == null || probe.Frame < WARM_UP_FRAMES + FRAMES)
            {
                Console.WriteLine($"window idle main menu frame: the window run ended early (status {status})");
                return null;
            }
            double seconds = probe.Wall.Elapsed.TotalSeconds;
            return (seconds * 1000.0 / FRAMES, (probe.CpuEnd - probe.CpuStart).TotalSeconds / seconds);
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }
}
