/*
 * Sends one call on the engine's web request and reports how it ended. OnPerform builds the engine
 * request and starts a routine that sends it, waits frame by frame until it is done, and sorts the
 * answer: redirect first, then critical failure, then a response with a status, then timeout. The
 * outcome event comes first and the completion event second. A refused address or a failed send
 * takes the same path with a null request, so listeners hear a CRITICAL_ERROR instead of waiting
 * forever.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using ZephParty.Core.Logging;
using EngineWebRequest = ZephParty.Engine.Platform.WebRequest;

namespace ZephParty.Telemetry.Privacy;

/// <summary>
/// The runner the app uses, on the engine's web request. The engine request never follows redirects, so
/// credentials never travel to another address: a 3xx answer with a Location is reported as the redirect, with
/// that Location as its address.
/// </summary>
public sealed class WebRequestEngine : WebRequestDummy
{
    public const string OK_RESPONSE = "200";
    public const string WEB_PAGE_HTML_FIRST_LINE = "<!DOCTYPE html>";

    private string originalUrl = "";
    private EngineWebRequest? request;

    /// <summary>The engine request of the last send, for tests and diagnostics.</summary>
    public EngineWebRequest? EngineRequest => request;

    public override void OnPerform(WebRequestData zData)
    {
        var request = BuildEngineWebRequest(zData);
        WebRequestSurrogateBehaviour.RunRoutine(SendAndTrackEngineWebRequest(request));
    }

    private EngineWebRequest? BuildEngineWebRequest(WebRequestData zData)
    {
        var url = zData.FullUrl;
        if (zData.UrlParamPayloadData != null) url = AppendParamsToUrl(url, zData.UrlParamPayloadData.BuildParams());
        // Checked with the query string in place and before the headers are attached, so the
        // authorisation header is never put on a request to a refused address.
        if (!TelemetrySettings.IsAddressAllowed(url, PrivacySettings.AllowLoopbackHttp))
        {
            Dbg.LogError("Consent service address refused (https only): " + url);
            return null;
        }
        var request = new EngineWebRequest(zData.HttpVerb.ToString(), url) { Timeout = TimeSpan.FromSeconds(zData.Timeout) };
        foreach (var (name, value) in zData.HeaderData) request.SetRequestHeader(name, value);
        // A GET goes out without its payload and only logs the error. Other verbs send the payload
        // as JSON, or an empty body when there is none.
        if (zData.JsonPayloadData != null)
        {
            if (zData.HttpVerb == eWebRequestHttpVerb.GET)
                Dbg.LogError("Request has a jsonpayload object but is not allowed to send it");
            else
            {
                request.SetRequestHeader("Content-Type", "application/json");
                request.Body = new UTF8Encoding(false).GetBytes(zData.JsonPayloadData.BuildJsonString());
            }
        }
        else if (zData.HttpVerb != eWebRequestHttpVerb.GET) request.Body = Array.Empty<byte>();
        originalUrl = request.Url;
        return request;
    }

    private IEnumerator SendAndTrackEngineWebRequest(EngineWebRequest? zRequest)
    {
        // A repeated send stops here, before it can touch the phase, the request field or the
        // events of the first one.
        if (currentPhase != eWebRequestPhase.NOT_SENT)
        {
            Dbg.LogError("Attempt to send a web request that has already been sent");
            yield break;
        }
        currentPhase = eWebRequestPhase.AWAITING_RESPONSE;
        request = zRequest;
        bool sent = false;
        if (zRequest != null)
        {
            // If Send throws, sent stays false: the wait is skipped and the call is reported like
            // one that had no request.
            try
            {
                zRequest.Send();
                sent = true;
            }
            catch (Exception e)
            {
                Dbg.LogError("Exception when making web request " + e.Message);
            }
        }
        // The wait stands outside the try because C# does not allow a yield return in a try block
        // that has a catch.
        if (sent)
            while (!zRequest!.IsDone) yield return null;
        if (currentPhase != eWebRequestPhase.AWAITING_RESPONSE) yield break;
        ProcessCompletedEngineWebRequest(sent ? zRequest : null);
        // Set between the two events: outcome listeners still see AWAITING_RESPONSE, completion
        // listeners see COMPLETED.
        currentPhase = eWebRequestPhase.COMPLETED;
        onCompleteEvent.Trigger();
    }

    private void ProcessCompletedEngineWebRequest(EngineWebRequest? zRequest)
    {
        // Tested before the critical check, which would report a redirect without a JSON body as
        // CRITICAL_ERROR. A missing Location becomes empty text and so is no redirect.
        if (zRequest != null && IsRedirect(zRequest.StatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture),
                zRequest.ResponseText, zRequest.Location ?? ""))
        {
            // Location may be relative, so it is resolved against the request's own address: for a
            // request to /v1/status, a Location of ask becomes /v1/ask on the same host.
            onResponseProcessedEvent.Trigger(new RedirectResponseProcessedEventArgs(new Uri(new Uri(zRequest.Url), zRequest.Location!).ToString()));
            return;
        }
        if (HasWebRequestFailedCritically(zRequest))
        {
            onResponseProcessedEvent.Trigger(new WebRequestProcessedEventArgs(zRequest is { IsNetworkError: true }
                ? WebRequestProcessedEventArgs.eCompletionType.NETWORK_ERROR
                : WebRequestProcessedEventArgs.eCompletionType.CRITICAL_ERROR));
            return;
        }
        // Past the critical check only a timed-out request can lack a status line, so what falls
        // through is the timeout.
        if (zRequest!.StatusLine != null) { ProcessEngineWebRequestResponse(zRequest); return; }
        onResponseProcessedEvent.Trigger(new WebRequestProcessedEventArgs(WebRequestProcessedEventArgs.eCompletionType.TIMEOUT));
    }

    /// <summary>A redirect answer: a 3xx status that names where to go.</summary>
    public override bool IsRedirect(string zResponseCode, string zBody, string zFinalUrl)
        => zResponseCode.Length == 3 && zResponseCode[0] == '3' && zFinalUrl.Length > 0;

    /// <summary>
    /// True means there is no answer to process. The order matters: a timeout has to pass before
    /// the status line test, which would call it an empty response, and a status of 400 or more
    /// before the JSON test, since an error body need not be JSON.
    /// </summary>
    private static bool HasWebRequestFailedCritically(EngineWebRequest? zRequest)
    {
        if (zRequest == null) { Dbg.LogError("WebRequest failure: null object"); return true; }
        if (zRequest.IsNetworkError) return true;
        if (zRequest.IsTimedOut) return false;
        if (zRequest.StatusLine == null)
        {
            Dbg.LogError("WebRequest failure: empty response");
            return true;
        }
        if (zRequest.StatusCode >= 400) return false;
        try
        {
            using var doc = JsonDocument.Parse(zRequest.ResponseText);
            // Below 400 the body must be a JSON object: {} passes, while [], null and empty text
            // count as critical failures.
            if (doc.RootElement.ValueKind == JsonValueKind.Object) return false;
        }
        catch (JsonException e)
        {
            Dbg.LogError("exception when parsing json response as table " + e.Message);
        }
        Dbg.LogError("WebRequest failure: response not JSON formatted");
        return true;
    }

    private void ProcessEngineWebRequestResponse(EngineWebRequest zRequest)
    {
        // Made into text because ProcessErrorResponse compares codes as strings. A 404 goes out as
        // GENERIC_ERROR with "404", a 200 as EXPECTED with its body and headers.
        var code = zRequest.StatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (zRequest.StatusCode >= 400)
            onResponseProcessedEvent.Trigger(new GenericErrorResponseProcessedEventArgs(code, zRequest.ResponseText));
        else
            onResponseProcessedEvent.Trigger(new ExpectedResponseProcessedEventArgs(zRequest.ResponseText, zRequest.ResponseHeaders));
    }
}
