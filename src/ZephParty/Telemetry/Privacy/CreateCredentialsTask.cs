/*
 * Runs one credentials request at a time and reports the outcome through OnComplete.
 * SendCreateRequest builds and performs the request, and HandleCreateResponse turns its result
 * into a CredentialsTaskResult. Register with OnComplete before sending, or the result may be
 * missed.
 */
using ZephParty.Core.Util;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Asks the consent service for this device's user name and password.</summary>
public class CreateCredentialsTask
{
    public sealed class CredentialsTaskResult : TaskResult
    {
        /// <summary>
        /// Plain text, as is the password; the controller encrypts both before saving. They stay
        /// empty when the request fails.
        /// </summary>
        public string username = "";
        public string password = "";
    }

    private readonly WrappedEvent<CredentialsTaskResult> onCompleteEvent = new();
    private CreateAppPermWebRequest? activeCreateAppPermWebRequest;

    public IListenableEvent<CredentialsTaskResult> OnComplete => onCompleteEvent;

    public void SendCreateRequest(string zLocalDeviceId, string zAppId, string? zLocalCountry, string? zLocalAppLanguage)
    {
        // A call made while a request is active is ignored, and its arguments are dropped.
        if (activeCreateAppPermWebRequest != null) return;
        var request = new CreateAppPermWebRequest(new CreateAppPermInput
        {
            deviceId = zLocalDeviceId,
            appId = zAppId,
            countryCode = zLocalCountry,
            language = zLocalAppLanguage,
        });
        activeCreateAppPermWebRequest = request;
        request.OnComplete.RegisterListener(HandleCreateResponse);
        request.Perform();
    }

    private void HandleCreateResponse()
    {
        var request = activeCreateAppPermWebRequest!;
        request.OnComplete.RemoveListener(HandleCreateResponse);
        var result = new CredentialsTaskResult { webRequestResult = request.Result };
        if (request.Result == eWebRequestResult.SUCCESS && request.ReceivedResponse is { } response)
        {
            result.success = true;
            result.username = response.deviceId ?? "";
            result.password = response.password ?? "";
        }
        // Cleared before the event, so a listener can send again at once without being stopped by
        // the active-request check.
        activeCreateAppPermWebRequest = null;
        onCompleteEvent.Trigger(result);
    }
}
