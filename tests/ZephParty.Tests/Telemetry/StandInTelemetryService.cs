namespace ZephParty.Tests.Telemetry;

/// <summary>A loopback stand-in of the telemetry service: records each post and answers with the next queued
/// status (201 when none is queued).</summary>
internal sealed class StandInTelemetryService : IDisposable
{
    private readonly Queue<int> m_answers = new();
    private readonly StandInWebService m_service;

    public StandInTelemetryService()
    {
        m_service = new StandInWebService(_ =>
        {
            lock (m_answers) return new StandInWebService.Answer(m_answers.Count > 0 ? m_answers.Dequeue() : 201);
        });
    }

    public string BaseUrl => m_service.BaseUrl;

    public IReadOnlyList<StandInWebService.Call> Posts => m_service.Calls;

    public void Answer(params int[] zCodes) { lock (m_answers) foreach (var c in zCodes) m_answers.Enqueue(c); }

    public void Dispose() => m_service.Dispose();
}
