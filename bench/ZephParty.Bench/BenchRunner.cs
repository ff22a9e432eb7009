using System.Diagnostics;

namespace ZephParty.Bench;

/// <summary>A plain timed runner: warm up, then time a number of iterations and count the managed bytes they
/// allocate on this thread. Results print as one aligned line each.</summary>
public static class BenchRunner
{
    public sealed record Result(string Name, int Iterations, double Seconds, long AllocatedBytes)
    {
        public double PerSecond => Iterations / Seconds;
        public double BytesPerIteration => (double)AllocatedBytes / Iterations;
    }

    public static Result Measure(string zName, int zWarmup, int zIterations, Action zIteration)
    {
        for (int i = 0; i < zWarmup; i++) zIteration();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var clock = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock.Start();
        for (int i = 0; i < zIterations; i++) zIteration();
        clock.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var result = new Result(zName, zIterations, clock.Elapsed.TotalSeconds, allocated);
        Console.WriteLine($"{zName,-48} {result.PerSecond,12:N0} /s {Figure(result.BytesPerIteration),10} B/iteration");
        return result;
    }

    private static int met, notMet;

    /// <summary>Targets this process (and the child processes it ran) found met and not met.</summary>
    public static int MetCount => met;
    public static int NotMetCount => notMet;

    /// <summary>The word printed beside a figure and its target; each verdict is counted for the exit status.</summary>
    public static string Verdict(bool zMet)
    {
        if (zMet) Interlocked.Increment(ref met);
        else Interlocked.Increment(ref notMet);
        return zMet ? "met" : "NOT met";
    }

    /// <summary>Bytes for each of a count, never shown as 0 when it is not: three significant digits, however small.</summary>
    public static string PerEach(long zBytes, long zCount) => zBytes == 0 || zCount == 0 ? "0" : Figure((double)zBytes / zCount);

    /// <summary>A figure to three significant digits (whole above 100), so one that is not 0 never prints as 0.</summary>
    public static string Figure(double zValue)
    {
        if (zValue == 0 || double.IsNaN(zValue) || double.IsInfinity(zValue)) return zValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Math.Abs(zValue) >= 100) return zValue.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        int digits = Math.Min(15, 2 - (int)Math.Floor(Math.Log10(Math.Abs(zValue))));
        return Math.Round(zValue, digits).ToString("0.###############", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Adds the verdicts a child process counted.</summary>
    public static void AddVerdicts(int zMet, int zNotMet)
    {
        Interlocked.Add(ref met, zMet);
        Interlocked.Add(ref notMet, zNotMet);
    }

    /// <summary>The repository's assets folder, found upwards from the program.</summary>
    public static string? FindAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "Versions"))) return candidate;
        }
        return null;
    }

    /// <summary>A data folder of its own for one run of the app, under the system temp folder (not yet made).</summary>
    public static string NewDataFolder(string zKind = "") => Path.Combine(Path.GetTempPath(), "zeph-bench-" + zKind + Guid.NewGuid().ToString("N"));

    /// <summary>Removes a run's data folder; one still held open is left behind.</summary>
    public static void DeleteDataFolder(string zFolder)
    {
        try { Directory.Delete(zFolder, true); } catch (IOException) { }
    }
}
