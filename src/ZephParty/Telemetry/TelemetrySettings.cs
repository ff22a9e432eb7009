using System.Net;
using ZephParty.Core.Logging;

namespace ZephParty.Telemetry;

/// <summary>
/// Where telemetry goes and how it is signed. These are deployment settings, not constants: each can be set from the
/// environment (ZEPHPARTY_TELEMETRY_URL, _API_KEY, _SECRET, _GAME_ID, _TITLE_ID) or by code, and each keeps the
/// shipped default otherwise. Plain http is taken only for a loopback address and only when
/// ZEPHPARTY_TELEMETRY_ALLOW_LOOPBACK_HTTP=1 (or <see cref="AllowLoopbackHttp"/>) says so, for a local test service.
/// </summary>
public static class TelemetrySettings
{
    public const string DEFAULT_BASE_URL = "https://telemetry.zephparty.invalid";
    public const string DEFAULT_GAME_ID = "6d2e0b94-3f71-4c8a-a5b9-1e7f20c4d853";
    public const string DEFAULT_API_KEY = "b3e81f5c-29d7-4a06-9f4e-c58a1d72b039";
    public const string DEFAULT_SECRET = "c7a2f09e3d6b1854a0e9f7c2b5d38a16";
    public const string DEFAULT_TITLE_ID = "ZZXQ00001";

    private static string? baseUrl, gameId, apiKey, secret, titleId;
    private static bool? allowLoopbackHttp;

    public static string BaseUrl { get => baseUrl ??= Env("URL", DEFAULT_BASE_URL).TrimEnd('/'); set => baseUrl = value.TrimEnd('/'); }
    public static string GameId { get => gameId ??= Env("GAME_ID", DEFAULT_GAME_ID); set => gameId = value; }
    public static string ApiKey { get => apiKey ??= Env("API_KEY", DEFAULT_API_KEY); set => apiKey = value; }
    public static string Secret { get => secret ??= Env("SECRET", DEFAULT_SECRET); set => secret = value; }
    public static string TitleId { get => titleId ??= Env("TITLE_ID", DEFAULT_TITLE_ID); set => titleId = value; }

    public static bool AllowLoopbackHttp
    {
        get => allowLoopbackHttp ??= Environment.GetEnvironmentVariable("ZEPHPARTY_TELEMETRY_ALLOW_LOOPBACK_HTTP") == "1";
        set => allowLoopbackHttp = value;
    }

    /// <summary>Back to the environment and the defaults (tests).</summary>
    public static void Reset()
    {
        baseUrl = gameId = apiKey = secret = titleId = null;
        allowLoopbackHttp = null;
    }

    /// <summary>Whether a request may go to this address: https anywhere, http only to loopback when allowed.</summary>
    public static bool IsAddressAllowed(string zUrl, bool zAllowLoopbackHttp)
    {
        if (!Uri.TryCreate(zUrl, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host)) return false;
        if (uri.Scheme == Uri.UriSchemeHttps) return true;
        return uri.Scheme == Uri.UriSchemeHttp && zAllowLoopbackHttp && IsLoopback(uri);
    }

    public static bool IsLoopback(Uri zUri)
        => zUri.IsLoopback || (IPAddress.TryParse(zUri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));

    private static string Env(string zName, string zDefault)
    {
        var value = Environment.GetEnvironmentVariable("ZEPHPARTY_TELEMETRY_" + zName);
        if (string.IsNullOrWhiteSpace(value)) return zDefault;
        Dbg.Log("Telemetry setting ZEPHPARTY_TELEMETRY_" + zName + " taken from the environment");
        return value.Trim();
    }
}
