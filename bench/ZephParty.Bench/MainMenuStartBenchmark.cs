using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Scenes;
using ZephParty.Shell.MainMenu;
using ZephParty.Shell.Startup;

namespace ZephParty.Bench;

/// <summary>
/// Process start to the first frame of the clean main menu: the desktop program itself (`-skipIntro`, a fresh data
/// folder) in the window and headless, beside a bare window program that opens a window of the same size and draws
/// one frame. Each run is a fresh child process of this program, the three kinds taking turns, so start-up is real
/// and a busy machine weighs on all of them alike. The clock stops at the end of the first frame in which the main
/// menu is current and shown and no overlay but its own top bar is shown over it.
/// </summary>
public static class MainMenuStartBenchmark
{
    private const string CHILD_VARIABLE = "ZEPH_BENCH_MAIN_MENU_CHILD";
    private const string SHOWN_MARKER = "MAIN_MENU_SHOWN";
    private const int ROUNDS = 5;
    private const double RUN_LIMIT_SECONDS = 20.0;

    /// <summary>The loading scene's publisher display and the start screen's wait, both authored.</summary>
    private static readonly double AUTHORED_WAIT_SECONDS = LoadingSceneViewsBuilder.PUBLISHER_SHOWN_SECONDS
        + StartupScreenView.INTRO_ANIMATION_WAIT_SECONDS;
    private const double ALLOWANCE_SECONDS = 0.3;

    /// <summary>In a child process of this benchmark, runs the child's part and exits.</summary>
    public static void RunChildIfAsked()
    {
        var mode = Environment.GetEnvironmentVariable(CHILD_VARIABLE);
        if (mode != null) Environment.Exit(RunChild(mode));
    }

    public static void Run()
    {

        bool window = DisplayCheck.TryFindDisplay(out var reason);
        var kinds = window ? new[] { "bare", "window", "headless" } : new[] { "headless" };
        var runs = kinds.ToDictionary(zK => zK, _ => new List<double>());
        for (int round = 0; round < ROUNDS; round++)
            foreach (var kind in kinds)
            {
                double seconds = Spawn(kind);
                if (seconds >= 0) runs[kind].Add(seconds);
            }

        Console.WriteLine($"main menu start: process start to the first frame of the clean main menu, {ROUNDS} runs of each, taking turns");
        if (!window) Console.WriteLine($"  window: skipped ({reason})");
        double bare = Median(runs.GetValueOrDefault("bare"));
        double target = bare + AUTHORED_WAIT_SECONDS + ALLOWANCE_SECONDS;
        foreach (var kind in kinds)
        {
            var list = runs[kind];
            string figure = list.Count == 0 ? "not reached" : F($"median {Median(list) * 1000:F0} ms (runs {string.Join(", ", list.Select(zS => F($"{zS * 1000:F0}")))})");
            string beside = kind switch
            {
                "bare" => "the reference: a bare window program, to its first frame",
                "window" when bare >= 0 => F($"beside the bare window {bare * 1000:F0} ms; target <= {target * 1000:F0} ms (bare window + {AUTHORED_WAIT_SECONDS * 1000:F0} ms of authored waits + {ALLOWANCE_SECONDS * 1000:F0} ms) ({BenchRunner.Verdict(list.Count == ROUNDS && Median(list) <= target)})"),
                "window" => $"no bare window figure to set the target by ({BenchRunner.Verdict(false)})",
                _ => F($"{AUTHORED_WAIT_SECONDS * 1000:F0} ms of it are the loading display and the start screen's wait; no target set"),
            };
            Console.WriteLine($"  {kind,-9} {figure}; {beside}");
        }
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    private static double Median(List<double>? zValues)
    {
        if (zValues == null || zValues.Count == 0) return -1;
        var sorted = zValues.OrderBy(zV => zV).ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>The parent's clock runs from just before the child process starts to the child's marker line;
    /// -1 when the child never showed the menu.</summary>
    private static double Spawn(string zMode)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as `dotnet ZephParty.Bench.dll`, the process is the dotnet host, which needs the program's path.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(MainMenuStartBenchmark).Assembly.Location);
        start.Environment[CHILD_VARIABLE] = zMode;
        var clock = Stopwatch.StartNew();
        double shownAt = -1;
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, zE) =>
        {
            if (zE.Data == SHOWN_MARKER && shownAt < 0) shownAt = clock.Elapsed.TotalSeconds;
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit((int)(RUN_LIMIT_SECONDS * 1000))) child.Kill(true);
        child.WaitForExit();
        return shownAt;
    }

    private static void MarkShown()
    {
        Console.WriteLine(SHOWN_MARKER);
        Console.Out.Flush();
    }

    private static int RunChild(string zMode)
    {
        if (zMode == "bare") return RunBareWindow();
        var data = BenchRunner.NewDataFolder("menu-");
        var args = new List<string> { "-skipIntro", "--data-dir", data };
        if (zMode == "headless") args.Add("--headless");
        var clock = Stopwatch.StartNew();
        int status = Desktop.Program.Run(args.ToArray(), zWorld =>
        {
            bool shown = false;
            // After the frame has been drawn.
            zWorld.EndOfFrameStep += () =>
            {
                if (shown) return;
                if (IsCleanMainMenu(zWorld))
                {
                    shown = true;
                    MarkShown();
                    zWorld.RequestQuit();
                }
                else if (clock.Elapsed.TotalSeconds > RUN_LIMIT_SECONDS) zWorld.RequestQuit();
            };
        });
        BenchRunner.DeleteDataFolder(data);
        return status;
    }

    /// <summary>The main menu is current and its view shows, with no overlay over it but the options top bar that
    /// the main menu always carries.</summary>
    internal static bool IsCleanMainMenu(EngineWorld zWorld)
    {
        if (GuiController.TryCurrentAppGuiState()?.CurrentScreen.ScreenType != eGuiScreenType.INITIAL) return false;
        if (zWorld.FindFirst<MainMenuScreenView>() is not { IsAlive: true } view || !view.SceneObject.ActiveInHierarchy) return false;
        if (zWorld.FindFirst<GuiOverlayViewContainer>() is { IsAlive: true } overlays)
            foreach (var overlay in overlays.ActiveOverlays)
                if (overlay.IsAlive && overlay.SceneObject.ActiveInHierarchy && overlay.OverlayType != eGuiOverlayType.OPTIONS) return false;
        return true;
    }

    /// <summary>The reference: a window of the phone's size from the same window library, cleared and shown once.</summary>
    private static int RunBareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(720, 1280, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        Raylib.EndDrawing();
        MarkShown();
        Raylib.CloseWindow();
        return 0;
    }
}
