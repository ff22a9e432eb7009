/*
 * Gathers what a subclass declares, such as address, verb and payloads, into a WebRequestData,
 * hands it to a runner, and turns the runner's outcome into Result. The runner raises two events
 * in order: the processed outcome, which HandleResponseProcessed routes to a method that records
 * the result, and then completion, which is passed on through OnComplete. Listeners to OnComplete
 * can therefore read Result and whatever the subclass stored while parsing.
 */
using ZephParty.Core.Logging;
using ZephParty.Core.Util;

namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// One call to the consent service: what to send, and how its outcome becomes exactly one result. A request is
/// performed once; its runner reports the outcome inside the frame loop.
/// </summary>
public abstract class WebRequest
{
    private readonly WrappedEvent onCompleteEvent = new();
    /// <summary>
    /// Null until an outcome is recorded, and still null after completion if the handler recorded
    /// nothing, as with the default ParseRedirectResponse.
    /// </summary>
    private eWebRequestResult? result;
    /// <summary>
    /// Names ignore case, so setting "authorization" replaces "Authorization" instead of adding a
    /// second header.
    /// </summary>
    private readonly Dictionary<string, string> headerData = new(StringComparer.OrdinalIgnoreCase);
    private WebRequestDummy? webRequest;

    public IListenableEvent OnComplete => onCompleteEvent;
    public eWebRequestResult? Result => result;
    public Dictionary<string, string> HeaderData => headerData;
    /// <summary>
    /// Created on first use and then kept, so registering, sending and phase checks all meet the
    /// same runner.
    /// </summary>
    public WebRequestDummy WebRequestRunner => webRequest ??= new WebRequestEngine();

    public abstract string FullUrl { get; }
    public abstract eWebRequestHttpVerb HttpVerb { get; }
    public virtual UrlParamConvertiblePayload? UrlParamPayloadData => null;
    public virtual JsonConvertiblePayload? JsonPayloadData => null;
    public virtual bool AutoRedirect => true;
    public virtual int Timeout => AppPermApiConstants.WEB_REQUEST_TIMEOUT;

    public virtual void ParseRedirectResponse(string zRedirectUrl)
        => Dbg.LogError("Trying to parse a redirect to " + zRedirectUrl + ", but this request doesn't handle redirects.");

    /// <summary>
    /// Returns true once the answer is stored. A false return and an exception both end as
    /// ERROR_PARSING_RESPONSE.
    /// </summary>
    public abstract bool TryParseAndStoreExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders, out string zParseError);

    /// <summary>
    /// True means the error body was understood, which gives ERROR_RESPONSE; false leaves the
    /// result to the status code.
    /// </summary>
    public abstract bool TryParseAndStoreErrorResponse(string? zCode, string zJson, out string zParseError);

    /// <summary>
    /// Headers must be in place before this call, because the runner copies them into the engine
    /// request during it.
    /// </summary>
    public void Perform()
    {
        var data = new WebRequestData
        {
            FullUrl = FullUrl,
            HttpVerb = HttpVerb,
            UrlParamPayloadData = UrlParamPayloadData,
            JsonPayloadData = JsonPayloadData,
            AutoRedirect = AutoRedirect,
            Timeout = Timeout,
            HeaderData = headerData,
        };
        var runner = WebRequestRunner;
        // Once the runner has left NOT_SENT the handlers are not registered again, so a repeated
        // call cannot double the events; the runner logs the repeat and sends nothing.
        if (runner.currentPhaseIsNotSent)
        {
            // Attached before the runner starts, so a completion raised while starting still reaches us.
            runner.OnResponseProcessed.RegisterListener(HandleResponseProcessed);
            runner.OnComplete.RegisterListener(onCompleteEvent.Trigger);
        }
        runner.OnPerform(data);
    }

    public void HandleResponseProcessed(WebRequestProcessedEventArgs zArgs)
    {
        // Tag and argument class must agree: an EXPECTED tag on plain arguments matches no case,
        // is logged, and leaves Result unset.
        switch (zArgs.Type)
        {
            case WebRequestProcessedEventArgs.eCompletionType.CRITICAL_ERROR: RecordFailureResultDueToCriticalError(); break;
            case WebRequestProcessedEventArgs.eCompletionType.GENERIC_ERROR when zArgs is GenericErrorResponseProcessedEventArgs e:
                ProcessErrorResponse(e.ErrorCode, e.ErrorResponseJson); break;
            case WebRequestProcessedEventArgs.eCompletionType.TIMEOUT: RecordFailureResultDueToTimeout(); break;
            case WebRequestProcessedEventArgs.eCompletionType.EXPECTED when zArgs is ExpectedResponseProcessedEventArgs e:
                ProcessExpectedResponse(e.JsonText, e.HeaderData); break;
            case WebRequestProcessedEventArgs.eCompletionType.REDIRECT when zArgs is RedirectResponseProcessedEventArgs e:
                ParseRedirectResponse(e.Url); break;
            case WebRequestProcessedEventArgs.eCompletionType.NETWORK_ERROR: RecordNetworkErrorResult(); break;
            default: Dbg.LogError("Trying to handle a processed response type that doesn't exist."); break;
        }
    }

    public void ProcessExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders)
    {
        if (SafelyTryParseAndStoreExpectedResponse(zJson, zHeaders, out var error)) RecordSuccessResponseResult();
        else RecordFailureResultDueToErrorParsingResponse(error);
    }

    public void ProcessErrorResponse(string? zCode, string zJson)
    {
        // The body is tried first. If the subclass cannot read it the code decides: "401" becomes
        // AUTHORISATION_ERROR, while null, "404" or "500" become FAILED.
        if (SafelyTryParseAndStoreErrorResponse(zCode, zJson, out _)) { RecordErrorResponseResult(); return; }
        switch (zCode)
        {
            case null or "400" or "404": RecordFailureResultDueToServerIssue(); break;
            case "401": RecordAuthorisationErrorResult(); break;
            default: RecordFailureResultDueToServerIssue(); break;
        }
    }

    /// <summary>
    /// Turns an exception from the parser into a false return with its message, so a bad answer is
    /// still recorded as a result.
    /// </summary>
    public bool SafelyTryParseAndStoreExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders, out string zParseError)
    {
        try { return TryParseAndStoreExpectedResponse(zJson, zHeaders, out zParseError); }
        catch (Exception e) { zParseError = "Exception parsing json: " + e.Message; return false; }
    }

    /// <summary>
    /// Here a false return only sends ProcessErrorResponse on to the status code; the message is
    /// dropped there.
    /// </summary>
    public bool SafelyTryParseAndStoreErrorResponse(string? zCode, string zJson, out string zParseError)
    {
        try { return TryParseAndStoreErrorResponse(zCode, zJson, out zParseError); }
        catch (Exception e) { zParseError = "Error parsing error response json: " + e.Message; return false; }
    }

    protected void RecordSuccessResponseResult() => result = eWebRequestResult.SUCCESS;
    /// <summary>
    /// Timeouts, critical errors and server issues share FAILED, so Result alone cannot tell them
    /// apart.
    /// </summary>
    protected void RecordFailureResultDueToTimeout() => result = eWebRequestResult.FAILED;
    protected void RecordFailureResultDueToCriticalError() => result = eWebRequestResult.FAILED;
    protected void RecordFailureResultDueToServerIssue() => result = eWebRequestResult.FAILED;
    protected void RecordFailureResultDueToErrorParsingResponse(string zParseError) => result = eWebRequestResult.ERROR_PARSING_RESPONSE;
    protected void RecordErrorResponseResult() => result = eWebRequestResult.ERROR_RESPONSE;
    protected void RecordAuthorisationErrorResult() => result = eWebRequestResult.AUTHORISATION_ERROR;
    protected void RecordNetworkErrorResult() => result = eWebRequestResult.NETWORK_ERROR;
}
