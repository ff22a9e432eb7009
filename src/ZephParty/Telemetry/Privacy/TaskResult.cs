namespace ZephParty.Telemetry.Privacy;

/// <summary>How a consent task ended; no web result when its request recorded none.</summary>
public class TaskResult
{
    public bool success;
    public eWebRequestResult? webRequestResult;
}
