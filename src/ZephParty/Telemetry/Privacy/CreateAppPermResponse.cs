/*
 * Receives the service's create answer, whose deviceId becomes the user name.
 */
namespace ZephParty.Telemetry.Privacy;

public class CreateAppPermResponse : JsonConvertiblePayload
{
    public string? password;
    public string? deviceId;
    public string? appId;
    public string? countryCode;
    public string? language;
}
