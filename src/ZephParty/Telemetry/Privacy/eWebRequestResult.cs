/*
 * Tells request outcomes apart; INVALID is the default, 5 is unassigned.
 */
namespace ZephParty.Telemetry.Privacy;

public enum eWebRequestResult
{
    INVALID = 0,
    FAILED = 1,
    ERROR_RESPONSE = 2,
    ERROR_PARSING_RESPONSE = 3,
    SUCCESS = 4,
    AUTHORISATION_ERROR = 6,
    NETWORK_ERROR = 7,
}
