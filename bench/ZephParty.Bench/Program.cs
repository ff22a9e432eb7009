using System.Globalization;

namespace ZephParty.Bench;

/// <summary>Runs the benchmarks: `dotnet run -c Release --project bench/ZephParty.Bench [-- --frames N] [--only NAME...]`
/// (names: start, engine, hub, idle, standalone, soak, transport, comms, draw, timeline, window, share, face, large, camera, paint, join, flood, pictures).</summary>
public static class Program
{
    public static int Main(string[] zArgs)
    {
        // A child process of a benchmark runs only its part.
        WindowProcess.RunChildIfAsked();
        MainMenuStartBenchmark.RunChildIfAsked();
        TransportBenchmark.RunChildIfAsked();
        JoinUnderLoadBenchmark.RunChildIfAsked();
        PictureMemoryBenchmark.RunChildIfAsked();
        int frames = 5000;
        var only = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i + 1 < zArgs.Length; i++)
        {
            if (zArgs[i] == "--frames" && int.TryParse(zArgs[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0) frames = n;
            if (zArgs[i] == "--only") only.Add(zArgs[i + 1]);
        }
        bool Runs(string zName) => only.Count == 0 || only.Contains(zName);

        if (Runs("start")) MainMenuStartBenchmark.Run();
        if (Runs("engine"))
        {
            Console.WriteLine($"{"benchmark",-48} {"rate",15} {"allocated",21}");
            var results = EngineBenchmarks.Run(frames);
            foreach (var r in results)
                Console.WriteLine($"{r.Name}: {r.AllocatedBytes:N0} B allocated over {r.Iterations:N0} frames (target 0, {BenchRunner.Verdict(r.AllocatedBytes == 0)}); no rate target set");
        }
        if (Runs("hub")) HubRoadBenchmark.Run();
        if (Runs("idle")) MasterSceneIdleFrameBenchmark.Run();
        if (Runs("standalone")) StandaloneGameBenchmark.Run();
        if (Runs("soak")) InAppSoakBenchmark.Run();
        if (Runs("transport")) TransportBenchmark.Run();
        if (Runs("comms")) CommsProviderBenchmark.Run();
        if (Runs("draw")) GuiDrawBenchmark.Run();
        if (Runs("timeline")) TimelineBenchmark.Run();
        if (Runs("window")) WindowIdleFrameBenchmark.Run();
        if (Runs("share")) ShareImageBenchmark.Run();
        if (Runs("face")) FaceTrackingBenchmark.Run();
        if (Runs("camera")) CameraScreenWindowBenchmark.Run();
        if (Runs("large")) LargeConsoleMessageBenchmark.Run();
        if (Runs("paint")) PaintLayersBenchmark.Run();
        if (Runs("join")) JoinUnderLoadBenchmark.Run();
        if (Runs("flood")) LinkFloodBenchmark.Run();
        if (Runs("pictures")) PictureMemoryBenchmark.Run();
        return 0;
    }
}
