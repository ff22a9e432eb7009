namespace ZephParty.Telemetry.Privacy;

/// <summary>What a runner needs to send one call.</summary>
public struct WebRequestData
{
    public string FullUrl;
    public eWebRequestHttpVerb HttpVerb;
    public UrlParamConvertiblePayload? UrlParamPayloadData;
    public JsonConvertiblePayload? JsonPayloadData;
    public bool AutoRedirect;
    public int Timeout;
    public IReadOnlyDictionary<string, string> HeaderData;
}
