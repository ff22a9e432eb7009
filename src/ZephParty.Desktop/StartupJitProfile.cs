using System.Reflection;
using System.Runtime;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Desktop;

/// <summary>
/// The runtime's record of the methods it had to compile while the app started (code shared with the framework's
/// generic types cannot be compiled ahead of time), kept in the user's cache folder. On the next start a
/// background thread compiles them ahead in the order they were needed, while the loading display shows, so the
/// frame that builds the main scene finds them ready. The recording starts after the first frame, so replaying it
/// does not compete with opening the window and drawing the loading scene.
/// </summary>
public static class StartupJitProfile
{
    private static bool started;

    /// <summary>The user's cache folder for the app: $XDG_CACHE_HOME/ZephParty, else ~/.cache/ZephParty.</summary>
    public static string Folder()
    {
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache))
            cache = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cache, "ZephParty");
    }

    /// <summary>One record per program (the app, the benchmarks, a test host), made once per process.</summary>
    public static void StartAfterFirstFrame(EngineWorld zWorld)
    {
        if (started) return;
        started = true;
        try
        {
            var folder = Folder();
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.LogWarning($"No start-up compilation record: the cache folder cannot be used ({e.Message})");
            return;
        }
        var name = (Assembly.GetEntryAssembly()?.GetName().Name ?? "ZephParty") + ".jitprofile";
        Action? start = null;
        start = () =>
        {
            zWorld.EndOfFrameStep -= start;
            ProfileOptimization.StartProfile(name);
        };
        zWorld.EndOfFrameStep += start;
    }
}
