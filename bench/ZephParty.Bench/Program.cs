using System.Globalization;

namespace ZephParty.Bench;

/// <summary>Runs the benchmarks: `dotnet run -c Release --project bench/ZephParty.Bench [-- --frames N]`.</summary>
public static class Program
{
    public static int Main(string[] zArgs)
    {
        MainMenuStartBenchmark.Run();
        int frames = 5000;
        for (int i = 0; i + 1 < zArgs.Length; i++)
            if (zArgs[i] == "--frames" && int.TryParse(zArgs[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0) frames = n;

        Console.WriteLine($"{"benchmark",-48} {"rate",15} {"allocated",21}");
        var results = EngineBenchmarks.Run(frames);
        foreach (var r in results)
            if (r.BytesPerIteration > 0) Console.WriteLine($"note: {r.Name} allocated {r.AllocatedBytes:N0} B over {r.Iterations:N0} frames (target 0)");
        HubRoadBenchmark.Run();
        MasterSceneIdleFrameBenchmark.Run();
        StandaloneGameBenchmark.Run();
        TransportBenchmark.Run();
        CommsProviderBenchmark.Run();
        GuiDrawBenchmark.Run();
        TimelineBenchmark.Run();
        WindowIdleFrameBenchmark.Run();
        return 0;
    }
}
