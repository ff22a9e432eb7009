using System.Diagnostics;
using Raylib_cs;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Raylib.Audio;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using static Raylib_cs.Raylib;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// Runs a world in a desktop window shaped like the device profile. Each frame: the world's frame (input read
/// from the window, frame steps, late steps, then <see cref="EngineWorld.RenderStep"/>, in which this host draws
/// its <see cref="Renderers"/> between the begin and end of drawing), then the wait for the next frame at the
/// target rate, asleep but woken by input to read it, so no edge is lost. Closing the window, the app's quit or the
/// frame count ends the loop; minimising pauses the app, focus changes reach it.
/// </summary>
public sealed class RaylibHost
{
    public const int EXIT_NO_DISPLAY = 2;
    /// <summary>Under half of one pushed sound block.</summary>
    private const double AUDIO_TOP_UP_SECONDS = 0.010;

    private readonly RaylibHostOptions m_options;
    private readonly RaylibInputSource m_input = new();
    private readonly RaylibFrameContext m_context;
    private int m_frame;
    private bool m_takeScreenshot;
    private string? m_screenshotError;

    public RaylibHost(EngineWorld zWorld, RaylibHostOptions zOptions)
    {
        World = zWorld;
        m_options = zOptions;
        m_context = new RaylibFrameContext(zWorld);
    }

    public EngineWorld World { get; }

    /// <summary>Drawn in this order every frame. The first is the screen background.</summary>
    public List<IRaylibRenderer> Renderers { get; } = new() { new BackgroundRenderer() };

    /// <summary>Raised once the window exists, before the first frame (load window resources here).</summary>
    public event Action<RaylibHost>? WindowOpened;

    /// <summary>Opens the window and runs until the end; returns the exit status. With no display it writes one
    /// line and returns <see cref="EXIT_NO_DISPLAY"/> without touching the window library.</summary>
    public int Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.Error.WriteLine("ZephParty: " + reason);
            return EXIT_NO_DISPLAY;
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(m_options.Multisample ? ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint : ConfigFlags.HiddenWindow);
        var profile = m_options.Profile;
        InitWindow(profile.Width, profile.Height, m_options.Title);
        if (!IsWindowReady())
        {
            Console.Error.WriteLine("ZephParty: the window could not be opened");
            return EXIT_NO_DISPLAY;
        }
        SetExitKey(KeyboardKey.Null); // Escape is the back key, not "close".
        FitWindowToMonitor();
        ClearWindowState(ConfigFlags.HiddenWindow);
        SetTargetFPS(0); // the host paces frames itself, reading input while it waits

        IAudioBackend? audio = m_options.Audio ? RaylibAudioBackend.TryCreate() : null;
        if (audio == null && m_options.Audio) EngineLog.Log("No audio device: running silent");
        var previousAudio = PlatformServices.Audio;
        PlatformServices.Audio = audio ?? new SilentAudioBackend();
        if (PlatformServices.App is HostAppControl control)
        {
            control.MoveToBackgroundHandler = MinimizeWindow;
            control.LaunchBrowser = true;
        }

        World.Input.Source = m_input;
        World.RenderStep += Draw;
        EngineWorld.Current = World;
        int status = 0;
        try
        {
            WindowOpened?.Invoke(this);
            status = Loop();
        }
        finally
        {
            World.RenderStep -= Draw;
            HostLifecycle.Shutdown(World);
            foreach (var r in Renderers)
                if (r is IDisposable d) d.Dispose();
            PlatformServices.Audio.Dispose();
            PlatformServices.Audio = previousAudio;
            m_input.Dispose();
            CloseWindow();
        }
        return status;
    }

    private void FitWindowToMonitor()
    {
        var profile = m_options.Profile;
        int monitor = GetCurrentMonitor();
        // Leave room for the desktop's bars and the window frame.
        float scale = profile.FitScale(GetMonitorWidth(monitor) - 40, GetMonitorHeight(monitor) - 80);
        var (w, h) = profile.ScaledSize(scale);
        if (w != profile.Width || h != profile.Height)
        {
            SetWindowSize(w, h);
            // The window was placed for its first size; a resize keeps its top-left corner where it was.
            var origin = GetMonitorPosition(monitor);
            SetWindowPosition((int)origin.X + Math.Max(0, (GetMonitorWidth(monitor) - w) / 2), (int)origin.Y + Math.Max(0, (GetMonitorHeight(monitor) - h) / 2));
        }
        profile.ApplyTo(PlatformServices.Device, scale);
    }

    private int Loop()
    {
        var clock = Stopwatch.StartNew();
        double last = 0;
        int screenshotFrame = m_options.ScreenshotPath == null ? -1 : Math.Max(1, m_options.Frames ?? 1);
        bool wasMinimised = false;
        bool wasFocused = true;
        while (true)
        {
            double start = clock.Elapsed.TotalSeconds;
            float delta = m_frame == 0 ? 1f / TargetRate() : (float)(start - last);
            last = start;
            m_frame++;
            m_takeScreenshot = m_frame == screenshotFrame;
            World.Frame(delta, start);
            PlatformServices.Audio.Update();
            m_input.Sample();

            if (m_takeScreenshot) return m_screenshotError == null ? 0 : 1;
            if (WindowShouldClose() || World.QuitRequested)
            {
                if (screenshotFrame < 0) return 0;
                EngineLog.LogError($"The app ended at frame {m_frame}, before the screenshot of frame {screenshotFrame}");
                return 1;
            }
            if (m_options.Frames is int n && m_frame >= n) return 0;

            bool minimised = IsWindowMinimized();
            if (minimised != wasMinimised)
            {
                wasMinimised = minimised;
                HostLifecycle.SetPaused(World, minimised);
            }
            bool focused = IsWindowFocused();
            if (focused != wasFocused)
            {
                wasFocused = focused;
                World.SetFocus(focused);
            }
            WaitForNextFrame(clock, start + 1.0 / TargetRate());
        }
    }

    private int TargetRate()
    {
        int rate = World.Time.TargetFrameRate;
        return rate > 0 ? rate : m_options.DefaultFrameRate;
    }

    /// <summary>Sleeps until the frame is due, waking only when input comes (to read it at once, so no edge is
    /// lost) and, while sound plays, to top up the queued sound, which at low frame rates a frame outlasts.</summary>
    private void WaitForNextFrame(Stopwatch zClock, double zDeadline)
    {
        while (true)
        {
            double left = zDeadline - zClock.Elapsed.TotalSeconds;
            if (left <= 0) return;
            bool audible = PlatformServices.Audio.IsAudible;
            bool input = m_input.WaitForInput(audible ? Math.Min(left, AUDIO_TOP_UP_SECONDS) : left);
            if (input)
            {
                PollInputEvents();
                m_input.Sample();
            }
            if (audible) PlatformServices.Audio.Update();
        }
    }

    private void Draw()
    {
        m_context.ScreenWidth = GetScreenWidth();
        m_context.ScreenHeight = GetScreenHeight();
        BeginDrawing();
        ClearBackground(RaylibColors.ToRaylib(m_options.ClearColor));
        foreach (var r in Renderers)
        {
            try { r.Render(m_context); }
            catch (Exception e) { EngineLog.LogException(e); }
        }
        if (m_takeScreenshot) SaveScreenshot(m_options.ScreenshotPath!);
        EndDrawing();
    }

    /// <summary>Reads the drawn frame back and writes it (PNG by the path's extension) to the full path given.</summary>
    private void SaveScreenshot(string zPath)
    {
        try
        {
            var full = Path.GetFullPath(zPath);
            var dir = Path.GetDirectoryName(full);
            if (dir != null) Directory.CreateDirectory(dir);
            // Draws are batched until the end of drawing; flush them so the read-back sees the whole frame.
            Rlgl.DrawRenderBatchActive();
            var image = LoadImageFromScreen();
            bool ok = ExportImage(image, full);
            UnloadImage(image);
            if (!ok) m_screenshotError = $"screenshot could not be written to {full}";
            else EngineLog.Log($"Screenshot of frame {m_frame} saved to {full}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            m_screenshotError = $"screenshot could not be written to {zPath}: {e.Message}";
        }
        if (m_screenshotError != null) EngineLog.LogError(m_screenshotError);
    }
}
