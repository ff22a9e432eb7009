using System.Diagnostics;
using OpenCvSharp;
using ZephParty.Camera.Capture;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Camera.FaceTracking.Props;

namespace ZephParty.Bench;

/// <summary>Face tracking: the landmark model's read time, one detection step on the 320 x 180 image with OpenCV on
/// the one thread the app gives it (faces and 68 points, against the face boxes alone, interleaved) and the CPU it
/// takes on every thread, the main thread's share of the camera in the window (the face test screen with the virtual
/// camera, frames with a camera frame against frames without, beside a bare window's upload and rig passes), and, in
/// the window, the tracking visuals' late frame with a prop set (against the same frame with no props, in
/// alternating blocks). Targets: a detection under 33 ms and under 30 ms of CPU, the main thread's share under 2 ms a
/// camera frame, the visuals' late frame under 4 ms.</summary>
public static class FaceTrackingBenchmark
{
    private const int DETECTIONS = 60;
    private const double DETECTION_TARGET_MS = 33.0, DETECTION_CPU_TARGET_MS = 30.0, MAIN_THREAD_TARGET_MS = 2.0;

    public static void Run()
    {
        var paths = new FaceTrackingDataPaths();
        if (!File.Exists(paths.cascadePath) || !File.Exists(paths.landmarkModelPath))
        {
            Console.WriteLine("face tracking: the cascade or the landmark model is not installed; skipped");
            return;
        }
        // As the app does before its first use of OpenCV.
        OpenCvThreads.Limit();
        var assets = BenchRunner.FindAssets();
        PlatformServices.Install(BenchRunner.NewDataFolder("face"), assets);
        var fixture = LoadFixture(assets);
        if (fixture == null)
        {
            Console.WriteLine("face tracking: no fixture face; skipped");
            return;
        }

        var watch = Stopwatch.StartNew();
        var model = ShapePredictorReader.ReadFile(paths.landmarkModelPath);
        watch.Stop();
        Console.WriteLine($"face tracking: landmark model read in {watch.Elapsed.TotalMilliseconds:F0} ms ({model.NumParts} points; read on a worker, no target set)");

        // The sampler's own halves: the copy the frame thread takes, the resample on the sampler thread.
        var sampler = new FaceDetectionFrameDownsampler();
        var image = new byte[FaceDetectionAsynchronousTextureSampleObject.SAMPLE_BYTES];
        sampler.Take(fixture, 320, 180, true);
        sampler.Run(image);
        var take = new Stopwatch();
        var resample = new Stopwatch();
        var whole = new Stopwatch();
        long sampleBytes = 0, wholeBytes = 0;
        for (int i = 0; i < 50; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            take.Start();
            sampler.Take(fixture, 320, 180, true);
            take.Stop();
            resample.Start();
            sampler.Run(image);
            resample.Stop();
            sampleBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            // The reference, taking turns: the one-call resample into a picture of its own.
            before = GC.GetAllocatedBytesForCurrentThread();
            whole.Start();
            FaceDetectionAsynchronousTextureSampleObject.Downsample(fixture, 320, 180, true);
            whole.Stop();
            wholeBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        sampleBytes /= 50;
        Console.WriteLine($"face tracking: frame sample into the detection image ({fixture.Width} x {fixture.Height}): the frame thread's copy {take.Elapsed.TotalMilliseconds / 50:F2} ms, " +
                          $"the sampler thread's resample {resample.Elapsed.TotalMilliseconds / 50:F2} ms, {sampleBytes} B allocated a frame; " +
                          $"reference, the one-call resample into a new picture {whole.Elapsed.TotalMilliseconds / 50:F2} ms, {wholeBytes / 50} B; no time target; target 0 B ({BenchRunner.Verdict(sampleBytes == 0)})");
        MeasureDetection(paths, model, fixture);
        MeasureMainThread();
        // In a process of its own, so no earlier window's hints stay on this one.
        WindowProcess.RunPrinting(RenderCase, zLabel: "face render");
    }

    public static int RenderCase(string zArgument)
    {
        var paths = new FaceTrackingDataPaths();
        var assets = BenchRunner.FindAssets();
        PlatformServices.Install(BenchRunner.NewDataFolder("face"), assets);
        var fixture = LoadFixture(assets);
        if (fixture == null) return 1;
        MeasureRender(paths, ShapePredictorReader.ReadFile(paths.landmarkModelPath), fixture);
        return 0;
    }

    private static Texture2D? LoadFixture(string? zAssets)
    {
        if (zAssets == null) return null;
        var path = Path.Combine(zAssets, "FaceTracking", "Fixtures", "face_fixture.png");
        if (!File.Exists(path)) return null;
        // As the camera layer hands a 640 x 480 picture on: in its landscape frame.
        using var picture = Cv2.ImRead(path, ImreadModes.Color);
        if (picture.Empty()) return null;
        using var copier = new MatTextureCopier();
        copier.Copy(picture, "face fixture");
        if (copier.Texture is { } texture) texture.WrapMode = TextureWrapMode.Clamp;
        return copier.Texture;
    }

    private static byte[] DetectionImage(Texture2D zFixture)
    {
        var colours = FaceDetectionAsynchronousTextureSampleObject.Downsample(zFixture, 320, 180, true);
        var bytes = new byte[colours.Length * 4];
        for (int i = 0; i < colours.Length; i++)
        {
            bytes[4 * i] = colours[i].r;
            bytes[4 * i + 1] = colours[i].g;
            bytes[4 * i + 2] = colours[i].b;
            bytes[4 * i + 3] = colours[i].a;
        }
        return bytes;
    }

    private static void MeasureDetection(FaceTrackingDataPaths zPaths, ShapePredictorModel zModel, Texture2D zFixture)
    {
        HybridFaceDetectionPluginNativeInterface.ResetForTests(zPaths, zModel);
        var world = EngineWorld.CreateCurrent();
        var host = new HeadlessHost(world);
        var root = FaceTrackingSceneBuilder.Build(new SceneObject("bench", world), new FaceTrackingSettings());
        root.Enabled = false;
        root.Initialise();
        root.textureManager!.fullColourByteArray = DetectionImage(zFixture);
        var sync = root.synchronisationObject!;
        var plugin = root.HybridPlugin!;
        double step = 0, boxes = 0, points = 0;
        int found = 0;
        var wall = new Stopwatch();
        var cpu = TimeSpan.Zero;
        for (int i = 0; i < DETECTIONS + 5; i++)
        {
            // The whole process's CPU over the step: the detector thread and any worker OpenCV would start.
            var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
            if (i >= 5) wall.Start();
            var w = Stopwatch.StartNew();
            sync.DoFaceDetect();
            w.Stop();
            wall.Stop();
            if (i >= 5) cpu += Process.GetCurrentProcess().TotalProcessorTime - cpuBefore;
            var r = Stopwatch.StartNew();
            plugin.DoFaceDetection();
            r.Stop();
            if (i < 5) continue;
            step += w.Elapsed.TotalMilliseconds;
            points += FaceDetectionSynchronisationObject.LandmarksDetectionDuration;
            boxes += r.Elapsed.TotalMilliseconds;
            if (root.FaceLandmarks!.Landmarks[30].Exists && plugin.GetFaceDetails()[0] > 0f) found++;
        }
        double stepMs = step / DETECTIONS, cpuMs = cpu.TotalMilliseconds / DETECTIONS;
        Console.WriteLine($"face tracking: detection step (faces and 68 points) with {Cv2.GetNumThreads()} OpenCV thread(s) {stepMs:F2} ms, of which the 68 points {points / DETECTIONS:F2} ms; " +
                          $"face boxes alone {boxes / DETECTIONS:F2} ms (the reference); target under {DETECTION_TARGET_MS:F0} ms: {BenchRunner.Verdict(stepMs <= DETECTION_TARGET_MS)}; a face with landmarks in {found} of {DETECTIONS}");
        Console.WriteLine($"face tracking: CPU per detection step, all threads {cpuMs:F2} ms ({cpu.TotalSeconds / wall.Elapsed.TotalSeconds:F2} cores while it runs); " +
                          $"target under {DETECTION_CPU_TARGET_MS:F0} ms: {BenchRunner.Verdict(cpuMs <= DETECTION_CPU_TARGET_MS)}");
        host.Shutdown();
    }

    /// <summary>The main thread's share of the camera where it is paid, in the window: the face test screen with the
    /// virtual camera, whose frames are decoded, handed over, uploaded and sampled there.</summary>
    private static void MeasureMainThread()
    {
        var (app, bare) = CameraScreenWindowBenchmark.FaceTestMainThread();
        if (app == null)
        {
            Console.WriteLine($"face tracking: main thread in the window: the run did not finish (no display?); {BenchRunner.Verdict(false)}");
            return;
        }
        double share = app.CameraFrameCpuMs - app.IdleFrameCpuMs;
        Console.WriteLine($"face tracking: main thread in the window (face test, phone, virtual camera, wizard's props): {app.CameraFrameCpuMs:F2} ms of CPU in a frame with a camera frame, " +
                          $"{app.IdleFrameCpuMs:F2} ms without, the camera's share {share:F2} ms; " +
                          (bare == null ? "" : $"reference (upload and rig passes) {bare.CameraFrameCpuMs:F2} and {bare.IdleFrameCpuMs:F2} ms, share {bare.CameraFrameCpuMs - bare.IdleFrameCpuMs:F2} ms; ") +
                          $"target under {MAIN_THREAD_TARGET_MS:F0} ms ({BenchRunner.Verdict(share < MAIN_THREAD_TARGET_MS)})");
    }

    private const int RENDER_BLOCKS = 6, RENDER_BLOCK_FRAMES = 40, RENDER_SETTLE_FRAMES = 8;
    private const double RENDER_TARGET_MS = 4.0;

    /// <summary>Runs the tracking visuals' late frame as the root does once a face is found: the head rig and its
    /// markers, both attachment managers, the prop set's swap and update, the morph settings and the four rig
    /// renders. Blocks with the wizard's props and blocks with no props (the reference) take turns.</summary>
    private sealed class RenderProbe : Component
    {
        public FaceDetectionRootObject? root;
        public Texture2D? feed;
        public readonly List<double> withProps = new(), withoutProps = new();
        private int frame;

        protected override void LateUpdate()
        {
            var r = root!;
            int block = frame / RENDER_BLOCK_FRAMES, inBlock = frame % RENDER_BLOCK_FRAMES;
            var chosen = block % 2 == 0 ? ePropType.WIZARD : ePropType.INVALID;
            var watch = Stopwatch.StartNew();
            r.headVisual!.DoUpdate();
            r.derivedAttachments!.DoUpdate();
            r.directAttachments!.DoUpdate();
            // A whole second a frame: the swap's pause passes at once, so each block settles within a few frames.
            r.visibility!.DoUpdate(chosen, true, 1f);
            r.MaterialManager!.SetMorphType(r.visibility.GetIsMorphRelative(), r.visibility.GetCurrentMorphMultiplier());
            r.MaterialManager.SetOverlayOpacity(r.visibility.GetCurrentOverlayOpacity());
            foreach (var debug in r.debugRenderers) debug.DoUpdate();
            r.RenderOrderManager!.RenderPostLandmarks();
            watch.Stop();
            if (inBlock >= RENDER_SETTLE_FRAMES) (chosen == ePropType.INVALID ? withoutProps : withProps).Add(watch.Elapsed.TotalMilliseconds);
            if (++frame >= RENDER_BLOCKS * RENDER_BLOCK_FRAMES) World!.RequestQuit();
        }
    }

    private static void MeasureRender(FaceTrackingDataPaths zPaths, ShapePredictorModel zModel, Texture2D zFixture)
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("face render: skipped, " + reason);
            return;
        }
        HybridFaceDetectionPluginNativeInterface.ResetForTests(zPaths, zModel);
        var world = EngineWorld.CreateCurrent();
        var host = new RaylibHost(world, new RaylibHostOptions { Audio = false, Title = "ZephParty bench" });
        host.Renderers.Add(new GuiRenderer());
        RenderProbe? probe = null;
        bool faceFound = false;
        host.WindowOpened += _ =>
        {
            var root = FaceTrackingSceneBuilder.Build(new SceneObject("bench", world), new FaceTrackingSettings());
            root.Enabled = false;
            root.Initialise();
            root.textureManager!.fullColourByteArray = DetectionImage(zFixture);
            for (int i = 0; i < 5 && !root.FaceDetails!.FaceDetected; i++) root.synchronisationObject!.DoFaceDetect();
            faceFound = root.FaceDetails!.FaceDetected;
            root.activatableObject!.SetActive(true);
            root.visibility!.SetVisibilityType(FaceVisibility.eVisibilityType.SELECTION);
            // The fixture stands in for the camera feed the materials would be given.
            var morph = root.MaterialManager!.morphRenderMaterial!;
            morph.SetTexture(FaceDetectionMaterialManager.MAIN_TEX, zFixture);
            morph.MainTexture = zFixture;
            root.MaterialManager.state = FaceDetectionMaterialManager.eState.READY;
            probe = new SceneObject("RenderProbe", world).AddComponent(new RenderProbe { root = root, feed = zFixture });
        };
        bool wasQuiet = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        int status;
        try { status = host.Run(); }
        finally { EngineLog.WriteToConsole = wasQuiet; }
        if (status != 0 || probe == null || probe.withProps.Count == 0 || probe.withoutProps.Count == 0)
        {
            Console.WriteLine($"face render: the window run ended early (status {status})");
            return;
        }
        Console.WriteLine($"face render (window, four rigs at 512 x 512): tracking late frame with the wizard's props " +
                          $"{Median(probe.withProps):F2} ms (head rig, markers, attachments, prop set, rig renders); " +
                          $"reference, the same frame with no props {Median(probe.withoutProps):F2} ms; target under {RENDER_TARGET_MS:F0} ms ({BenchRunner.Verdict(Median(probe.withProps) < RENDER_TARGET_MS)})" +
                          (faceFound ? "" : " (no face found in the fixture: the head did not move)"));
    }

    private static double Median(List<double> zValues)
    {
        var sorted = zValues.OrderBy(zV => zV).ToList();
        return sorted[sorted.Count / 2];
    }
}
