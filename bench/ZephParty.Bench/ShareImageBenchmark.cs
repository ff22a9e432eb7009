/*
 * Times the building of the pass-and-play share image inside a real window and prints the median
 * beside that of a placeholder. Run hands Case to WindowProcess, and Measure then sets up the
 * platform, the world and the host. Once the window opens, a Probe component is attached, which
 * works through one image after another from its Update. The probe asks the world to quit when it
 * has enough images, host.Run returns, and Measure reads the probe's lists.
 */
using System.Diagnostics;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Share;

namespace ZephParty.Bench;

/// <summary>
/// The pass-and-play share image as the share road builds it, in the window: prepare the hidden layout, wait the
/// frames it waits, then the off-screen render, read-back and JPEG encode. Milliseconds of the app's own work (the
/// frame waits left out) and managed bytes allocated, per image. The reference, interleaved in the same run, is the
/// placeholder image (a 630 x 630 circle encoded as JPEG). Target: under 100 ms. Needs a display.
/// </summary>
public static class ShareImageBenchmark
{
    /// <summary>
    /// These first images are timed like the rest but skipped in the medians, so first-use costs do
    /// not count.
    /// </summary>
    private const int WARM_UP_IMAGES = 2;
    private const int IMAGES = 10;
    private const double TARGET_MS = 100.0;

    /// <summary>
    /// A fixed result, so every image is built from the same scores and avatars, with no photo ids.
    /// </summary>
    private sealed class Result : IShareablePassPlayResult
    {
        public string? WinnerPhotoTextureId => null;
        public string? LoserPhotoTextureId => null;
        public ePlayerAvatarType WinnerAvatar => ePlayerAvatarType.WIZARD;
        public ePlayerAvatarType LoserAvatar => ePlayerAvatarType.HOTDOG;
        public int WinnerScore => 4;
        public int LoserScore => 1;
    }

    /// <summary>
    /// Goes through settling, preparing, waiting and capturing, at most one step per Update,
    /// because the layout needs frames between preparation and capture.
    /// </summary>
    private sealed class Probe : Component
    {
        public PassPlayShareImageGenerator? generator;
        public readonly List<(double Ms, long Bytes)> images = new();
        public readonly List<(double Ms, long Bytes)> placeholders = new();
        public int bytesOfLastImage;
        private bool preparing;
        private double prepareMs;
        private long prepareBytes;
        /// <summary>
        /// Skips 30 updates before the first image. The count starts only once generator is set,
        /// because the null check comes first.
        /// </summary>
        private int settle = 30;

        protected override void Update()
        {
            if (generator == null || settle-- > 0) return;
            if (!preparing)
            {
                var (ms, bytes) = Time(() => generator.PrepareToCaptureResultImage(new Result()));
                (prepareMs, prepareBytes) = (ms, bytes);
                preparing = true;
                return;
            }
            if (!generator.IsReadyForCapture) return;
            byte[]? image = null;
            var (captureMs, captureBytes) = Time(() => image = generator.CaptureImage());
            bytesOfLastImage = image?.Length ?? 0;
            // Adds the two timed halves, so waiting frames are left out: 12 ms preparing and 30 ms
            // capturing count as 42.
            images.Add((prepareMs + captureMs, prepareBytes + captureBytes));
            placeholders.Add(Time(() => PassPlayShareImageGenerator.CreateDummyImageToShare()));
            preparing = false;
            // Quits after 2 + 10 images; Measure expects at least that many.
            if (images.Count >= WARM_UP_IMAGES + IMAGES) World!.RequestQuit();
        }

        private static (double Ms, long Bytes) Time(Action zWork)
        {
            // The counter covers the current thread only, so allocations on other threads are not
            // included.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            zWork();
            watch.Stop();
            return (watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    /// <summary>In a process of its own, so no earlier window's hints stay on this one.</summary>
    public static void Run() => WindowProcess.RunPrinting(Case, zLabel: "share image");

    public static int Case(string zArgument)
    {
        Measure();
        return 0;
    }

    private static void Measure()
    {
        // Checked before anything is created, so a machine without a display leaves no data folder
        // behind.
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("share image: skipped, " + reason);
            return;
        }
        var data = BenchRunner.NewDataFolder("share");
        try
        {
            PlatformServices.Install(data, BenchRunner.FindAssets());
            var world = EngineWorld.CreateCurrent();
            var host = new RaylibHost(world, new RaylibHostOptions { Audio = false, Title = "ZephParty bench" });
            host.Renderers.Add(new GuiRenderer());
            Probe? probe = null;
            // Runs during host.Run, so probe stays null if the window never opens; the check after
            // the run relies on that.
            host.WindowOpened += _ =>
            {
                var keeper = new SceneObject("BenchProbe", world) { KeepAcrossSceneLoad = true };
                keeper.AddComponent<PassPlayAvatarColorProvider>().SetPackagedColours();
                probe = keeper.AddComponent<Probe>();
                probe.generator = PassPlayShareViewsBuilder.BuildShareImage(world);
            };
            bool wasQuiet = EngineLog.WriteToConsole;
            // The engine's log is kept off the console during the run and restored in the finally,
            // even when the host throws.
            EngineLog.WriteToConsole = false;
            int status;
            try { status = host.Run(); }
            finally { EngineLog.WriteToConsole = wasQuiet; }
            // Guards the medians below: after skipping two warm-up images there must be ten left.
            if (status != 0 || probe == null || probe.images.Count < WARM_UP_IMAGES + IMAGES)
            {
                Console.WriteLine($"share image: the window run ended early (status {status})");
                return;
            }
            var images = probe.images.Skip(WARM_UP_IMAGES).ToList();
            var placeholders = probe.placeholders.Skip(WARM_UP_IMAGES).ToList();
            Console.WriteLine($"share image 630x630 (prepare, off-screen render, read-back, JPEG 100): median {Median(images, zR => zR.Ms):F1} ms, " +
                              $"{Median(images, zR => zR.Bytes) / 1024.0:F0} KiB managed, {probe.bytesOfLastImage / 1024} KiB JPEG; " +
                              $"reference placeholder JPEG {Median(placeholders, zR => zR.Ms):F1} ms, {Median(placeholders, zR => zR.Bytes) / 1024.0:F0} KiB managed; " +
                              $"target under {TARGET_MS:F0} ms ({BenchRunner.Verdict(Median(images, zR => zR.Ms) < TARGET_MS)})");
        }
        finally
        {
            BenchRunner.DeleteDataFolder(data);
        }
    }

    private static double Median<T>(List<T> zRuns, Func<T, double> zValue)
    {
        var sorted = zRuns.Select(zValue).OrderBy(zV => zV).ToList();
        // With an even count this is the upper of the two middle values: of ten, the sixth. An
        // empty list would throw.
        return sorted[sorted.Count / 2];
    }
}
