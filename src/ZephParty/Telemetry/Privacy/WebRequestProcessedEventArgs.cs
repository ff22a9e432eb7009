namespace ZephParty.Telemetry.Privacy;

/// <summary>How one call ended, as its runner reports it.</summary>
public class WebRequestProcessedEventArgs
{
    public enum eCompletionType
    {
        INVALID = 0,
        CRITICAL_ERROR = 1,
        GENERIC_ERROR = 2,
        TIMEOUT = 3,
        EXPECTED = 4,
        REDIRECT = 5,
        NETWORK_ERROR = 6,
    }

    public WebRequestProcessedEventArgs(eCompletionType zType) => Type = zType;

    public eCompletionType Type { get; }
}
