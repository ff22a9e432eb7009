using System.Net;
using System.Net.Sockets;
using System.Text;
using ZephParty.Engine.Platform;
using WebRequest = ZephParty.Engine.Platform.WebRequest;

namespace ZephParty.Engine.Tests.Platform;

public sealed class WebRequestTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public WebRequestTests() => listener.Start();

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        listener.Dispose();
        stop.Dispose();
    }

    private string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/v1/consent?token=secret";

    /// <summary>Answers one request with the head, then the body in chunks of the given text for as long as the
    /// client reads (or until the given count of chunks is sent).</summary>
    private void Serve(string zHead, string zChunk, int zChunks)
    {
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync(stop.Token);
            var stream = client.GetStream();
            var buffer = new byte[8192];
            var request = new StringBuilder();
            while (!request.ToString().Contains("\r\n\r\n"))
            {
                int read = await stream.ReadAsync(buffer, stop.Token);
                if (read == 0) return;
                request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
            try
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(zHead), stop.Token);
                var chunk = Encoding.ASCII.GetBytes(zChunk);
                for (int i = 0; i < zChunks && !stop.IsCancellationRequested; i++) await stream.WriteAsync(chunk, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException) { }
        });
    }

    private static WebRequest Send(string zUrl)
    {
        var request = new WebRequest("GET", zUrl) { MaxResponseBytes = 64 * 1024, Timeout = TimeSpan.FromSeconds(20) };
        request.Send();
        Assert.True(request.WaitForCompletion(TimeSpan.FromSeconds(20)));
        return request;
    }

    /// <summary>A body that never ends, or one that declares more than the limit, is cut off at the limit: the
    /// request fails with one log line and keeps nothing of the body; an answer within the limit reads whole.</summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n", int.MaxValue, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 10000000000\r\n\r\n", int.MaxValue, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nTransfer-Encoding: chunked\r\n\r\n", int.MaxValue, false)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n", 60, true)]
    public void AnAnswerLongerThanTheLimitIsRefused(string zHead, int zChunks, bool zFits)
    {
        bool chunked = zHead.Contains("chunked");
        // 1000 bytes per chunk; in chunked form each piece carries its own length line.
        string piece = new string('x', 1000);
        Serve(zHead, chunked ? "3E8\r\n" + piece + "\r\n" : piece, zChunks);
        using var log = new LogCapture();
        var request = Send(Url);
        if (zFits)
        {
            Assert.Null(request.Error);
            Assert.Equal(60_000, request.ResponseText.Length);
            return;
        }
        Assert.True(request.IsNetworkError);
        Assert.Contains("longer than", request.Error);
        Assert.Equal("", request.ResponseText);
        var line = Assert.Single(log.Lines, zL => zL.Message.Contains("longer than"));
        Assert.Equal(LogType.Warning, line.Type);
        Assert.DoesNotContain("secret", line.Message);
    }
}
