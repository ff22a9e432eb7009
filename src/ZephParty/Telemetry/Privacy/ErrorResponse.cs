/*
 * A JSON error body with one optional text, matched by field name.
 */
namespace ZephParty.Telemetry.Privacy;

public class ErrorResponse : JsonConvertiblePayload
{
    public string? Message;
}
