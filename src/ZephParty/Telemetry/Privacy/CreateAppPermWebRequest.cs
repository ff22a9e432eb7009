/*
 * Posts the device and app details to the service's "create" address and checks the JSON that
 * comes back. CreateCredentialsTask performs it and then reads ReceivedResponse, which is set only
 * when the answer holds both deviceId and password.
 */
namespace ZephParty.Telemetry.Privacy;

/// <summary>Asks the service for this device's credentials.</summary>
public class CreateAppPermWebRequest : AppPermWebRequest
{
    private readonly CreateAppPermInput inputData;
    private CreateAppPermResponse? receivedResponse;

    public CreateAppPermWebRequest(CreateAppPermInput zInput) => inputData = zInput;

    public CreateAppPermResponse? ReceivedResponse => receivedResponse;

    public override string GetUrlSuffix() => "create";
    public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.POST;
    public override UrlParamConvertiblePayload? UrlParamPayloadData => inputData;

    public override bool TryParseAndStoreExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders, out string zParseError)
    {
        // An answer that reads as null fails the check below too, through the null-conditional
        // access, so response is not null from there on.
        var response = JsonConvertiblePayload.Read<CreateAppPermResponse>(zJson);
        // Without both values the credentials would be empty yet count as present; refuse the answer instead.
        if (string.IsNullOrEmpty(response?.deviceId) || string.IsNullOrEmpty(response.password))
        {
            zParseError = "Create answer lacks deviceId or password";
            return false;
        }
        receivedResponse = response;
        zParseError = "";
        return true;
    }
}
