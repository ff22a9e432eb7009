using ZephParty.Engine.Platform;

namespace ZephParty.Core.App;

/// <summary>The build's version label, read once from a packaged text the build writes.</summary>
public static class RuntimeBuildVersion
{
    public const string FILE_LOCATION_REL_TO_ASSETS = "/Resources/RuntimeBuildVersion/version.txt";
    public const string FILE_LOCATION_IN_RESOURCES = "RuntimeBuildVersion/version";

    private static string? cachedVersion;

    /// <summary>The label, or the empty string when the build wrote none (also cached).</summary>
    public static string GetVersion()
    {
        if (cachedVersion != null) return cachedVersion;
        string text = "";
        if (PlatformServices.Resources != null && PlatformServices.Resources.TryLoadText(FILE_LOCATION_IN_RESOURCES, out var loaded))
            text = loaded;
        cachedVersion = text;
        return cachedVersion;
    }

    /// <summary>Forgets the cached label, for tests that swap the packaged resources.</summary>
    internal static void ClearCache() => cachedVersion = null;
}
