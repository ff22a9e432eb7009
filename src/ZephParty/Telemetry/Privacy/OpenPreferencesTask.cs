/*
 * Runs one round trip to the consent page. OpenWebPage builds the authorisation header and sends
 * the token request; the response handler opens the page at an address built from the token; the
 * next focus or unpause event then ends the run. IsRunning and pageOpened hold the state between
 * these steps, and success and failure alike end in OnCompleted, which raises the event at most
 * once per run.
 */
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// Fetches a page token, opens the consent page in the system browser, and completes when the app comes back to
/// the front (on the desktop, when the window regains focus).
/// </summary>
public class OpenPreferencesTask : Component
{
    private readonly WrappedEvent<TaskResult> onCompleteEvent = new();
    private GetTokenWebRequest? activeGetTokenWebRequest;
    private bool pageOpened;

    public IListenableEvent<TaskResult> OnComplete => onCompleteEvent;

    public bool IsRunning { get; private set; }

    /// <summary>The token call is in flight.</summary>
    public bool IsFetchingToken => activeGetTokenWebRequest != null;

    /// <summary>
    /// A call made while a token request is in flight sends nothing new and shares that request's
    /// outcome.
    /// </summary>
    public void OpenWebPage(Credentials? zCredentials)
    {
        IsRunning = true;
        pageOpened = false;
        SendGetTokenRequest(zCredentials);
    }

    private void SendGetTokenRequest(Credentials? zCredentials)
    {
        if (activeGetTokenWebRequest != null) return;
        var header = zCredentials == null ? null : AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(zCredentials);
        if (header == null)
        {
            OnCompleted(false, eWebRequestResult.AUTHORISATION_ERROR);
            return;
        }
        var request = new GetTokenWebRequest(new GetTokenAppPermInput(), header);
        activeGetTokenWebRequest = request;
        // Registered before Perform, so a completion raised during that call is not missed.
        request.OnComplete.RegisterListener(HandleGetTokenResponse);
        request.Perform();
    }

    private void HandleGetTokenResponse()
    {
        var request = activeGetTokenWebRequest!;
        request.OnComplete.RemoveListener(HandleGetTokenResponse);
        // Cleared before completing, so a listener that opens the page again can send a new
        // request.
        activeGetTokenWebRequest = null;
        // A successful call without a token ends as ERROR_PARSING_RESPONSE; a failed call passes
        // its own result on.
        if (request.Result == eWebRequestResult.SUCCESS && !string.IsNullOrEmpty(request.ReceivedResponse?.token))
        {
            pageOpened = OpenURL(AppPermApiConstants.PreferencesPageAddress(request.ReceivedResponse!.token!));
            if (!pageOpened) OnCompleted(false, eWebRequestResult.FAILED);
        }
        else OnCompleted(false, request.Result == eWebRequestResult.SUCCESS ? eWebRequestResult.ERROR_PARSING_RESPONSE : request.Result);
    }

    /// <summary>Opens an address in the system browser: https, or loopback http where the test setting allows it.</summary>
    public static bool OpenURL(string zUrl)
    {
        if (!TelemetrySettings.IsAddressAllowed(zUrl, PrivacySettings.AllowLoopbackHttp))
        {
            Dbg.LogWarning("Refused to open the consent page at an address that is not https: " + zUrl);
            return false;
        }
        PlatformServices.App.OpenUrl(zUrl);
        return true;
    }

    protected override void OnApplicationPause(bool zPaused)
    {
        if (!zPaused) BackInFront();
    }

    protected override void OnApplicationFocus(bool zFocused)
    {
        if (zFocused) BackInFront();
    }

    private void BackInFront()
    {
        // Focus can also return during the token call, so it counts only once the page is open.
        // Success here means the player came back, not that a choice was made.
        if (IsRunning && pageOpened) OnCompleted(true, eWebRequestResult.SUCCESS);
    }

    private void OnCompleted(bool zSuccess, eWebRequestResult? zResult)
    {
        // The state is cleared before the event, so an unpause followed by a focus completes the
        // run once.
        if (!IsRunning) return;
        IsRunning = false;
        pageOpened = false;
        onCompleteEvent.Trigger(new TaskResult { success = zSuccess, webRequestResult = zResult });
    }
}
