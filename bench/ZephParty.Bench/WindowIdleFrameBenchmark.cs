using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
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
/// The window's settled idle main menu, as the program runs it (the desktop host's own pacing, the app's
/// renderers), with and without the 4x multisample hint: the process's CPU in cores and the frame's own work in
/// milliseconds, measured once the menu has been in for a while (its arrival, the compiler's work and the
/// frame-rate rule's rebound are over). The reference is a bare window of the same size drawing only the screen
/// backdrop, paced at the rate the app idled at. Each run is a process of its own (the window hints of one run
/// would stay for the next); the four kinds take turns, twice. The ratio to the bare
/// window's cores is not a target (the menu draws far more than a backdrop); the targets are that the wait between
/// frames costs the frame thread nothing (at most 0.01 cores of its CPU outside the frames) and that the app holds
/// the rate it asks for (at least 95 % of it). Needs a display; without one it says so and is skipped.
/// </summary>
public static class WindowIdleFrameBenchmark
{
    private const double SETTLE_SECONDS = 10.0;
    private const double MEASURE_SECONDS = 5.0;
    private const double MENU_LIMIT_SECONDS = 30.0;
    private const int ROUNDS = 2;
    private const double WAIT_CORES_TARGET = 0.01;
    private const double RATE_TARGET = 0.95;

    /// <summary>Waits for the clean main menu (the app) or the first frame (the bare window), then the settle
    /// time, then measures and ends the run.</summary>
    private sealed class Probe : Component
    {
        public bool App;
        public int Frames;
        public double WorkSeconds, WaitCpuSeconds;
        public double ReadySince = -1, MeasureFrom = -1, Seconds;
        public TimeSpan CpuStart, CpuEnd;
        public int Rate;
        public bool Done;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private double frameStart, cpuAtEnd = -1;

        protected override void Update()
        {
            frameStart = clock.Elapsed.TotalSeconds;
            if (MeasureFrom >= 0 && !Done && cpuAtEnd >= 0) WaitCpuSeconds += ThreadCpuSeconds() - cpuAtEnd;
        }

        /// <summary>After the frame has been drawn.</summary>
        public void EndOfFrame()
        {
            double now = clock.Elapsed.TotalSeconds;
            if (Done) return;
            if (ReadySince < 0)
            {
                if (!App || MainMenuStartBenchmark.IsCleanMainMenu(World!)) ReadySince = now;
                else if (now > MENU_LIMIT_SECONDS) World!.RequestQuit();
                return;
            }
            if (MeasureFrom < 0)
            {
                if (now - ReadySince < SETTLE_SECONDS) return;
                MeasureFrom = now;
                CpuStart = Process.GetCurrentProcess().TotalProcessorTime;
                return;
            }
            Frames++;
            WorkSeconds += now - frameStart;
            cpuAtEnd = ThreadCpuSeconds();
            if (now - MeasureFrom >= MEASURE_SECONDS)
            {
                Seconds = now - MeasureFrom;
                CpuEnd = Process.GetCurrentProcess().TotalProcessorTime;
                Rate = World!.Time.TargetFrameRate;
                Done = true;
                World.RequestQuit();
            }
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    private const int CLOCK_THREAD_CPUTIME_ID = 3;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int zClock, out TimeSpec zTime);

    /// <summary>The calling thread's own CPU time.</summary>
    private static double ThreadCpuSeconds() => ClockGetTime(CLOCK_THREAD_CPUTIME_ID, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : 0;

    public static void Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("window idle main menu: skipped, " + reason);
            return;
        }
        var results = new Dictionary<(bool App, bool Msaa), List<WindowProcess.Result>>();
        for (int round = 0; round < ROUNDS; round++)
            foreach (var msaa in new[] { false, true })
            {
                var app = WindowProcess.Run(Case, F($"app {msaa}"), zLabel: "window idle main menu");
                if (app == null) return;
                // The bare window is paced at the rate the app idled at.
                var bare = WindowProcess.Run(Case, F($"bare {msaa} {app["rate"]}"), zLabel: "window idle main menu");
                if (bare == null) return;
                Add(results, (true, msaa), app);
                Add(results, (false, msaa), bare);
            }
        Console.WriteLine($"window idle main menu, settled ({SETTLE_SECONDS:F0} s after the menu is in, {MEASURE_SECONDS:F0} s measured), each run a process of its own, {ROUNDS} runs of each taking turns:");
        foreach (var msaa in new[] { false, true })
        {
            var app = Best(results[(true, msaa)]);
            var bare = Best(results[(false, msaa)]);
            double ratio = app["cores"] / bare["cores"];
            string hint = msaa ? "4x multisample" : "no multisample";
            Console.WriteLine(F($"  {hint}: app {app["cores"]:F3} cores, frame work {app["workMs"]:F2} ms | bare window backdrop {bare["cores"]:F3} cores, {bare["workMs"]:F2} ms | ratio {ratio:F2} x (reference, no target)"));
            Console.WriteLine(F($"    wait between frames, frame thread: app {app["waitCores"]:F4} cores, bare {bare["waitCores"]:F4} | target <= {WAIT_CORES_TARGET:F2} ({BenchRunner.Verdict(app["waitCores"] <= WAIT_CORES_TARGET)})"));
            Console.WriteLine(F($"    rate: app {app["fps"]:F1} frames/s of {app["rate"]:F0} asked, bare {bare["fps"]:F1} | target >= {RATE_TARGET * 100:F0} % ({BenchRunner.Verdict(app["fps"] >= RATE_TARGET * app["rate"])})"));
        }
    }

    private static void Add(Dictionary<(bool, bool), List<WindowProcess.Result>> zResults, (bool, bool) zKey, WindowProcess.Result zResult)
    {
        if (!zResults.TryGetValue(zKey, out var list)) zResults[zKey] = list = new();
        list.Add(zResult);
    }

    private static WindowProcess.Result Best(List<WindowProcess.Result> zRuns) => zRuns.MinBy(zR => zR["cores"])!;

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    /// <summary>The child's part: "app|bare MULTISAMPLE [RATE]".</summary>
    public static int Case(string zArgument)
    {
        var words = zArgument.Split(' ');
        bool app = words[0] == "app";
        bool multisample = bool.Parse(words[1]);
        int rate = words.Length > 2 ? (int)double.Parse(words[2], CultureInfo.InvariantCulture) : 0;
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
            var host = new RaylibHost(world, new RaylibHostOptions { Audio = false, Multisample = multisample, Title = "ZephParty bench" });
            Probe? probe = null;
            if (app)
            {
                AppScenes.Register(world);
                host.Renderers.Add(new GuiRenderer());
            }
            host.WindowOpened += _ =>
            {
                var keeper = new SceneObject("BenchProbe", world) { KeepAcrossSceneLoad = true };
                probe = keeper.AddComponent<Probe>();
                probe.App = app;
                world.EndOfFrameStep += probe.EndOfFrame;
                if (app)
                {
                    world.LoadScene(ZEPHBuildConstants.LOADING_SCENE_NAME);
                }
                else
                {
                    if (rate > 0) world.Time.TargetFrameRate = rate;
                    // The app's backdrop colours, deep indigo to violet.
                    var background = keeper.AddComponent<ScreenBackground>();
                    background.Top = new Engine.Mathx.Color(0x1B / 255f, 0x14 / 255f, 0x46 / 255f, 1f);
                    background.Bottom = new Engine.Mathx.Color(0x3A / 255f, 0x1C / 255f, 0x71 / 255f, 1f);
                }
            };
            EngineLog.WriteToConsole = false;
            int status = host.Run();
            if (status != 0 || probe is not { Done: true })
            {
                Console.Error.WriteLine(probe is { ReadySince: < 0 } ? "the clean main menu never came" : $"the window run ended early (status {status})");
                return 1;
            }
            WindowProcess.Report("cores", (probe.CpuEnd - probe.CpuStart).TotalSeconds / probe.Seconds);
            WindowProcess.Report("workMs", probe.WorkSeconds * 1000.0 / probe.Frames);
            WindowProcess.Report("rate", probe.Rate > 0 ? probe.Rate : new RaylibHostOptions().DefaultFrameRate);
            WindowProcess.Report("fps", probe.Frames / probe.Seconds);
            WindowProcess.Report("waitCores", probe.WaitCpuSeconds / probe.Seconds);
            return 0;
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }
}
