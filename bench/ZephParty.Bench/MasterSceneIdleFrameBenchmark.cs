using System.Diagnostics;
using ZephParty.Core.App;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Scenes;

namespace ZephParty.Bench;

/// <summary>Idle frames of the master scene on the headless host, once start-up is over: managed bytes allocated
/// per frame (target 0) and the frame's cost in microseconds.</summary>
public static class MasterSceneIdleFrameBenchmark
{
    private const int WARM_UP_FRAMES = 600;
    private const int FRAMES = 20_000;

    public static void Run()
    {
        var data = Path.Combine(Path.GetTempPath(), "zeph-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            PlatformServices.Install(data, FindAssets());
            var world = EngineWorld.CreateCurrent();
            var host = new HeadlessHost(world);
            AppScenes.Register(world);
            world.LoadScene(ZEPHBuildConstants.MASTER_SCENE_NAME);
            host.Step(WARM_UP_FRAMES);

            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.Step(FRAMES);
            watch.Stop();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

            Console.WriteLine($"master scene idle frame: {watch.Elapsed.TotalMilliseconds * 1000.0 / FRAMES:F2} us/frame, " +
                              $"{(double)bytes / FRAMES:F2} bytes/frame allocated (target 0)");
            host.Shutdown();
        }
        finally
        {
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>The repository's assets folder, found upwards from the program.</summary>
    private static string? FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "Versions"))) return candidate;
        }
        return null;
    }
}
