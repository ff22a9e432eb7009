using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry;

/// <summary>
/// Whether telemetry can reach the internet. On the desktop: when a network interface other than the loopback is
/// up, or when the telemetry endpoint itself is on the loopback. ZEPHPARTY_INTERNET=online or offline (or
/// <see cref="Forced"/>) forces either answer.
/// </summary>
public static class TelemetryReachability
{
    private static bool? s_forced;
    private static bool s_read;

    public static bool? Forced
    {
        get
        {
            if (!s_read)
            {
                s_read = true;
                s_forced ??= Environment.GetEnvironmentVariable("ZEPHPARTY_INTERNET") switch
                {
                    "online" => true,
                    "offline" => false,
                    _ => null,
                };
            }
            return s_forced;
        }
        set { s_read = true; s_forced = value; }
    }

    public static bool IsInternetReachable()
    {
        if (Forced is { } forced) return forced;
        if (Uri.TryCreate(TelemetrySettings.BaseUrl, UriKind.Absolute, out var uri) && TelemetrySettings.IsLoopback(uri)) return true;
        return PlatformServices.Device.InternetReachability != InternetReachability.NotReachable;
    }
}
