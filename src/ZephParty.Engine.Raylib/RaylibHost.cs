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

    private readonly RaylibHostOptions options;
    private readonly RaylibInputSource input = new();
    private readonly RaylibFrameContext context;
    private int frame;
    private bool takeScreenshot;
    private string? screenshotError;

    public RaylibHost(EngineWorld zWorld, RaylibHostOptions zOptions)
    {
        World = zWorld;
        options = zOptions;
        context = new RaylibFrameContext(zWorld);
    }

    public EngineWorld World { get; }

    /// <summary>Drawn in this order every frame. The first is the screen background.</summary>
    public List<IRaylibRenderer> Renderers { get; } = new() { new BackgroundRenderer() };

    /// <summary>Raised once the window exists, before the first frame (load window resources here).</summary>
    public event Action<RaylibHost>? WindowOpened;

    /// <summary>Opens the window and runs until the end; returns the exit status. With no display, or one that
    /// refuses the connection, it writes one line and returns <see cref="EXIT_NO_DISPLAY"/> without touching the
    /// window library.</summary>
    public int Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason) || !DisplayHold.TryOpen(out var hold, out reason))
        {
            EngineLog.WriteToTerminal("ZephParty: " + reason);
            return EXIT_NO_DISPLAY;
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(options.Multisample ? ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint : ConfigFlags.HiddenWindow);
        var profile = options.Profile;
        // Held until the window library has its own connection: the server cannot reset under it meanwhile.
        using (hold) InitWindow(profile.Width, profile.Height, options.Title);
        if (!IsWindowReady())
        {
            Console.Error.WriteLine("ZephParty: the window could not be opened");
            return EXIT_NO_DISPLAY;
        }
        SetExitKey(KeyboardKey.Null); // Escape is the back key, not "close".
        FitWindowToMonitor();
        ClearWindowState(ConfigFlags.HiddenWindow);
        SetTargetFPS(0); // the host paces frames itself, reading input while it waits

        IAudioBackend? audio = options.Audio ? RaylibAudioBackend.TryCreate() : null;
        if (audio == null && options.Audio) EngineLog.Log("No audio device: running silent");
        var previousAudio = PlatformServices.Audio;
        PlatformServices.Audio = audio ?? new SilentAudioBackend();
        if (PlatformServices.App is HostAppControl control)
        {
            control.MoveToBackgroundHandler = MinimizeWindow;
            control.LaunchBrowser = true;
        }

        World.Input.Source = input;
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
            input.Dispose();
            CloseWindow();
        }
        return status;
    }

    private void FitWindowToMonitor()
    {
        var profile = options.Profile;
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
        int screenshotFrame = options.ScreenshotPath == null ? -1 : Math.Max(1, options.Frames ?? 1);
        bool wasMinimised = false;
        bool wasFocused = true;
        while (true)
        {
            double start = clock.Elapsed.TotalSeconds;
            float delta = frame == 0 ? 1f / TargetRate() : (float)(start - last);
            last = start;
            frame++;
            takeScreenshot = frame == screenshotFrame;
            World.Frame(delta, start);
            PlatformServices.Audio.Update();
            input.Sample();

            if (takeScreenshot) return screenshotError == null ? 0 : 1;
            if (WindowShouldClose() || World.QuitRequested)
            {
                if (screenshotFrame < 0) return 0;
                EngineLog.LogError($"The app ended at frame {frame}, before the screenshot of frame {screenshotFrame}");
                return 1;
            }
            if (options.Frames is int n && frame >= n) return 0;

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
        return rate > 0 ? rate : options.DefaultFrameRate;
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
            bool input = this.input.WaitForInput(audible ? Math.Min(left, AUDIO_TOP_UP_SECONDS) : left);
            if (input)
            {
                PollInputEvents();
                this.input.Sample();
            }
            if (audible) PlatformServices.Audio.Update();
        }
    }

    private void Draw()
    {
        context.ScreenWidth = GetScreenWidth();
        context.ScreenHeight = GetScreenHeight();
        BeginDrawing();
        ClearBackground(RaylibColors.ToRaylib(options.ClearColor));
        foreach (var r in Renderers)
        {
            try { r.Render(context); }
            catch (Exception e) { EngineLog.LogException(e); }
        }
        if (takeScreenshot) SaveScreenshot(options.ScreenshotPath!);
        EndDrawing();
    }

    /// <summary>Reads the drawn frame back and writes it as a PNG to the full path given: whole, or (a full disk)
    /// not at all, with the one line that says so.</summary>
    private void SaveScreenshot(string zPath)
    {
        try
        {
            var full = Path.GetFullPath(zPath);
            var dir = Path.GetDirectoryName(full);
            if (dir != null) Directory.CreateDirectory(dir);
            // Draws are batched until the end of drawing; flush them so the read-back sees the whole frame.
            Rlgl.DrawRenderBatchActive();
            var png = EncodeScreenAsPng();
            if (png == null) screenshotError = $"screenshot could not be written to {full}: the frame could not be encoded";
            else
            {
                WholeFileWriter.Replace(full, png);
                EngineLog.Log($"Screenshot of frame {frame} saved to {full}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            screenshotError = $"screenshot could not be written to {zPath}: {e.Message}";
        }
        if (screenshotError != null) EngineLog.LogError(screenshotError);
    }

    /// <summary>The frame as PNG bytes, encoded in memory so that the write is the app's own and its failure seen.</summary>
    private static unsafe byte[]? EncodeScreenAsPng()
    {
        var image = LoadImageFromScreen();
        try
        {
            int size = 0;
            byte* data;
            fixed (byte* type = ".png\0"u8) data = ExportImageToMemory(image, (sbyte*)type, &size);
            if (data == null || size <= 0) return null;
            var bytes = new ReadOnlySpan<byte>(data, size).ToArray();
            MemFree(data);
            return bytes;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
