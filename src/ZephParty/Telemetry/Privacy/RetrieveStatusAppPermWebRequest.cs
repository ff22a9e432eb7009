/*
 * A GET to the status suffix that can succeed in two ways: a JSON answer fills ReceivedResponse,
 * while a redirect sets IsRedirected and RedirectURL. Both record SUCCESS, so a caller must look
 * at IsRedirected before the response, which stays null after a redirect.
 */
using ZephParty.Core.Logging;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Asks for the player's consent; a redirect answer means the player has still to be asked.</summary>
public class RetrieveStatusAppPermWebRequest : AppPermWebRequest
{
    private readonly RetrieveStatusAppPermInput input;
    private RequestAppPermResponse? receivedResponse;
    private bool isRedirected;
    private string redirectUrl = "";

    public RetrieveStatusAppPermWebRequest(RetrieveStatusAppPermInput zInput, string zAuthorisationHeader)
    {
        input = zInput;
        HeaderData["Authorization"] = zAuthorisationHeader;
    }

    public RequestAppPermResponse? ReceivedResponse => receivedResponse;
    public bool IsRedirected => isRedirected;
    public string RedirectURL => redirectUrl;

    public override string GetUrlSuffix() => "status";
    public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.GET;
    public override UrlParamConvertiblePayload? UrlParamPayloadData => input;
    public override bool AutoRedirect => false;

    public override void ParseRedirectResponse(string zRedirectUrl)
    {
        Dbg.Log("received a redirect response");
        StoreRedirectResponse(zRedirectUrl);
        // The base method only logs an error. Here a redirect is a valid answer, so success has to
        // be recorded or Result would stay null at completion.
        RecordSuccessResponseResult();
    }

    public void StoreRedirectResponse(string zRedirectUrl)
    {
        isRedirected = true;
        redirectUrl = zRedirectUrl;
    }

    public override bool TryParseAndStoreExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders, out string zParseError)
    {
        // The field is a plain int, so an object without AppDataPrivacy reads as 0.
        receivedResponse = JsonConvertiblePayload.Read<RequestAppPermResponse>(zJson);
        zParseError = "";
        return true;
    }
}
