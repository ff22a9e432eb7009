using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using OpenCvSharp;
using Raylib_cs;
using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.Hub;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using static Raylib_cs.Raylib;
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.FaceDetectionTest;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Bench;

/// <summary>
/// The camera screens in the window, as the program runs them: the face test and AR screens on the phone and the
/// tablet with the virtual camera (the packaged video), each case a fresh child process of this program. After the
/// screen has settled, the child measures frames a second, the main thread's busy time and CPU a frame, the
/// process's cores, and the managed bytes the main thread allocates, split between frames with and without a new
/// camera frame. The reference, in its own child process and taking turns with the app's cases, is a bare window of
/// the same size and pacing that draws the same passes: the camera picture, in the camera layer's landscape frame,
/// uploaded at the camera's rate into a texture, with the face and morph rigs' 512 x 512 targets cleared then; in every frame, as the tracking cameras
/// render in every frame of tracking (the springy props move between camera frames), the head rig's target and the
/// final picture composed from the feed and the head render; then the backdrop, the final picture and the screen's
/// button quads. Each case runs three times, taking turns with the reference, and the medians are compared (the
/// bytes: the most any run allocated). Targets: 60 frames a second; busy time and cores at most 1.3x the
/// reference's; no managed bytes allocated a frame on the main thread (with or without a camera frame). The face
/// wears the wizard's props. Needs a display.
/// </summary>
public static class CameraScreenWindowBenchmark
{
    private const int ROUNDS = 3;
    private const double SETTLE_SECONDS = 6.0, MEASURE_SECONDS = 6.0, RUN_LIMIT_SECONDS = 60.0;
    private const double TARGET_FPS = 60.0, MET_FPS = 59.0;
    /// <summary>The app's busy time and cores a frame against the reference's, at the same picture rate.</summary>
    private const double WORK_TARGET_RATIO = 1.3;
    private const int BUTTON_QUADS = 16;

    internal sealed record Figures(double Fps, double BusyMs, double DrawMs, double MainCpuMs, double Cores, double IdleBytes, double CameraFrameBytes, int CameraFrames, int Frames,
        double IdleFrameCpuMs, double CameraFrameCpuMs)
    {
        public static readonly string[] NAMES = { "fps", "busyMs", "drawMs", "mainCpuMs", "cores", "idleBytes", "cameraFrameBytes", "cameraFrames", "frames", "idleFrameCpuMs", "cameraFrameCpuMs" };

        public static Figures? From(WindowProcess.Result? zRun)
        {
            if (zRun == null || !NAMES.All(zRun.Has)) return null;
            var v = NAMES.Select(zN => zRun[zN]).ToArray();
            return new Figures(v[0], v[1], v[2], v[3], v[4], v[5], v[6], (int)v[7], (int)v[8], v[9], v[10]);
        }
    }

    public static void Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("camera screens (window): skipped, " + reason);
            return;
        }
        var devices = new[] { "phone", "tablet" };
        var screens = new[] { "face", "ar" };
        var app = new Dictionary<(string, string), List<Figures>>();
        var bare = new Dictionary<string, List<Figures>>();
        for (int round = 0; round < ROUNDS; round++)
            foreach (var device in devices)
                foreach (var screen in screens)
                {
                    Add(app, (device, screen), Figures.From(WindowProcess.Run(AppCase, $"{device}|{screen}", RUN_LIMIT_SECONDS + 30, "camera screens")));
                    Add(bare, device, Figures.From(WindowProcess.Run(BareCase, device, RUN_LIMIT_SECONDS + 30, "camera screens reference")));
                }
        Console.WriteLine($"camera screens (window, virtual camera, each case its own process, {ROUNDS} rounds taking turns with a bare window drawing the same passes; medians of the rounds):");
        foreach (var device in devices)
            foreach (var screen in screens)
            {
                var a = Typical(app.GetValueOrDefault((device, screen)));
                var b = Typical(bare.GetValueOrDefault(device));
                string name = $"{(screen == "face" ? "face test" : "AR")} {device}";
                if (a == null)
                {
                    Console.WriteLine($"  {name,-17} the run did not finish; {BenchRunner.Verdict(false)}");
                    continue;
                }
                bool fpsMet = a.Fps >= MET_FPS;
                bool bytesMet = a.IdleBytes == 0 && a.CameraFrameBytes == 0;
                Console.WriteLine(F($"  {name,-17} {a.Fps:F1} frames/s, busy {a.BusyMs:F2} ms/frame (drawing {a.DrawMs:F2}), main thread CPU {a.MainCpuMs:F2} ms/frame, {a.Cores:F2} cores; ") +
                                  (b == null ? "reference did not finish; " : F($"reference {b.Fps:F1} frames/s, busy {b.BusyMs:F2} ms (drawing {b.DrawMs:F2}), main thread CPU {b.MainCpuMs:F2} ms, {b.Cores:F2} cores; ")) +
                                  F($"target {TARGET_FPS:F0} frames/s: {BenchRunner.Verdict(fpsMet)}"));
                if (b != null)
                {
                    double busyRatio = a.BusyMs / b.BusyMs, coresRatio = a.Cores / b.Cores;
                    Console.WriteLine(F($"  {"",-17} against the reference: busy {busyRatio:F2} x, cores {coresRatio:F2} x; target <= {WORK_TARGET_RATIO:F1} x: {BenchRunner.Verdict(busyRatio <= WORK_TARGET_RATIO && coresRatio <= WORK_TARGET_RATIO)}"));
                }
                Console.WriteLine(F($"  {"",-17} main thread allocated {BenchRunner.Figure(a.IdleBytes)} B a frame without a camera frame, {BenchRunner.Figure(a.CameraFrameBytes)} B a frame with one ({a.CameraFrames} camera frames in {a.Frames}); ") +
                                  (b == null ? "" : F($"reference {BenchRunner.Figure(b.IdleBytes)} B and {BenchRunner.Figure(b.CameraFrameBytes)} B; ")) + $"target 0 B: {BenchRunner.Verdict(bytesMet)}");
            }
    }

    /// <summary>The main thread's share of the camera on the face test screen (phone), in the window: the CPU of a
    /// frame in which a camera frame arrived over that of one in which none did, beside the reference's; for the face
    /// tracking benchmark.</summary>
    internal static (Figures? App, Figures? Bare) FaceTestMainThread()
    {
        Figures? app = null, bare = null;
        for (int round = 0; round < ROUNDS; round++)
        {
            var a = Figures.From(WindowProcess.Run(AppCase, "phone|face", RUN_LIMIT_SECONDS + 30, "face tracking, window"));
            var b = Figures.From(WindowProcess.Run(BareCase, "phone", RUN_LIMIT_SECONDS + 30, "face tracking, window reference"));
            if (a != null && (app == null || a.CameraFrameCpuMs - a.IdleFrameCpuMs < app.CameraFrameCpuMs - app.IdleFrameCpuMs)) app = a;
            if (b != null && (bare == null || b.CameraFrameCpuMs - b.IdleFrameCpuMs < bare.CameraFrameCpuMs - bare.IdleFrameCpuMs)) bare = b;
        }
        return (app, bare);
    }

    private static void Add<TKey>(Dictionary<TKey, List<Figures>> zRuns, TKey zKey, Figures? zFigures) where TKey : notnull
    {
        if (zFigures == null) return;
        if (!zRuns.TryGetValue(zKey, out var list)) zRuns[zKey] = list = new();
        list.Add(zFigures);
    }

    /// <summary>The runs' typical figures: each time and rate the median of the runs (a shared machine's load comes
    /// and goes between runs, and every run keeps 60 frames a second, so picking the run with the most frames picked
    /// one by chance), the bytes allocated the most any run allocated.</summary>
    private static Figures? Typical(List<Figures>? zRuns)
    {
        if (zRuns is not { Count: > 0 }) return null;
        double Median(Func<Figures, double> zOf)
        {
            var sorted = zRuns.Select(zOf).OrderBy(zV => zV).ToArray();
            return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        }
        var middle = zRuns.OrderBy(zR => zR.BusyMs).ElementAt(zRuns.Count / 2);
        return new Figures(Median(zR => zR.Fps), Median(zR => zR.BusyMs), Median(zR => zR.DrawMs), Median(zR => zR.MainCpuMs), Median(zR => zR.Cores),
            zRuns.Max(zR => zR.IdleBytes), zRuns.Max(zR => zR.CameraFrameBytes), middle.CameraFrames, middle.Frames,
            Median(zR => zR.IdleFrameCpuMs), Median(zR => zR.CameraFrameCpuMs));
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    // ---- the child ----------------------------------------------------------------------------------------

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int zClock, out TimeSpec zTime);

    private const int CLOCK_THREAD_CPUTIME_ID = 3;

    private static double ThreadCpuSeconds() => ClockGetTime(CLOCK_THREAD_CPUTIME_ID, out var t) == 0 ? t.Seconds + t.Nanoseconds * 1e-9 : 0;

    /// <summary>Times the frames: the first component of the world, so its update marks a frame's start; the end of
    /// the frame step (after the drawing) marks its end.</summary>
    private sealed class Probe : Component
    {
        public Func<bool> ready = () => true;
        public Func<int> cameraFrameVersion = () => 0;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private double readyAt = -1, frameStart, measureStart, threadCpuStart, busy;
        private long bytesAtFrameStart, idleBytes, cameraBytes;
        private double cpuAtFrameStart, idleCpu, cameraCpu;
        private int frames, cameraFrames, lastVersion;
        private TimeSpan processStart;
        private bool measuring, done;

        protected override void Update()
        {
            frameStart = clock.Elapsed.TotalSeconds;
            bytesAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
            cpuAtFrameStart = ThreadCpuSeconds();
        }

        private double renderStartAt, drawing;

        /// <summary>The start of the frame's drawing (the first listener of the render step).</summary>
        public void RenderStart() => renderStartAt = clock.Elapsed.TotalSeconds;

        public void EndOfFrame()
        {
            if (done) return;
            double now = clock.Elapsed.TotalSeconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int version = cameraFrameVersion();
            bool cameraFrame = version != lastVersion;
            lastVersion = version;
            if (readyAt < 0)
            {
                if (ready()) readyAt = now;
                if (now > RUN_LIMIT_SECONDS - MEASURE_SECONDS - 5) Finish();
                return;
            }
            if (!measuring)
            {
                if (now - readyAt < SETTLE_SECONDS) return;
                measuring = true;
                measureStart = now;
                processStart = Process.GetCurrentProcess().TotalProcessorTime;
                threadCpuStart = ThreadCpuSeconds();
                return;
            }
            frames++;
            busy += now - frameStart;
            if (renderStartAt >= frameStart) drawing += now - renderStartAt;
            if (cameraFrame)
            {
                cameraFrames++;
                cameraBytes += bytes - bytesAtFrameStart;
                cameraCpu += ThreadCpuSeconds() - cpuAtFrameStart;
            }
            else
            {
                idleBytes += bytes - bytesAtFrameStart;
                idleCpu += ThreadCpuSeconds() - cpuAtFrameStart;
            }
            if (now - measureStart < MEASURE_SECONDS) return;
            double wall = now - measureStart;
            double cores = (Process.GetCurrentProcess().TotalProcessorTime - processStart).TotalSeconds / wall;
            double threadCpu = ThreadCpuSeconds() - threadCpuStart;
            int idleFrames = frames - cameraFrames;
            double[] values = { frames / wall, busy * 1000 / frames, drawing * 1000 / frames, threadCpu * 1000 / frames, cores,
                idleFrames > 0 ? (double)idleBytes / idleFrames : 0, cameraFrames > 0 ? (double)cameraBytes / cameraFrames : 0, cameraFrames, frames,
                idleFrames > 0 ? idleCpu * 1000 / idleFrames : 0, cameraFrames > 0 ? cameraCpu * 1000 / cameraFrames : 0 };
            for (int i = 0; i < values.Length; i++) WindowProcess.Report(Figures.NAMES[i], values[i]);
            Console.Out.Flush();
            Finish();
        }

        private void Finish()
        {
            done = true;
            World!.RequestQuit();
        }
    }

    /// <summary>The app on a camera screen ("DEVICE|face" or "DEVICE|ar"), in a window case's own process.</summary>
    public static int AppCase(string zArgument)
    {
        var parts = zArgument.Split('|');
        string device = parts[0];
        var screen = parts.Length > 1 && parts[1] == "ar" ? eGuiScreenType.AR_EFFECTS : eGuiScreenType.FACE_DETECTION_TEST;
        var data = BenchRunner.NewDataFolder("camera-");
        var args = new List<string> { "-skipIntro", "--data-dir", data, "--device", device, CameraCapturePackages.VIRTUAL_CAMERA_OPTION };
        EngineLog.WriteToConsole = false;
        int status = Desktop.Program.Run(args.ToArray(), zWorld =>
        {
            var keeper = new SceneObject("CameraScreenProbe", zWorld) { KeepAcrossSceneLoad = true };
            var probe = keeper.AddComponent<Probe>();
            bool asked = false, propChosen = false;
            probe.ready = () =>
            {
                if (!asked)
                {
                    if (!MainMenuStartBenchmark.IsCleanMainMenu(zWorld) || zWorld.FindFirst<EventProcessorSystem>() is not { } hub) return false;
                    asked = true;
                    hub.ProcessRequest(new GuiChangeScreenRequest(screen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                        null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
                    return false;
                }
                // The wizard's props on, as a press of its button (or arrow) would choose them.
                if (!propChosen && GuiController.TryCurrentAppGuiState()?.CurrentScreen is { } current && current.ScreenType == screen)
                {
                    propChosen = true;
                    if (current is IWritableFaceDetectionTestScreenState test) test.CurrentProp = ePropType.WIZARD;
                    else zWorld.FindFirst<EventProcessorSystem>()?.ProcessRequest(new ArEffectsScreenChangeVisiblePropTypeRequest(ePropType.WIZARD));
                }
                return propChosen && CameraManager.HasInstance && CameraManager.Instance.IsCameraRunning && FaceDetectionRootObject.Instance is { IsFaceDetectionRunning: true }
                       && HybridFaceDetectionPluginNativeInterface.Model != null;
            };
            probe.cameraFrameVersion = () => CameraManager.HasInstance && CameraManager.Instance.IsCameraRunning ? CameraManager.Instance.GetPreviewTexture().Version : 0;
            zWorld.EndOfFrameStep += probe.EndOfFrame;
            zWorld.RenderStep += probe.RenderStart;
        });
        BenchRunner.DeleteDataFolder(data);
        return status;
    }

    // ---- the reference ------------------------------------------------------------------------------------

    /// <summary>The passes of a camera screen, drawn straight through the window library.</summary>
    private sealed unsafe class BarePasses : IRaylibRenderer, IDisposable
    {
        private readonly List<byte[]> frames = new();
        private readonly double frameRate;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private Raylib_cs.Texture2D feed;
        private RenderTexture2D head, face, morph, final;
        private bool loaded;
        private double nextFrameAt;
        private int frame;
        // The camera layer's frame of the video's pictures (the sensor's landscape shape).
        private int frameWidth, frameHeight;

        public int Version { get; private set; }

        public BarePasses()
        {
            // The packaged video's pictures, decoded ahead: the reference pays for the upload, not the decode.
            using var video = new VideoCapture(Path.Combine(BenchRunner.FindAssets()!, CameraCapturePackages.PACKAGED_VIDEO));
            frameRate = video.Fps is > 1 and < 120 ? video.Fps : 30;
            using var bgr = new Mat();
            using var rgb = new Mat();
            using var framed = new Mat();
            while (frames.Count < 30 && video.Read(bgr) && !bgr.Empty())
            {
                Cv2.CvtColor(bgr, rgb, ColorConversionCodes.BGR2RGB);
                (frameWidth, frameHeight, _) = MatTextureCopier.FrameOf(rgb.Width, rgb.Height);
                int left = (frameWidth - rgb.Width) / 2, top = (frameHeight - rgb.Height) / 2;
                Cv2.CopyMakeBorder(rgb, framed, top, frameHeight - rgb.Height - top, left, frameWidth - rgb.Width - left, BorderTypes.Constant, Scalar.Black);
                var bytes = new byte[framed.Width * framed.Height * 3];
                Marshal.Copy(framed.Data, bytes, 0, bytes.Length);
                frames.Add(bytes);
            }
        }

        private void Load()
        {
            loaded = true;
            fixed (byte* p = frames[0])
                feed = new Raylib_cs.Texture2D { Id = Rlgl.LoadTexture(p, frameWidth, frameHeight, PixelFormat.UncompressedR8G8B8, 1), Width = frameWidth, Height = frameHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8 };
            head = LoadRenderTexture(512, 512);
            face = LoadRenderTexture(512, 512);
            morph = LoadRenderTexture(512, 512);
            final = LoadRenderTexture(512, 512);
        }

        public void Render(RaylibFrameContext zContext)
        {
            if (!loaded) Load();
            double now = clock.Elapsed.TotalSeconds;
            var source = new Rectangle((frameWidth - frameHeight) / 2f, 0, frameHeight, frameHeight);
            var whole = new Rectangle(0, 0, 512, 512);
            if (now >= nextFrameAt && frames.Count > 0)
            {
                nextFrameAt = Math.Max(nextFrameAt + 1.0 / frameRate, now);
                fixed (byte* p = frames[frame++ % frames.Count]) Rlgl.UpdateTexture(feed.Id, 0, 0, frameWidth, frameHeight, PixelFormat.UncompressedR8G8B8, p);
                Version++;
                BeginTextureMode(face);
                ClearBackground(Color.Blank);
                EndTextureMode();
                BeginTextureMode(morph);
                ClearBackground(new Color(128, 128, 0, 0));
                EndTextureMode();
            }
            // The tracking cameras render in every frame of tracking, not only in a camera frame: the springy props
            // move the head render between camera frames, and the final picture is composed again over it.
            if (frame > 0)
            {
                BeginTextureMode(head);
                ClearBackground(Color.Blank);
                DrawTexturePro(feed, source, whole, default, 0f, Color.White);
                EndTextureMode();
                BeginTextureMode(final);
                ClearBackground(Color.Black);
                DrawTexturePro(feed, source, whole, default, 0f, Color.White);
                DrawTexturePro(head.Texture, whole, whole, default, 0f, Color.White);
                EndTextureMode();
            }
            int w = zContext.ScreenWidth, h = zContext.ScreenHeight;
            DrawRectangleGradientV(0, 0, w, h, new Color(0x1B, 0x14, 0x46, 255), new Color(0x3A, 0x1C, 0x71, 255));
            int side = Math.Min(w, h) * 3 / 4;
            DrawTexturePro(final.Texture, new Rectangle(0, 0, 512, -512), new Rectangle((w - side) / 2f, h * 0.12f, side, side), default, 0f, Color.White);
            for (int i = 0; i < BUTTON_QUADS; i++)
                DrawRectangleRounded(new Rectangle(w * (0.05f + 0.23f * (i % 4)), h * (0.62f + 0.08f * (i / 4)), w * 0.2f, h * 0.06f), 0.3f, 6, new Color(255, 255, 255, 200));
        }

        public void Dispose()
        {
            if (!loaded) return;
            Rlgl.UnloadTexture(feed.Id);
            UnloadRenderTexture(head);
            UnloadRenderTexture(face);
            UnloadRenderTexture(morph);
            UnloadRenderTexture(final);
        }
    }

    private sealed class FrameRate : Component
    {
        protected override void Start() => World!.Time.TargetFrameRate = (int)TARGET_FPS;
    }

    /// <summary>The reference for a device, in a window case's own process.</summary>
    public static int BareCase(string zDevice)
    {
        PlatformServices.Install(BenchRunner.NewDataFolder("camera-bare-"), BenchRunner.FindAssets());
        var world = EngineWorld.CreateCurrent();
        var host = new RaylibHost(world, new RaylibHostOptions { Audio = false, Profile = DeviceProfile.FromName(zDevice) ?? DeviceProfile.Phone, Title = "ZephParty bench" });
        var passes = new BarePasses();
        host.Renderers.Add(passes);
        // Made before the window, as in the app's case, so its listener of the render step comes before the host's.
        var keeper = new SceneObject("CameraScreenProbe", world) { KeepAcrossSceneLoad = true };
        var probe = keeper.AddComponent<Probe>();
        keeper.AddComponent<FrameRate>();
        probe.cameraFrameVersion = () => passes.Version;
        world.EndOfFrameStep += probe.EndOfFrame;
        world.RenderStep += probe.RenderStart;
        EngineLog.WriteToConsole = false;
        return host.Run();
    }
}
