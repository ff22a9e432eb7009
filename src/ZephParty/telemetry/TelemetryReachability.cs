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

    private static string? s_checkedUrl;
    private static bool s_urlIsLoopback;

    public static bool IsInternetReachable()
    {
        if (Forced is { } forced) return forced;
        if (IsEndpointOnLoopback()) return true;
        return PlatformServices.Device.InternetReachability != InternetReachability.NotReachable;
    }

    // Asked on every telemetry event: the address is parsed again only when the setting has changed.
    private static bool IsEndpointOnLoopback()
    {
        var url = TelemetrySettings.BaseUrl;
        if (!ReferenceEquals(url, s_checkedUrl))
        {
            s_urlIsLoopback = Uri.TryCreate(url, UriKind.Absolute, out var uri) && TelemetrySettings.IsLoopback(uri);
            s_checkedUrl = url;
        }
        return s_urlIsLoopback;
    }
}
