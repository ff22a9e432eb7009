namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// Where the consent service lives and how the app names itself to it. Deployment settings: each can be set from the
/// environment (ZEPHPARTY_PRIVACY_URL, ZEPHPARTY_PRIVACY_APP_ID, ZEPHPARTY_PRIVACY_RETURN_URL) or by code, and keeps
/// the shipped default otherwise. Plain http is taken only for a loopback address and only when
/// ZEPHPARTY_PRIVACY_ALLOW_LOOPBACK_HTTP=1 (or <see cref="AllowLoopbackHttp"/>) says so, for a local test service.
/// </summary>
public static class PrivacySettings
{
    public const string DEFAULT_BASE_URL = "https://privacy.zephparty.invalid";
    public const string DEFAULT_APP_ID = "com.kryx.quorindo";
    public const string DEFAULT_RETURN_URL = "quorindo://mainmenu";

    private static string? baseUrl, appId, returnUrl;
    private static bool? allowLoopbackHttp;

    public static string BaseUrl { get => baseUrl ??= Env("URL", DEFAULT_BASE_URL).TrimEnd('/'); set => baseUrl = value.TrimEnd('/'); }
    public static string AppId { get => appId ??= Env("APP_ID", DEFAULT_APP_ID); set => appId = value; }
    public static string ReturnUrl { get => returnUrl ??= Env("RETURN_URL", DEFAULT_RETURN_URL); set => returnUrl = value; }

    public static bool AllowLoopbackHttp
    {
        get => allowLoopbackHttp ??= Environment.GetEnvironmentVariable("ZEPHPARTY_PRIVACY_ALLOW_LOOPBACK_HTTP") == "1";
        set => allowLoopbackHttp = value;
    }

    public static void Reset()
    {
        baseUrl = appId = returnUrl = null;
        allowLoopbackHttp = null;
    }

    private static string Env(string zName, string zDefault)
    {
        var value = Environment.GetEnvironmentVariable("ZEPHPARTY_PRIVACY_" + zName);
        return string.IsNullOrWhiteSpace(value) ? zDefault : value.Trim();
    }
}
