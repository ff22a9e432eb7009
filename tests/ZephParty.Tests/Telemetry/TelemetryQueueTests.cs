/*
 * Checks how telemetry events are batched, signed, posted and retried, using a real sender against
 * a loopback service. Enqueue gathers texts into a prepared batch, queue.Update hands it to the
 * sender, and stepping the host moves the request along; Frame does the last two in that order.
 * Cooldowns run on the simulated delta passed to Frame, while answers take real time, so
 * UntilAnswered steps with a delta of zero. The settings are static and are reset both before and
 * after each test.
 */
using System.Diagnostics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Telemetry;

namespace ZephParty.Tests.Telemetry;

public sealed class TelemetryQueueTests : IDisposable
{
    /// <summary>
    /// An empty component; attached to an object in the stepped world, it gives the sender the
    /// owner its constructor takes.
    /// </summary>
    private sealed class RoutineOwner : Component { }

    private readonly StandInTelemetryService service = new();
    private readonly HeadlessHost host;
    private readonly TelemetrySender sender;
    private readonly TelemetryQueue queue;
    private readonly List<(string Message, LogType Type)> log = new();
    private readonly Action<string, string, LogType> listener;
    private readonly bool wasDebug = Dbg.IsDebugBuild;

    public TelemetryQueueTests()
    {
        TelemetrySettings.Reset();
        TelemetrySettings.BaseUrl = service.BaseUrl;
        TelemetrySettings.AllowLoopbackHttp = true;
        var world = new EngineWorld();
        EngineWorld.Current = world;
        host = new HeadlessHost(world);
        sender = new TelemetrySender(new SceneObject("Telemetry", world).AddComponent<RoutineOwner>());
        queue = new TelemetryQueue(sender) { Enabled = true };
        Dbg.SetDebugBuildForTests(true);
        listener = (zM, _, zT) => { lock (log) log.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        Dbg.SetDebugBuildForTests(wasDebug);
        TelemetrySettings.Reset();
        service.Dispose();
    }

    private void Frame(float zDelta = 1f / 60f)
    {
        // The queue is updated before the host steps, so a request it starts can already make
        // progress in the same frame.
        queue.Update(zDelta);
        host.StepOnce(zDelta);
    }

    /// <summary>Steps frames until the request in flight is answered (real loopback I/O, so real time passes).</summary>
    private void UntilAnswered()
    {
        var clock = Stopwatch.StartNew();
        // The zero delta keeps cooldown time still however many frames the real answer takes,
        // which the exact waits in the retry tests rely on.
        while (sender.Active && clock.Elapsed < TimeSpan.FromSeconds(10)) { Thread.Yield(); Frame(0f); }
        Assert.False(sender.Active, "the stand-in service did not answer");
        // The sender may become idle during the host step, after the queue's update, so one more
        // frame lets the queue see the outcome.
        Frame(0f);
    }

    /// <summary>
    /// Leaving out the first letter matches both "Telemetry" and "telemetry". The second text is
    /// matched literally, since Contains knows no wildcards.
    /// </summary>
    private static bool IsTelemetryLine(string zMessage) => zMessage.Contains("elemetry") || zMessage.Contains("o.*.o");

    /// <summary>
    /// The wrapping adds eight characters, so Event(10) is 18 characters long.
    /// </summary>
    private static string Event(int zLength) => "{\"x\":\"" + new string('a', zLength) + "\"}";

    [Fact]
    public void AForcedEventIsPostedAtTheNextUpdateWithASignatureTheServiceCanCheck()
    {
        // Forcing turns the event into a prepared batch at once, but nothing is posted until the
        // next update.
        queue.Enqueue(Event(10), true);
        Assert.True(queue.HasPreparedBatch);
        Assert.Equal(0, queue.QueuedCount);
        Frame();
        Assert.True(sender.Active);
        UntilAnswered();

        var post = Assert.Single(service.Posts);
        Assert.Equal("POST", post.Method);
        Assert.Equal("/games/" + TelemetrySettings.DEFAULT_GAME_ID + "/telemetry", post.Path);
        Assert.Equal("{ \"count\": 1, \"events\": [" + Event(10) + "] }", post.Body);
        var auth = post.Header("Authorization")!;
        // The signature itself is checked against fixed vectors in TelemetrySignatureTests; here, that the
        // sender signs the body it posted with the configured key and secret.
        var expected = TelemetrySender.GenerateAuthorization(TelemetrySettings.DEFAULT_API_KEY, "POST", "application/json",
            post.Body, "v1.01", TelemetrySettings.DEFAULT_GAME_ID, TelemetrySettings.DEFAULT_SECRET);
        Assert.Equal(expected, auth);
        // The key comes first, 36 characters long, then a colon and the 40 hex digits of an
        // HMAC-SHA1.
        Assert.Matches("^[0-9a-f-]{36}:[0-9a-f]{40}$", auth);
        Assert.Equal("v1.01", post.Header("X-KVT-SCHEMA-ID"));
        Assert.StartsWith("application/json", post.Header("Content-Type"));
        Assert.False(sender.Error);
        Assert.Equal(201, sender.ResponseCode);
        // Background workers of other subsystems may log meanwhile: only the telemetry lines are this test's.
        lock (log) Assert.DoesNotContain(log, zL => zL.Type is LogType.Error or LogType.Warning && IsTelemetryLine(zL.Message));
        // Neither the secret nor the complete authorisation value may reach the log at any level.
        lock (log) Assert.DoesNotContain(log, zL => zL.Message.Contains(TelemetrySettings.DEFAULT_SECRET) || zL.Message.Contains(auth));
    }

    [Fact]
    public void ABatchTooLongForThreeTextsSendsTheFirstTwoAndKeepsTheThird()
    {
        // Each text is 4008 characters: two make 8016 and stay queued because they are not forced,
        // while a third would make 12024, more than a batch takes. Its arrival therefore closes
        // the batch with the first two and leaves itself queued.
        queue.Enqueue(Event(4000), false);
        queue.Enqueue(Event(4000), false);
        Assert.False(queue.HasPreparedBatch);
        queue.Enqueue(Event(4000), false);
        Assert.True(queue.HasPreparedBatch);
        Assert.Equal(1, queue.QueuedCount);
        Frame();
        UntilAnswered();
        Assert.Contains("\"count\": 2", Assert.Single(service.Posts).Body);
    }

    [Fact]
    public void AnEventLongerThanABatchIsRefusedAndNotQueued()
    {
        // The size is checked before anything is stored, and forcing does not get round it: 10308
        // characters are refused and the queue stays empty.
        var e = Assert.Throws<TelemetryQueue.TelemetryEventSizeException>(() => queue.Enqueue(Event(10300), true));
        Assert.StartsWith("Telemetry event is too large: ", e.Message);
        Assert.EndsWith(" bytes", e.Message);
        Assert.Equal(0, queue.QueuedCount);
        Assert.False(queue.HasPreparedBatch);
    }

    /// <summary>
    /// Each row pairs the failing answers with the cooldown expected after each: 30 s after a 500,
    /// 60 s after a 503, and 120 s after a second 503.
    /// </summary>
    [Theory]
    [InlineData(new[] { 503 }, new[] { 60f })]
    [InlineData(new[] { 503, 503 }, new[] { 60f, 120f })]
    [InlineData(new[] { 500 }, new[] { 30f })]
    public void ServerErrorsAreRetriedAfterTheCooldownWhichDoublesOnEvery503(int[] zAnswers, float[] zWaits)
    {
        service.Answer(zAnswers);
        queue.Enqueue(Event(10), true);
        Frame();
        UntilAnswered();
        for (int i = 0; i < zWaits.Length; i++)
        {
            Assert.True(queue.HasRetryBatch);
            Assert.Equal(zWaits[i], queue.CurrentCooldownTime, 3);
            // For a 60 s wait this frame and the next reach about 59.52 s, still too early. The
            // following 0.5 s passes the limit, and one more frame leaves room for the send.
            Frame(zWaits[i] - 0.5f);
            Frame();
            Assert.False(sender.Active);
            Frame(0.5f);
            Frame();
            Assert.True(sender.Active);
            UntilAnswered();
        }
        var posts = service.Posts;
        // Once the queued codes are used up the service answers 201, so the last retry succeeds
        // and there is one post more than there are failures.
        Assert.Equal(zAnswers.Length + 1, posts.Count);
        Assert.All(posts, zP => Assert.Equal(posts[0].Body, zP.Body));
        Assert.False(queue.HasRetryBatch);
        lock (log) Assert.Equal(zAnswers.Length, log.Count(zL => zL.Type == LogType.Error && zL.Message.StartsWith("Telemetry response: 50")));
    }

    [Theory]
    [InlineData(404)]
    [InlineData(302)]
    public void AClientErrorOrARedirectDropsTheBatchWithOneErrorLine(int zCode)
    {
        service.Answer(zCode);
        queue.Enqueue(Event(10), true);
        Frame();
        UntilAnswered();
        // Longer than the 30 s cooldown of a plain server error, so a batch wrongly kept for retry
        // would be sent by now.
        Frame(40f);
        Frame();
        Assert.False(sender.Active);
        Assert.False(queue.HasRetryBatch);
        Assert.Single(service.Posts);
        lock (log) Assert.Contains(log, zL => zL.Type == LogType.Error && zL.Message == "Telemetry response: " + zCode);
    }

    [Fact]
    public void AFailedBatchGoesBeforeABatchPreparedWhileItWasInFlight()
    {
        service.Answer(500);
        queue.Enqueue(Event(1), true);
        Frame();
        Assert.True(sender.Active);
        // The second batch is prepared while the first is still waiting for its 500, so both a
        // retry and a new batch then compete for the next send.
        queue.Enqueue(Event(2), true);
        UntilAnswered();
        // Ends the cooldown. The expected order is first, first again, second, so the retry must
        // not be overtaken.
        Frame(30f);
        Frame();
        UntilAnswered();
        Frame();
        UntilAnswered();
        var bodies = service.Posts.Select(zP => zP.Body).ToList();
        Assert.Equal(3, bodies.Count);
        Assert.Contains(Event(1), bodies[0]);
        Assert.Contains(Event(1), bodies[1]);
        Assert.Contains(Event(2), bodies[2]);
    }

    /// <summary>
    /// The first row is not loopback, so the allowance does not help it; the second is loopback
    /// with the allowance turned off.
    /// </summary>
    [Theory]
    [InlineData("http://example.invalid", true)]
    [InlineData("http://127.0.0.1:1", false)]
    public void PlainHttpGoesNowhereButTheAllowedLoopback(string zBaseUrl, bool zAllowLoopback)
    {
        TelemetrySettings.BaseUrl = zBaseUrl;
        TelemetrySettings.AllowLoopbackHttp = zAllowLoopback;
        queue.Enqueue(Event(10), true);
        Frame();
        Frame();
        Assert.True(sender.Error);
        // A refused address yields no status, hence -1, and unlike a 404 it keeps the batch for a
        // later retry.
        Assert.Equal(-1, sender.ResponseCode);
        Assert.True(queue.HasRetryBatch);
        Assert.Empty(service.Posts);
    }

    /// <summary>
    /// The negative codes tell the failures apart: no line at all, a line without a second word,
    /// and a second word that is not a number.
    /// </summary>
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
        // The sender counts as active as soon as Send returns, before any frame, so the second
        // call must throw.
        sender.Send("{ }");
        var e = Assert.Throws<TelemetrySender.AlreadyActiveException>(() => sender.Send("{ }"));
        Assert.Equal("TelemetrySender is Active! Wait until it finishes before trying to send", e.Message);
        // Lets the first request finish before the service is disposed.
        UntilAnswered();
    }
}
