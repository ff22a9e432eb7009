namespace ZephParty.Debug.Profiler;

/// <summary>Meant to list the app's worker threads; every operation is empty, so the list stays empty.</summary>
public static class ThreadWatcher
{
    private static readonly List<WatchedThread> threads = new();

    public static List<WatchedThread> Threads => threads;

    public static void ThreadUpdate(string zThreadTag) { }

    public static void ThreadTerminated(string zThreadTag) { }

    public static void ClearAll() { }

    public static void ClearCount() { }

    public static void ClearFinished() { }

    public sealed class WatchedThread
    {
        public string tag = "";
        public int count;
        public bool running = true;
    }
}
