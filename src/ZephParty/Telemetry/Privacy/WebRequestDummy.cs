/*
 * Base of the runners that send a WebRequestData: it holds the phase and the two events, and
 * builds query strings. The phase starts at NOT_SENT, which is what lets a request register its
 * listeners. A runner raises OnResponseProcessed before OnComplete, so that the result is recorded
 * by the time completion is heard.
 */
using System.Text;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Sends one call and raises its outcome, then its completion, inside the frame loop. Sends once.</summary>
public abstract class WebRequestDummy
{
    public enum eWebRequestPhase
    {
        NOT_SENT = 0,
        AWAITING_RESPONSE = 1,
        COMPLETED = 2,
        AWAITING_RESPONSE_PROCESSING = 3,
    }

    protected readonly WrappedEvent onCompleteEvent = new();
    protected readonly WrappedEvent<WebRequestProcessedEventArgs> onResponseProcessedEvent = new();
    protected eWebRequestPhase currentPhase = eWebRequestPhase.NOT_SENT;

    public IListenableEvent OnComplete => onCompleteEvent;
    public IListenableEvent<WebRequestProcessedEventArgs> OnResponseProcessed => onResponseProcessedEvent;
    public eWebRequestPhase CurrentPhase => currentPhase;
    internal bool currentPhaseIsNotSent => currentPhase == eWebRequestPhase.NOT_SENT;

    public abstract void OnPerform(WebRequestData zData);

    public abstract bool IsRedirect(string zResponseCode, string zBody, string zFinalUrl);

    /// <summary>The address with its query string. A parameter without a value is logged and sends nothing, but its
    /// separator stays.</summary>
    public static string AppendParamsToUrl(string zUrl, IEnumerable<UrlParam> zParams)
    {
        var text = new StringBuilder(zUrl);
        bool first = true;
        foreach (var param in zParams)
        {
            // Written before the value is looked at: a=1, b without a value and c=2 give
            // ?a=1&&c=2.
            text.Append(first ? '?' : '&');
            first = false;
            // The invariant culture keeps 1.5 as 1.5 even on a machine that writes decimal commas.
            var value = param.Value is IFormattable f ? f.ToString(null, System.Globalization.CultureInfo.InvariantCulture) : param.Value?.ToString();
            if (value == null)
            {
                Dbg.LogWarning("Web request parameter " + param.Name + " has no value; it is not sent");
                continue;
            }
            // Escaping turns an & inside a value into %26, so it cannot start another parameter.
            text.Append(Uri.EscapeDataString(param.Name)).Append('=').Append(Uri.EscapeDataString(value));
        }
        return text.ToString();
    }
}
