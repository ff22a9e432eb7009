using System.Diagnostics;

namespace ZephParty.Scenes;

/// <summary>
/// The start's work on workers, which nothing waits for while the app runs. It is kept here so that the end of the
/// program lets it finish: as the process exits the runtime and the native libraries tear their state down, and a
/// worker still loading an assembly or inside a native library then crashes the exit.
/// </summary>
public static class StartupWorkers
{
    private static readonly List<Task> running = new();

    public static void Run(Action zWork)
    {
        var task = Task.Run(zWork);
        lock (running)
        {
            running.RemoveAll(static zT => zT.IsCompleted);
            running.Add(task);
        }
    }

    /// <summary>Waits up to the given time for every worker, also those a worker starts meanwhile; false when the
    /// time ran out first.</summary>
    public static bool WaitAll(TimeSpan zTimeout)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            Task[] now;
            lock (running)
            {
                running.RemoveAll(static zT => zT.IsCompleted);
                now = running.ToArray();
            }
            if (now.Length == 0) return true;
            var left = zTimeout - clock.Elapsed;
            if (left <= TimeSpan.Zero) return false;
            try
            {
                Task.WaitAll(now, left);
            }
            catch (AggregateException)
            {
                // a worker's failure is its own to report; only its end matters here
            }
        }
    }
}
