/*
 * Holds the values sent when asking the service for credentials.
 */
namespace ZephParty.Telemetry.Privacy;

public class CreateAppPermInput : UrlParamConvertiblePayload
{
    public string? deviceId;
    public string? appId;
    public string? countryCode;
    public string? language;

    /// <summary>
    /// Runs lazily, so the fields are read when the parameters are enumerated; null values are
    /// passed on.
    /// </summary>
    public IEnumerable<UrlParam> BuildParams()
    {
        yield return new UrlParam("deviceId", deviceId);
        yield return new UrlParam("appId", appId);
        yield return new UrlParam("countryCode", countryCode);
        yield return new UrlParam("language", language);
    }
}
