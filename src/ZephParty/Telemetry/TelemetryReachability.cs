using ZephParty.Engine.Platform;

namespace ZephParty.Telemetry;

/// <summary>
/// Whether telemetry can reach the internet. On the desktop: when a network interface other than the loopback is
/// up, or when the telemetry endpoint itself is on the loopback. ZEPHPARTY_INTERNET=online or offline (or
/// <see cref="Forced"/>) forces either answer.
/// </summary>
public static class TelemetryReachability
{
    private static bool? forced;
    private static bool read;

    public static bool? Forced
    {
        get
        {
            if (!read)
            {
                read = true;
                forced ??= Environment.GetEnvironmentVariable("ZEPHPARTY_INTERNET") switch
                {
                    "online" => true,
                    "offline" => false,
                    _ => null,
                };
            }
            return forced;
        }
        set { read = true; forced = value; }
    }

    private static string? checkedUrl;
    private static bool urlIsLoopback;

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
        if (!ReferenceEquals(url, checkedUrl))
        {
            urlIsLoopback = Uri.TryCreate(url, UriKind.Absolute, out var uri) && TelemetrySettings.IsLoopback(uri);
            checkedUrl = url;
        }
        return urlIsLoopback;
    }
}
