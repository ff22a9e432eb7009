/*
 * Supplies the queue, the sender and the worker with their limits, switches, addresses and
 * identifiers. Members read from TelemetrySettings are evaluated on each access, so a setting
 * changed in code applies from the next request, while the constants are fixed at build time.
 */
namespace ZephParty.Telemetry;

/// <summary>The fixed configuration of the telemetry queue and sender. Addresses, keys and the secret come from
/// <see cref="TelemetrySettings"/>; the build always uses the submission endpoint and the master title.</summary>
public static class ProjectTelemetryConfig
{
    /// <summary>
    /// When false, the sender ends each batch at once as a success with code 204 and makes no
    /// request, so queued events are used up.
    /// </summary>
    public static bool enabled = true;
    public static readonly bool gzipCompress = false;
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const float errorCooldownSec = 30f;
    #pragma warning restore IDE1006
    public static string urlDevelopment => TelemetrySettings.BaseUrl + "/games/" + gameID + "/telemetry";
    /// <summary>
    /// The sender builds the same path again for its signature, so a change to the path must be
    /// made in both places.
    /// </summary>
    public static string urlSubmission => TelemetrySettings.BaseUrl + "/games/" + gameID + "/telemetry";
    public static string gameID => TelemetrySettings.GameId;
    public static string apiKeyDevelopment => TelemetrySettings.ApiKey;
    public static string secretDevelopment => TelemetrySettings.Secret;
    public static string apiKeySubmission => TelemetrySettings.ApiKey;
    public static string secretSubmission => TelemetrySettings.Secret;
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string contentType = "application/json";
    public const string contentEncodingGZip = "gzip";
    public const string schemaID = "v1.01";
    /// <summary>
    /// Compared with the length of the whole serialised batch, wrapper included, not with a single
    /// event's bare text.
    /// </summary>
    public const int maxUncompressedSizeBytes = 10240;
    /// <summary>
    /// With 10240 this comes to 11264 + 12 = 11276.
    /// </summary>
    public const int gzipBufferSizeBytes = (int)(maxUncompressedSizeBytes * 1.1 + 12);
    public const string titleIDDevelopment = "ZZXQ00001";
    public const string titleIDBeta = "ZZXQ00002";
    #pragma warning restore IDE1006
    public static string titleIDMaster => TelemetrySettings.TitleId;
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string communicationIDDevelopment = "ZZXQ00001_00";
    public const string communicationIDBeta = "ZZXQ00002_00";
    public const string communicationIDMaster = "ZZXQ00001_00";
    public const string issuerIDDevelopment = "ISSUER-DEV-01";
    public const string issuerIDBeta = "ISSUER-BETA-01";
    public const string issuerIDMaster = "ISSUER-MASTER-01";
    public const string discID = "1";
    public const string buildVersion = "1";
    public const string titleName = "QOR_CLIENT";
    #pragma warning restore IDE1006
    public static bool logVerbose = false;
    public static readonly bool editorWriteToFile = false;
}
