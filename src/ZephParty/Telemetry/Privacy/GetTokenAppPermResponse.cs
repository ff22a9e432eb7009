/*
 * The token answer; the field stays null when the JSON lacks it.
 */
namespace ZephParty.Telemetry.Privacy;

public class GetTokenAppPermResponse : JsonConvertiblePayload
{
    public string? token;
}
