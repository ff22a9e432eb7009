/*
 * Carries the code and message of a service error answer.
 */
namespace ZephParty.Telemetry.Privacy;

public class AppPermRequestError
{
    public string? Code;
    public string? Message;
}
