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
/// Process start to the first frame of the clean main menu: the desktop program itself (`-skipIntro`) in the
/// window, on its first start (a new data folder) and on a later one (the folder an earlier start left, as a user
/// starts it), and headless, beside a bare window program that opens a window of the same size and draws one frame,
/// and beside that bare window opened through the host's display hold, with the hold's own time. Each run is a
/// fresh child process of this program, the kinds taking turns, so start-up is real and a busy machine weighs on
/// all of them alike. The clock stops at the end of the first frame in which the main menu is current and shown and
/// no overlay but its own top bar is shown over it; the app's first frame of all (the loading display) is timed
/// too, as the part of the start that comes before the authored waits.
/// </summary>
public static class MainMenuStartBenchmark
{
    private const string CHILD_VARIABLE = "ZEPH_BENCH_MAIN_MENU_CHILD";
    private const string DATA_VARIABLE = "ZEPH_BENCH_MAIN_MENU_DATA";
    private const string SHOWN_MARKER = "MAIN_MENU_SHOWN";
    private const string FIRST_FRAME_MARKER = "FIRST_FRAME";
    private const string HOLD_MARKER = "HOLD_MS ";
    private const int ROUNDS = 5;
    private const double RUN_LIMIT_SECONDS = 20.0;

    /// <summary>The loading scene's publisher display and the start screen's wait, both authored.</summary>
    private static readonly double AUTHORED_WAIT_SECONDS = LoadingSceneViewsBuilder.PUBLISHER_SHOWN_SECONDS
        + StartupScreenView.INTRO_ANIMATION_WAIT_SECONDS;
    private const double ALLOWANCE_SECONDS = 0.3;
    /// <summary>The hold is one exchange with a local server: its answer, not the program's work.</summary>
    private const double HOLD_TARGET_MS = 10.0;

    /// <summary>What one child run gave, in seconds from just before it started; -1 for what it never reached.</summary>
    private sealed record Timing(double Shown, double FirstFrame, double HoldMs);

    /// <summary>In a child process of this benchmark, runs the child's part and exits.</summary>
    public static void RunChildIfAsked()
    {
        var mode = Environment.GetEnvironmentVariable(CHILD_VARIABLE);
        if (mode != null) Environment.Exit(RunChild(mode));
    }

    public static void Run()
    {
        bool window = DisplayCheck.TryFindDisplay(out var reason);
        var kinds = window ? new[] { "bare", "held", "window", "again", "headless" } : new[] { "headless" };
        var runs = kinds.ToDictionary(zK => zK, _ => new List<Timing>());
        // A later start finds what the first left in its folder: one start, not timed, makes it so.
        var kept = BenchRunner.NewDataFolder("menu-kept-");
        if (window) Spawn("again", kept);
        for (int round = 0; round < ROUNDS; round++)
            foreach (var kind in kinds)
            {
                var timing = Spawn(kind, kept);
                if (timing.Shown >= 0) runs[kind].Add(timing);
            }
        BenchRunner.DeleteDataFolder(kept);

        Console.WriteLine($"main menu start: process start to the first frame of the clean main menu, {ROUNDS} runs of each, taking turns");
        if (!window) Console.WriteLine($"  window: skipped ({reason})");
        double bare = Median(runs.GetValueOrDefault("bare")?.Select(zT => zT.Shown));
        double target = bare + AUTHORED_WAIT_SECONDS + ALLOWANCE_SECONDS;
        foreach (var kind in kinds)
        {
            var list = runs[kind];
            double median = Median(list.Select(zT => zT.Shown));
            string figure = list.Count == 0 ? "not reached" : F($"median {median * 1000:F0} ms (runs {string.Join(", ", list.Select(zT => F($"{zT.Shown * 1000:F0}")))})");
            double firstFrame = Median(list.Select(zT => zT.FirstFrame).Where(zS => zS >= 0));
            string loading = firstFrame < 0 || bare < 0 ? "" : F($"its first frame at {firstFrame * 1000:F0} ms, {(firstFrame - bare) * 1000:+0;-0;0} ms beside the bare window's; ");
            string menu = bare < 0 ? $"no bare window figure to set the target by ({BenchRunner.Verdict(false)})"
                : F($"beside the bare window {bare * 1000:F0} ms; target <= {target * 1000:F0} ms (bare window + {AUTHORED_WAIT_SECONDS * 1000:F0} ms of authored waits + {ALLOWANCE_SECONDS * 1000:F0} ms) ({BenchRunner.Verdict(list.Count == ROUNDS && median <= target)})");
            string beside = kind switch
            {
                "bare" => "the reference: a bare window program, to its first frame",
                "held" => HeldLine(list, bare),
                "window" => "first start (a new data folder): " + loading + menu,
                "again" => "a later start (the folder an earlier start left): " + loading + menu,
                _ => F($"{AUTHORED_WAIT_SECONDS * 1000:F0} ms of it are the loading display and the start screen's wait; no target set"),
            };
            Console.WriteLine($"  {kind,-9} {figure}; {beside}");
        }
    }

    /// <summary>The bare window through the host's display hold: beside the bare window, and the hold's own time.</summary>
    private static string HeldLine(List<Timing> zRuns, double zBare)
    {
        double hold = Median(zRuns.Select(zT => zT.HoldMs).Where(zM => zM >= 0));
        string gap = zBare < 0 || zRuns.Count == 0 ? "" : F($"{(Median(zRuns.Select(zT => zT.Shown)) - zBare) * 1000:+0;-0;0} ms beside the bare window; ");
        return "the bare window opened through the host's display hold: " + gap
            + F($"the hold itself median {hold:F1} ms (runs {string.Join(", ", zRuns.Select(zT => F($"{zT.HoldMs:F1}")))}), target <= {HOLD_TARGET_MS:F0} ms ({BenchRunner.Verdict(zRuns.Count == ROUNDS && hold <= HOLD_TARGET_MS)})");
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    private static double Median(IEnumerable<double>? zValues)
    {
        var sorted = zValues?.OrderBy(zV => zV).ToList();
        if (sorted == null || sorted.Count == 0) return -1;
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>The parent's clock runs from just before the child process starts to each of the child's marker
    /// lines.</summary>
    private static Timing Spawn(string zMode, string zKeptFolder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as `dotnet ZephParty.Bench.dll`, the process is the dotnet host, which needs the program's path.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(MainMenuStartBenchmark).Assembly.Location);
        start.Environment[CHILD_VARIABLE] = zMode;
        start.Environment[DATA_VARIABLE] = zKeptFolder;
        var clock = Stopwatch.StartNew();
        double shownAt = -1, firstFrameAt = -1, holdMs = -1;
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, zE) =>
        {
            if (zE.Data == SHOWN_MARKER && shownAt < 0) shownAt = clock.Elapsed.TotalSeconds;
            else if (zE.Data == FIRST_FRAME_MARKER && firstFrameAt < 0) firstFrameAt = clock.Elapsed.TotalSeconds;
            else if (zE.Data?.StartsWith(HOLD_MARKER, StringComparison.Ordinal) == true)
                double.TryParse(zE.Data[HOLD_MARKER.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out holdMs);
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit((int)(RUN_LIMIT_SECONDS * 1000))) child.Kill(true);
        child.WaitForExit();
        return new Timing(shownAt, firstFrameAt, holdMs);
    }

    private static void Mark(string zMarker)
    {
        Console.WriteLine(zMarker);
        Console.Out.Flush();
    }

    private static int RunChild(string zMode)
    {
        if (zMode == "bare") return RunBareWindow(false);
        if (zMode == "held") return RunBareWindow(true);
        bool keep = zMode == "again";
        var data = keep ? Environment.GetEnvironmentVariable(DATA_VARIABLE)! : BenchRunner.NewDataFolder("menu-");
        var args = new List<string> { "-skipIntro", "--data-dir", data };
        if (zMode == "headless") args.Add("--headless");
        var clock = Stopwatch.StartNew();
        int status = Desktop.Program.Run(args.ToArray(), zWorld =>
        {
            bool first = true, shown = false;
            // After the frame has been drawn.
            zWorld.EndOfFrameStep += () =>
            {
                if (first)
                {
                    first = false;
                    Mark(FIRST_FRAME_MARKER);
                }
                if (shown) return;
                if (IsCleanMainMenu(zWorld))
                {
                    shown = true;
                    Mark(SHOWN_MARKER);
                    zWorld.RequestQuit();
                }
                else if (clock.Elapsed.TotalSeconds > RUN_LIMIT_SECONDS) zWorld.RequestQuit();
            };
        });
        if (!keep) BenchRunner.DeleteDataFolder(data);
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

    /// <summary>The reference: a window of the phone's size from the same window library, cleared and shown once;
    /// held, it opens as the host opens its window, holding a display connection of its own meanwhile.</summary>
    private static int RunBareWindow(bool zHeld)
    {
        DisplayHold? hold = null;
        if (zHeld)
        {
            // As the host does: the display is looked for first, then held, and only the hold is timed.
            if (!DisplayCheck.TryFindDisplay(out var absent))
            {
                Console.Error.WriteLine(absent);
                return 2;
            }
            var clock = Stopwatch.StartNew();
            if (!DisplayHold.TryOpen(out hold, out var why))
            {
                Console.Error.WriteLine(why);
                return 2;
            }
            Mark(F($"{HOLD_MARKER}{clock.Elapsed.TotalMilliseconds:R}"));
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        using (hold) Raylib.InitWindow(720, 1280, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        Raylib.EndDrawing();
        Mark(SHOWN_MARKER);
        Raylib.CloseWindow();
        return 0;
    }
}
