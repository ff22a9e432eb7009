/*
 * Gathers the constants, switches and identifiers that describe telemetry requests and their
 * payload limits. The members that depend on TelemetrySettings are properties, so a changed
 * setting shows at the next read, while the constants are fixed at compile time. The development
 * and submission variants of the URL, key and secret read the same settings.
 */
namespace ZephParty.Telemetry;

/// <summary>The fixed configuration of the telemetry queue and sender. Addresses, keys and the secret come from
/// <see cref="TelemetrySettings"/>; the build always uses the submission endpoint and the master title.</summary>
public static class ProjectTelemetryConfig
{
    public static bool enabled = true;
    public static readonly bool gzipCompress = false;
    public const float ERROR_COOLDOWN_SEC = 30f;
    /// <summary>
    /// Built again on each read; a game ID of abc gives the base address followed by
    /// /games/abc/telemetry.
    /// </summary>
    public static string urlDevelopment => TelemetrySettings.BaseUrl + "/games/" + gameID + "/telemetry";
    public static string urlSubmission => TelemetrySettings.BaseUrl + "/games/" + gameID + "/telemetry";
    public static string gameID => TelemetrySettings.GameId;
    public static string apiKeyDevelopment => TelemetrySettings.ApiKey;
    public static string secretDevelopment => TelemetrySettings.Secret;
    public static string apiKeySubmission => TelemetrySettings.ApiKey;
    public static string secretSubmission => TelemetrySettings.Secret;
    public const string CONTENT_TYPE = "application/json";
    public const string CONTENT_ENCODING_G_ZIP = "gzip";
    public const string SCHEMA_ID = "v1.01";
    public const int MAX_UNCOMPRESSED_SIZE_BYTES = 10240;
    /// <summary>
    /// Derived from the uncompressed limit with a tenth and 12 bytes on top: 10240 * 1.1 + 12 gives
    /// 11276, so raising the limit enlarges this too.
    /// </summary>
    public const int GZIP_BUFFER_SIZE_BYTES = (int)(MAX_UNCOMPRESSED_SIZE_BYTES * 1.1 + 12);
    public const string TITLE_ID_DEVELOPMENT = "ZZXQ00001";
    public const string TITLE_ID_BETA = "ZZXQ00002";
    public static string titleIDMaster => TelemetrySettings.TitleId;
    public const string COMMUNICATION_ID_DEVELOPMENT = "ZZXQ00001_00";
    public const string COMMUNICATION_ID_BETA = "ZZXQ00002_00";
    public const string COMMUNICATION_ID_MASTER = "ZZXQ00001_00";
    public const string ISSUER_ID_DEVELOPMENT = "ISSUER-DEV-01";
    public const string ISSUER_ID_BETA = "ISSUER-BETA-01";
    public const string ISSUER_ID_MASTER = "ISSUER-MASTER-01";
    public const string DISC_ID = "1";
    public const string BUILD_VERSION = "1";
    public const string TITLE_NAME = "QOR_CLIENT";
    public static bool logVerbose = false;
    public static readonly bool editorWriteToFile = false;
}
