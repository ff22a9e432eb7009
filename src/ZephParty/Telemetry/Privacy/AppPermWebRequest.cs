namespace ZephParty.Telemetry.Privacy;

/// <summary>A call to the consent service under its base address; its error answers are the service's error record.</summary>
public abstract class AppPermWebRequest : WebRequest
{
    protected AppPermRequestError? receivedErrorResponse;

    public AppPermRequestError? ReceivedErrorResponse => receivedErrorResponse;

    public abstract string GetUrlSuffix();

    public override string FullUrl => AppPermApiConstants.API_BASE_URL + "/" + GetUrlSuffix();

    public override bool TryParseAndStoreErrorResponse(string? zCode, string zJson, out string zParseError)
    {
        var error = zJson.Length == 0 ? null : JsonConvertiblePayload.Read<AppPermRequestError>(zJson);
        if (error == null)
        {
            zParseError = "Couldn't parse error response body as json";
            return false;
        }
        receivedErrorResponse = error;
        zParseError = "";
        return true;
    }
}
