using System.Diagnostics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Telemetry;

namespace ZephParty.Tests.Telemetry;

public sealed class TelemetryQueueTests : IDisposable
{
    private sealed class RoutineOwner : Component { }

    private readonly StandInTelemetryService m_service = new();
    private readonly HeadlessHost m_host;
    private readonly TelemetrySender m_sender;
    private readonly TelemetryQueue m_queue;
    private readonly List<(string Message, LogType Type)> m_log = new();
    private readonly Action<string, string, LogType> m_listener;
    private readonly bool m_wasDebug = Dbg.IsDebugBuild;

    public TelemetryQueueTests()
    {
        TelemetrySettings.Reset();
        TelemetrySettings.BaseUrl = m_service.BaseUrl;
        TelemetrySettings.AllowLoopbackHttp = true;
        var world = new EngineWorld();
        EngineWorld.Current = world;
        m_host = new HeadlessHost(world);
        m_sender = new TelemetrySender(new SceneObject("Telemetry", world).AddComponent<RoutineOwner>());
        m_queue = new TelemetryQueue(m_sender) { Enabled = true };
        Dbg.SetDebugBuildForTests(true);
        m_listener = (m, _, t) => { lock (m_log) m_log.Add((m, t)); };
        EngineLog.MessageReceived += m_listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= m_listener;
        Dbg.SetDebugBuildForTests(m_wasDebug);
        TelemetrySettings.Reset();
        m_service.Dispose();
    }

    private void Frame(float zDelta = 1f / 60f)
    {
        m_queue.Update(zDelta);
        m_host.StepOnce(zDelta);
    }

    /// <summary>Steps frames until the request in flight is answered (real loopback I/O, so real time passes).</summary>
    private void UntilAnswered()
    {
        var clock = Stopwatch.StartNew();
        while (m_sender.Active && clock.Elapsed < TimeSpan.FromSeconds(10)) { Thread.Yield(); Frame(0f); }
        Assert.False(m_sender.Active, "the stand-in service did not answer");
        Frame(0f);
    }

    private static bool IsTelemetryLine(string zMessage) => zMessage.Contains("elemetry") || zMessage.Contains("o.*.o");

    private static string Event(int zLength) => "{\"x\":\"" + new string('a', zLength) + "\"}";

    [Fact]
    public void AForcedEventIsPostedAtTheNextUpdateWithASignatureTheServiceCanCheck()
    {
        m_queue.Enqueue(Event(10), true);
        Assert.True(m_queue.HasPreparedBatch);
        Assert.Equal(0, m_queue.QueuedCount);
        Frame();
        Assert.True(m_sender.Active);
        UntilAnswered();

        var post = Assert.Single(m_service.Posts);
        Assert.Equal("POST", post.Method);
        Assert.Equal("/games/" + TelemetrySettings.DEFAULT_GAME_ID + "/telemetry", post.Path);
        Assert.Equal("{ \"count\": 1, \"events\": [" + Event(10) + "] }", post.Body);
        var auth = post.Header("Authorization")!;
        // The signature itself is checked against fixed vectors in TelemetrySignatureTests; here, that the
        // sender signs the body it posted with the configured key and secret.
        var expected = TelemetrySender.GenerateAuthorization(TelemetrySettings.DEFAULT_API_KEY, "POST", "application/json",
            post.Body, "v1.01", TelemetrySettings.DEFAULT_GAME_ID, TelemetrySettings.DEFAULT_SECRET);
        Assert.Equal(expected, auth);
        Assert.Matches("^[0-9a-f-]{36}:[0-9a-f]{40}$", auth);
        Assert.Equal("v1.01", post.Header("X-KVT-SCHEMA-ID"));
        Assert.StartsWith("application/json", post.Header("Content-Type"));
        Assert.False(m_sender.Error);
        Assert.Equal(201, m_sender.ResponseCode);
        // Background workers of other subsystems may log meanwhile: only the telemetry lines are this test's.
        lock (m_log) Assert.DoesNotContain(m_log, l => l.Type is LogType.Error or LogType.Warning && IsTelemetryLine(l.Message));
        lock (m_log) Assert.DoesNotContain(m_log, l => l.Message.Contains(TelemetrySettings.DEFAULT_SECRET) || l.Message.Contains(auth));
    }

    [Fact]
    public void ABatchTooLongForThreeTextsSendsTheFirstTwoAndKeepsTheThird()
    {
        m_queue.Enqueue(Event(4000), false);
        m_queue.Enqueue(Event(4000), false);
        Assert.False(m_queue.HasPreparedBatch);
        m_queue.Enqueue(Event(4000), false);
        Assert.True(m_queue.HasPreparedBatch);
        Assert.Equal(1, m_queue.QueuedCount);
        Frame();
        UntilAnswered();
        Assert.Contains("\"count\": 2", Assert.Single(m_service.Posts).Body);
    }

    [Fact]
    public void AnEventLongerThanABatchIsRefusedAndNotQueued()
    {
        var e = Assert.Throws<TelemetryQueue.TelemetryEventSizeException>(() => m_queue.Enqueue(Event(10300), true));
        Assert.StartsWith("Telemetry event is too large: ", e.Message);
        Assert.EndsWith(" bytes", e.Message);
        Assert.Equal(0, m_queue.QueuedCount);
        Assert.False(m_queue.HasPreparedBatch);
    }

    [Theory]
    [InlineData(new[] { 503 }, new[] { 60f })]
    [InlineData(new[] { 503, 503 }, new[] { 60f, 120f })]
    [InlineData(new[] { 500 }, new[] { 30f })]
    public void ServerErrorsAreRetriedAfterTheCooldownWhichDoublesOnEvery503(int[] zAnswers, float[] zWaits)
    {
        m_service.Answer(zAnswers);
        m_queue.Enqueue(Event(10), true);
        Frame();
        UntilAnswered();
        for (int i = 0; i < zWaits.Length; i++)
        {
            Assert.True(m_queue.HasRetryBatch);
            Assert.Equal(zWaits[i], m_queue.CurrentCooldownTime, 3);
            Frame(zWaits[i] - 0.5f);
            Frame();
            Assert.False(m_sender.Active);
            Frame(0.5f);
            Frame();
            Assert.True(m_sender.Active);
            UntilAnswered();
        }
        var posts = m_service.Posts;
        Assert.Equal(zAnswers.Length + 1, posts.Count);
        Assert.All(posts, p => Assert.Equal(posts[0].Body, p.Body));
        Assert.False(m_queue.HasRetryBatch);
        lock (m_log) Assert.Equal(zAnswers.Length, m_log.Count(l => l.Type == LogType.Error && l.Message.StartsWith("Telemetry response: 50")));
    }

    [Theory]
    [InlineData(404)]
    [InlineData(302)]
    public void AClientErrorOrARedirectDropsTheBatchWithOneErrorLine(int zCode)
    {
        m_service.Answer(zCode);
        m_queue.Enqueue(Event(10), true);
        Frame();
        UntilAnswered();
        Frame(40f);
        Frame();
        Assert.False(m_sender.Active);
        Assert.False(m_queue.HasRetryBatch);
        Assert.Single(m_service.Posts);
        lock (m_log) Assert.Contains(m_log, l => l.Type == LogType.Error && l.Message == "Telemetry response: " + zCode);
    }

    [Fact]
    public void AFailedBatchGoesBeforeABatchPreparedWhileItWasInFlight()
    {
        m_service.Answer(500);
        m_queue.Enqueue(Event(1), true);
        Frame();
        Assert.True(m_sender.Active);
        m_queue.Enqueue(Event(2), true);
        UntilAnswered();
        Frame(30f);
        Frame();
        UntilAnswered();
        Frame();
        UntilAnswered();
        var bodies = m_service.Posts.Select(p => p.Body).ToList();
        Assert.Equal(3, bodies.Count);
        Assert.Contains(Event(1), bodies[0]);
        Assert.Contains(Event(1), bodies[1]);
        Assert.Contains(Event(2), bodies[2]);
    }

    [Theory]
    [InlineData("http://example.invalid", true)]
    [InlineData("http://127.0.0.1:1", false)]
    public void PlainHttpGoesNowhereButTheAllowedLoopback(string zBaseUrl, bool zAllowLoopback)
    {
        TelemetrySettings.BaseUrl = zBaseUrl;
        TelemetrySettings.AllowLoopbackHttp = zAllowLoopback;
        m_queue.Enqueue(Event(10), true);
        Frame();
        Frame();
        Assert.True(m_sender.Error);
        Assert.Equal(-1, m_sender.ResponseCode);
        Assert.True(m_queue.HasRetryBatch);
        Assert.Empty(m_service.Posts);
    }

    [Theory]
    [InlineData(null, -1)]
    [InlineData("HTTP/1.1", -2)]
    [InlineData("HTTP/1.1 OK", -3)]
    [InlineData("HTTP/1.1 503 Service Unavailable", 503)]
    public void TheCodeComesFromTheStatusLinesSecondWord(string? zLine, int zCode)
        => Assert.Equal(zCode, TelemetrySender.ParseResponseCode(zLine));

    [Fact]
    public void SendingWhileAnotherRequestIsInFlightFails()
    {
        m_sender.Send("{ }");
        var e = Assert.Throws<TelemetrySender.AlreadyActiveException>(() => m_sender.Send("{ }"));
        Assert.Equal("TelemetrySender is Active! Wait until it finishes before trying to send", e.Message);
        UntilAnswered();
    }
}
