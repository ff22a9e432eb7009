using System.Diagnostics;
using ZephParty.Camera.Facetracking;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Bench;

/// <summary>Face tracking: the landmark model's read time, one detection step on the 320 x 180 image (faces and 68
/// points, against the face boxes alone, interleaved), and the main thread's cost per frame with threaded detection
/// (against the same frames with no camera frame, interleaved). Targets: a detection under 33 ms, the main thread's
/// work under 2 ms a frame.</summary>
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
                          $"target under 33 ms; a face with landmarks in {found} of {DETECTIONS}");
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
                          $"the same frame without a camera frame {without / FRAMES:F3} ms; target under 2 ms; face seen in {detectionsBefore} of {FRAMES} frames, {FaceDetectionSynchronisationObject.DeltaTime * 1000f:F0} ms between detections");
        host.Shutdown();
    }
}
