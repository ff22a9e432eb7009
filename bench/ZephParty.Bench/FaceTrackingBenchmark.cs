using System.Diagnostics;
using ZephParty.Camera.Facetracking;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Bench;

/// <summary>Face tracking: the landmark model's read time, one detection step on the 320 x 180 image (faces and 68
/// points, against the face boxes alone, interleaved), and the main thread's cost per frame with threaded detection
/// (against the same frames with no camera frame, interleaved), and, in the window, the tracking visuals' late frame
/// with a prop set (against the same frame with no props, in alternating blocks). Targets: a detection under 33 ms,
/// the main thread's work under 2 ms a frame, the visuals' late frame under 4 ms.</summary>
public static class FaceTrackingBenchmark
{
    private const int DETECTIONS = 60;
    private const int FRAMES = 180;
    private const double FRAME_MS = 1000.0 / 60.0;

    public static void Run()
    {
        var paths = new FaceTrackingDataPaths();
        if (!File.Exists(paths.cascadePath) || !File.Exists(paths.landmarkModelPath))
        {
            Console.WriteLine("face tracking: the cascade or the landmark model is not installed; skipped");
            return;
        }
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
        Console.WriteLine($"face tracking: landmark model read in {watch.Elapsed.TotalMilliseconds:F0} ms ({model.NumParts} points)");

        var d = Stopwatch.StartNew();
        for (int i = 0; i < 50; i++) FaceDetectionAsynchronousTextureSampleObject.Downsample(fixture, 320, 180, true);
        d.Stop();
        Console.WriteLine($"face tracking: frame sample into the detection image {d.Elapsed.TotalMilliseconds / 50:F2} ms ({fixture.Width} x {fixture.Height})");
        MeasureDetection(paths, model, fixture);
        MeasureMainThread(model, fixture);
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

    /// <summary>Rests out the rest of a 60 Hz frame, so the threads work at their real rate beside the main thread.</summary>
    private static void Pace(double zSpentMs)
    {
        int rest = (int)(FRAME_MS - zSpentMs);
        if (rest > 0) Thread.Sleep(rest);
    }

    private static Texture2D? LoadFixture(string? zAssets)
    {
        if (zAssets == null) return null;
        var path = Path.Combine(zAssets, "FaceTracking", "Fixtures", "face_fixture.png");
        if (!File.Exists(path)) return null;
        var texture = new Texture2D(2, 2, TextureFormat.RGBA32, false) { WrapMode = TextureWrapMode.Clamp };
        return texture.LoadImage(File.ReadAllBytes(path)) ? texture : null;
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
        for (int i = 0; i < DETECTIONS + 5; i++)
        {
            var w = Stopwatch.StartNew();
            sync.DoFaceDetect();
            w.Stop();
            var r = Stopwatch.StartNew();
            plugin.DoFaceDetection();
            r.Stop();
            if (i < 5) continue;
            step += w.Elapsed.TotalMilliseconds;
            points += FaceDetectionSynchronisationObject.LandmarksDetectionDuration;
            boxes += r.Elapsed.TotalMilliseconds;
            if (root.FaceLandmarks!.Landmarks[30].Exists && plugin.GetFaceDetails()[0] > 0f) found++;
        }
        Console.WriteLine($"face tracking: detection step (faces and 68 points) {step / DETECTIONS:F2} ms, of which the 68 points {points / DETECTIONS:F2} ms; face boxes alone {boxes / DETECTIONS:F2} ms; " +
                          $"target under 33 ms ({BenchRunner.Verdict(step / DETECTIONS < 33.0)}); a face with landmarks in {found} of {DETECTIONS}");
        host.Shutdown();
    }

    private static void MeasureMainThread(ShapePredictorModel zModel, Texture2D zFixture)
    {
        HybridFaceDetectionPluginNativeInterface.ResetForTests(new FaceTrackingDataPaths(), zModel);
        var world = EngineWorld.CreateCurrent();
        var host = new HeadlessHost(world);
        var settings = new FaceTrackingSettings { sampleOnThread = true, detectOnThread = true };
        var root = FaceTrackingSceneBuilder.Build(new SceneObject("bench", world), settings);
        root.Enabled = false;
        root.Initialise();
        var sampler = root.textureSampleObject!;
        sampler.previewSource = () => zFixture;
        var sync = root.synchronisationObject!;
        host.Step(2);
        double withFrames = 0, without = 0;
        int detectionsBefore = 0;
        for (int i = 0; i < FRAMES; i++)
        {
            var w = Stopwatch.StartNew();
            sync.SetDetectionRequired(true);
            sampler.TextureAvailableCallback(i);
            host.Step();
            w.Stop();
            Pace(w.Elapsed.TotalMilliseconds);
            var r = Stopwatch.StartNew();
            sync.SetDetectionRequired(false);
            host.Step();
            r.Stop();
            Pace(r.Elapsed.TotalMilliseconds);
            withFrames += w.Elapsed.TotalMilliseconds;
            without += r.Elapsed.TotalMilliseconds;
            if (root.FaceDetails!.FaceDetected) detectionsBefore++;
        }
        Console.WriteLine($"face tracking: main thread per frame with threaded detection {withFrames / FRAMES:F3} ms; " +
                          $"the same frame without a camera frame {without / FRAMES:F3} ms; target under 2 ms ({BenchRunner.Verdict(withFrames / FRAMES < 2.0)}); face seen in {detectionsBefore} of {FRAMES} frames, {FaceDetectionSynchronisationObject.DeltaTime * 1000f:F0} ms between detections");
        host.Shutdown();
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
        var sorted = zValues.OrderBy(v => v).ToList();
        return sorted[sorted.Count / 2];
    }
}
