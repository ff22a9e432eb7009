/*
 * Supplies returnUrl as the status call's one query parameter, even when it is null.
 */
namespace ZephParty.Telemetry.Privacy;

public class RetrieveStatusAppPermInput : UrlParamConvertiblePayload
{
    public string? returnUrl;

    public IEnumerable<UrlParam> BuildParams()
    {
        yield return new UrlParam("returnUrl", returnUrl);
    }
}
