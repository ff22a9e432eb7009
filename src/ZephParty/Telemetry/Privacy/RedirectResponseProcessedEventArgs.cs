/*
 * Carries the absolute address a redirect names, tagged REDIRECT for the request's handler.
 */
namespace ZephParty.Telemetry.Privacy;

public sealed class RedirectResponseProcessedEventArgs : WebRequestProcessedEventArgs
{
    public RedirectResponseProcessedEventArgs(string zUrl) : base(eCompletionType.REDIRECT) => Url = zUrl;

    public string Url { get; }
}
