/*
 * Limits a request to three HTTP methods, GET being the default value.
 */
namespace ZephParty.Telemetry.Privacy;

public enum eWebRequestHttpVerb
{
    GET = 0,
    POST = 1,
    PUT = 2,
}
