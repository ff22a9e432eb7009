namespace ZephParty.Telemetry.Privacy;

/// <summary>The token call sends no parameters.</summary>
public class GetTokenAppPermInput : UrlParamConvertiblePayload
{
    public IEnumerable<UrlParam> BuildParams() => Array.Empty<UrlParam>();
}
