using System.Diagnostics;
using System.Globalization;
using ZephParty.Core.App;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Scenes;

namespace ZephParty.Bench;

/// <summary>
/// Process start to the first frame of the main menu, headless and in the window (target under 1 s; the loading
/// scene's publisher display and the start screen's wait are authored times inside it), and the main menu's frame
/// cost in the window. Each measurement runs in a fresh child process of this program, so start-up is real.
/// </summary>
public static class MainMenuStartBenchmark
{
    private const string CHILD_VARIABLE = "ZEPH_BENCH_MAIN_MENU_CHILD";
    private const int MENU_FRAMES = 600;
    private const double RUN_LIMIT_SECONDS = 20.0;

    public static void Run()
    {
        var mode = Environment.GetEnvironmentVariable(CHILD_VARIABLE);
        if (mode != null)
        {
            int status = mode == "window" ? RunWindow() : RunHeadless();
            Environment.Exit(status);
        }
        Spawn("headless");
        if (DisplayCheck.TryFindDisplay(out var reason)) Spawn("window");
        else Console.WriteLine($"{"main menu start (window)",-48} skipped: {reason}");
    }

    /// <summary>The parent's clock runs from just before the child process starts to the child's marker line.</summary>
    private static void Spawn(string zMode)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in Environment.GetCommandLineArgs().Skip(1)) start.ArgumentList.Add(arg);
        start.Environment[CHILD_VARIABLE] = zMode;
        var clock = Stopwatch.StartNew();
        double shownAt = -1;
        var lines = new List<string>();
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (lines)
            {
                if (e.Data == SHOWN_MARKER && shownAt < 0) shownAt = clock.Elapsed.TotalSeconds;
                else if (e.Data.StartsWith("main menu", StringComparison.Ordinal)) lines.Add(e.Data);
            }
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit((int)(RUN_LIMIT_SECONDS * 2000))) child.Kill(true);
        child.WaitForExit();
        lock (lines)
        {
            Console.WriteLine(shownAt < 0
                ? $"main menu start ({zMode}): not reached"
                : string.Create(CultureInfo.InvariantCulture,
                    $"main menu start ({zMode}): {shownAt * 1000:F0} ms from process start to its first frame (target under 1000 ms; {AUTHORED_WAIT_SECONDS * 1000:F0} ms of it are the loading display and the start screen's wait)"));
            foreach (var line in lines) Console.WriteLine(line);
        }
    }

    private const string SHOWN_MARKER = "MAIN_MENU_SHOWN";

    /// <summary>A fresh data folder is a first run, whose intro slides would wait for a player.</summary>
    private static readonly string[] SKIP_INTRO = { "-skipIntro" };

    /// <summary>The publisher display's time and the start screen's wait, both authored.</summary>
    private static readonly double AUTHORED_WAIT_SECONDS = LoadingSceneViewsBuilder.PUBLISHER_SHOWN_SECONDS + 0.2;

    private static void MarkShown()
    {
        Console.WriteLine(SHOWN_MARKER);
        Console.Out.Flush();
    }

    private static bool IsMainMenuShown(EngineWorld zWorld)
        => GuiController.TryCurrentAppGuiState()?.CurrentScreen.ScreenType == eGuiScreenType.INITIAL
           && zWorld.FindFirst<MainMenuScreenView>() is { IsAlive: true } view && view.SceneObject.ActiveInHierarchy;

    private static string Data() => BenchRunner.NewDataFolder("menu-");

    /// <summary>Frames as fast as they run, each stepped by the real time it took.</summary>
    private static int RunHeadless()
    {
        var data = Data();
        PlatformServices.Install(data, BenchRunner.FindAssets(), SKIP_INTRO);
        var world = EngineWorld.CreateCurrent();
        DeviceProfile.Phone.ApplyTo(PlatformServices.Device);
        var host = new HeadlessHost(world);
        AppScenes.Register(world);
        world.LoadScene(ZEPHBuildConstants.LOADING_SCENE_NAME);
        var clock = Stopwatch.StartNew();
        double last = 0;
        while (!IsMainMenuShown(world) && clock.Elapsed.TotalSeconds < RUN_LIMIT_SECONDS)
        {
            double now = clock.Elapsed.TotalSeconds;
            // A frame at most every millisecond, each stepped by the real time since the last.
            if (now - last < 0.001) { Thread.SpinWait(50); continue; }
            host.StepOnce((float)(now - last));
            last = now;
        }
        if (IsMainMenuShown(world)) MarkShown();
        host.Shutdown();
        BenchRunner.DeleteDataFolder(data);
        return 0;
    }

    private static int RunWindow()
    {
        var data = Data();
        PlatformServices.Install(data, BenchRunner.FindAssets(), SKIP_INTRO);
        var world = EngineWorld.CreateCurrent();
        AppScenes.Register(world);
        var host = new RaylibHost(world, new RaylibHostOptions { Profile = DeviceProfile.Phone, Audio = false, Frames = 100_000 });
        host.Renderers.Add(new GuiRenderer());
        var clock = new Stopwatch();
        double shownAt = -1;
        int menuFrames = 0;
        double workSeconds = 0;
        host.WindowOpened += _ =>
        {
            world.LoadScene(ZEPHBuildConstants.LOADING_SCENE_NAME);
            // After the host's drawing, which joined the render step as the window opened.
            world.RenderStep += () =>
            {
                if (shownAt < 0)
                {
                    if (IsMainMenuShown(world))
                    {
                        shownAt = clock.Elapsed.TotalSeconds;
                        MarkShown();
                    }
                    else if (clock.Elapsed.TotalSeconds > RUN_LIMIT_SECONDS) world.RequestQuit();
                    return;
                }
                // The host's clock started with this one; the frame began at the world's real time.
                workSeconds += clock.Elapsed.TotalSeconds - world.Time.RealtimeSinceStartupAsDouble;
                if (++menuFrames >= MENU_FRAMES) world.RequestQuit();
            };
            // Last thing before the host's loop starts its own clock.
            clock.Start();
        };
        host.Run();
        if (menuFrames > 0)
            Console.WriteLine($"main menu frame in the window: {workSeconds * 1e6 / menuFrames:F1} us/frame over {menuFrames} frames (update and draw)");
        BenchRunner.DeleteDataFolder(data);
        return 0;
    }
}
