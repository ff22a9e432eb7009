using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ZephParty.Tests.Telemetry;

/// <summary>A loopback stand-in of the telemetry service: records each post and answers with the next queued
/// status (201 when none is queued).</summary>
internal sealed class StandInTelemetryService : IDisposable
{
    public sealed record Post(string Method, string Path, List<KeyValuePair<string, string>> Headers, string Body);

    private readonly HttpListener m_listener = new();
    private readonly Queue<int> m_answers = new();
    private readonly List<Post> m_posts = new();

    public StandInTelemetryService()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = "http://127.0.0.1:" + Port;
        m_listener.Prefixes.Add(BaseUrl + "/");
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string BaseUrl { get; }

    public IReadOnlyList<Post> Posts { get { lock (m_posts) return m_posts.ToList(); } }

    public void Answer(params int[] zCodes) { lock (m_answers) foreach (var c in zCodes) m_answers.Enqueue(c); }

    private async Task Serve()
    {
        while (m_listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await m_listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            var headers = new List<KeyValuePair<string, string>>();
            foreach (string? key in context.Request.Headers.AllKeys)
                if (key != null) headers.Add(new(key, context.Request.Headers[key] ?? ""));
            lock (m_posts) m_posts.Add(new Post(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, headers, body));
            int code;
            lock (m_answers) code = m_answers.Count > 0 ? m_answers.Dequeue() : 201;
            context.Response.StatusCode = code;
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        try { m_listener.Stop(); m_listener.Close(); }
        catch (ObjectDisposedException) { }
    }
}
