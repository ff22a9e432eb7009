/*
 * Carries an error status and its body, tagged GENERIC_ERROR; the request tries the body first and
 * falls back on the code.
 */
namespace ZephParty.Telemetry.Privacy;

public sealed class GenericErrorResponseProcessedEventArgs : WebRequestProcessedEventArgs
{
    public GenericErrorResponseProcessedEventArgs(string? zErrorCode, string zErrorResponseJson) : base(eCompletionType.GENERIC_ERROR)
    {
        ErrorCode = zErrorCode;
        ErrorResponseJson = zErrorResponseJson;
    }

    public string? ErrorCode { get; }
    public string ErrorResponseJson { get; }
}
