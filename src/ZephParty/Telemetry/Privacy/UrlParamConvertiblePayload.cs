/*
 * Implemented by inputs sent in the query string, in the order they are yielded.
 */
namespace ZephParty.Telemetry.Privacy;

public interface UrlParamConvertiblePayload
{
    IEnumerable<UrlParam> BuildParams();
}
