namespace ZephParty.Tests.Telemetry;

/// <summary>A loopback stand-in of the telemetry service: records each post and answers with the next queued
/// status (201 when none is queued).</summary>
internal sealed class StandInTelemetryService : IDisposable
{
    private readonly Queue<int> answers = new();
    private readonly StandInWebService service;

    public StandInTelemetryService()
    {
        service = new StandInWebService(_ =>
        {
            lock (answers) return new StandInWebService.Answer(answers.Count > 0 ? answers.Dequeue() : 201);
        });
    }

    public string BaseUrl => service.BaseUrl;

    public IReadOnlyList<StandInWebService.Call> Posts => service.Calls;

    public void Answer(params int[] zCodes) { lock (answers) foreach (var c in zCodes) answers.Enqueue(c); }

    public void Dispose() => service.Dispose();
}
