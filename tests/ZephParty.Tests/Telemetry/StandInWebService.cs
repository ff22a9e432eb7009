using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ZephParty.Tests.Telemetry;

/// <summary>A loopback web service for tests: records every call and answers it through the given handler.</summary>
internal sealed class StandInWebService : IDisposable
{
    public sealed record Call(string Method, string Path, string Query, List<KeyValuePair<string, string>> Headers, string Body)
    {
        public string? Header(string zName) => Headers.FirstOrDefault(h => string.Equals(h.Key, zName, StringComparison.OrdinalIgnoreCase)).Value;
    }

    public sealed record Answer(int Code, string Body = "", string? Location = null, string ContentType = "application/json");

    private readonly HttpListener m_listener = new();
    private readonly Func<Call, Answer> m_handler;
    private readonly List<Call> m_calls = new();

    public StandInWebService(Func<Call, Answer> zHandler)
    {
        m_handler = zHandler;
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

    public IReadOnlyList<Call> Calls { get { lock (m_calls) return m_calls.ToList(); } }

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
            var call = new Call(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.Url.Query, headers, body);
            lock (m_calls) m_calls.Add(call);
            var answer = m_handler(call);
            context.Response.StatusCode = answer.Code;
            if (answer.Location != null) context.Response.RedirectLocation = answer.Location;
            var bytes = Encoding.UTF8.GetBytes(answer.Body);
            if (bytes.Length > 0)
            {
                context.Response.ContentType = answer.ContentType;
                await context.Response.OutputStream.WriteAsync(bytes);
            }
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        try { m_listener.Stop(); m_listener.Close(); }
        catch (ObjectDisposedException) { }
    }
}
