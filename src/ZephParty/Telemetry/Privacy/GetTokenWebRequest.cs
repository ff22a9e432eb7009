/*
 * Posts to the token suffix with the caller's authorisation header, and keeps the parsed answer
 * for whoever listens to completion.
 */
namespace ZephParty.Telemetry.Privacy;

/// <summary>Exchanges the credentials for a consent page token.</summary>
public class GetTokenWebRequest : AppPermWebRequest
{
    private GetTokenAppPermResponse? receivedResponse;

    public GetTokenWebRequest(GetTokenAppPermInput zInput, string zAuthorisationHeader)
        => HeaderData["Authorization"] = zAuthorisationHeader;

    public GetTokenAppPermResponse? ReceivedResponse => receivedResponse;

    public override string GetUrlSuffix() => "token";
    public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.POST;

    public override bool TryParseAndStoreExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders, out string zParseError)
    {
        // An object without a token still counts as parsed and leaves the field null, so the
        // caller has to check the token itself.
        receivedResponse = JsonConvertiblePayload.Read<GetTokenAppPermResponse>(zJson);
        zParseError = "";
        return true;
    }
}
