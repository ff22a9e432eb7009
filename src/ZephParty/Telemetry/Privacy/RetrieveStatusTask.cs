/*
 * Runs one status request at a time and turns its outcome into a StatusTaskResult.
 * SendRetrieveStatusRequest builds the header, registers the handler and performs the request;
 * HandleRetrieveStatusResponse maps the result to a consent status and raises OnComplete. The
 * request field marks a call in flight, and another call during that time is ignored and raises no
 * event of its own.
 */
using ZephParty.Core.Util;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Asks the consent service for the player's consent.</summary>
public class RetrieveStatusTask
{
    public sealed class StatusTaskResult : TaskResult
    {
        /// <summary>
        /// INVALID stays in place when the request fails, so the status has meaning only together
        /// with success.
        /// </summary>
        public AppPrivacyPermissionController.ePrivacyPermissionStatus status = AppPrivacyPermissionController.ePrivacyPermissionStatus.INVALID;
    }

    private readonly WrappedEvent<StatusTaskResult> onCompleteEvent = new();
    private RetrieveStatusAppPermWebRequest? activeRetrieveStatusAppPermWebRequest;

    public IListenableEvent<StatusTaskResult> OnComplete => onCompleteEvent;

    public void SendRetrieveStatusRequest(Credentials? zCredentials)
    {
        if (activeRetrieveStatusAppPermWebRequest != null) return;
        var header = zCredentials == null ? null : AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(zCredentials);
        if (header == null)
        {
            // Credentials that cannot be used count as absent: the service would refuse them anyway.
            onCompleteEvent.Trigger(new StatusTaskResult { webRequestResult = eWebRequestResult.AUTHORISATION_ERROR });
            return;
        }
        var request = new RetrieveStatusAppPermWebRequest(
            new RetrieveStatusAppPermInput { returnUrl = AppPermApiPerAppConstants.STATUS_RETURN_URL }, header);
        activeRetrieveStatusAppPermWebRequest = request;
        request.OnComplete.RegisterListener(HandleRetrieveStatusResponse);
        request.Perform();
    }

    private void HandleRetrieveStatusResponse()
    {
        var request = activeRetrieveStatusAppPermWebRequest!;
        request.OnComplete.RemoveListener(HandleRetrieveStatusResponse);
        var result = new StatusTaskResult { webRequestResult = request.Result };
        if (request.Result == eWebRequestResult.SUCCESS)
        {
            result.success = true;
            // A redirect means there is no consent value to convert. Otherwise the received number
            // is converted, and a missing record goes in as -1, outside the 0 to 2 the service
            // uses.
            result.status = request.IsRedirected
                ? AppPrivacyPermissionController.ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE
                : AppPrivacyPermissionApiHelper.ConvertAppDataPrivacyValueToStatus(request.ReceivedResponse?.AppDataPrivacy ?? -1);
        }
        // Cleared before the event, so a listener can send the next request from inside its
        // handler.
        activeRetrieveStatusAppPermWebRequest = null;
        onCompleteEvent.Trigger(result);
    }
}
