/*
 * Carries an answer's body and headers from the runner to the request, tagged EXPECTED so that the
 * request's handler parses the body.
 */
namespace ZephParty.Telemetry.Privacy;

public sealed class ExpectedResponseProcessedEventArgs : WebRequestProcessedEventArgs
{
    public ExpectedResponseProcessedEventArgs(string zJsonText, IReadOnlyDictionary<string, string> zHeaderData) : base(eCompletionType.EXPECTED)
    {
        JsonText = zJsonText;
        HeaderData = zHeaderData;
    }

    public string JsonText { get; }
    public IReadOnlyDictionary<string, string> HeaderData { get; }
}
