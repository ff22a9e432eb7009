/*
 * Serves HTTP on a free loopback port from one background task that the constructor starts. Serve
 * handles one request at a time: it reads the whole body, records the call, and only then asks the
 * handler and replies, so a client that has its response will find the call in Calls. The handler
 * runs on that task, not on the test's thread, so state it shares with a test needs its own
 * locking. Dispose stops the listener, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace ZephParty.Tests.Telemetry;

/// <summary>A loopback web service for tests: records every call and answers it through the given handler.</summary>
internal sealed class StandInWebService : IDisposable
{
    public sealed record Call(string Method, string Path, string Query, List<KeyValuePair<string, string>> Headers, string Body)
    {
        /// <summary>
        /// With no match, FirstOrDefault returns an empty pair whose Value is null, so an absent
        /// header reads as null.
        /// </summary>
        public string? Header(string zName) => Headers.FirstOrDefault(zH => string.Equals(zH.Key, zName, StringComparison.OrdinalIgnoreCase)).Value;
    }

    public sealed record Answer(int Code, string Body = "", string? Location = null, string ContentType = "application/json");

    private readonly HttpListener listener = new();
    private readonly Func<Call, Answer> handler;
    private readonly List<Call> calls = new();

    public StandInWebService(Func<Call, Answer> zHandler)
    {
        handler = zHandler;
        // An HttpListener prefix needs a concrete port, so a short-lived socket bound to port 0
        // lets the system pick a free one.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = "http://127.0.0.1:" + Port;
        listener.Prefixes.Add(BaseUrl + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string BaseUrl { get; }

    /// <summary>
    /// Returns a copy made under the lock, so callers can enumerate it while Serve adds calls.
    /// </summary>
    public IReadOnlyList<Call> Calls { get { lock (calls) return calls.ToList(); } }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            // Stopping the listener makes the pending wait throw one of these, which is the normal
            // way out of the loop.
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            var headers = new List<KeyValuePair<string, string>>();
            foreach (string? key in context.Request.Headers.AllKeys)
                if (key != null) headers.Add(new(key, context.Request.Headers[key] ?? ""));
            var call = new Call(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.Url.Query, headers, body);
            lock (calls) calls.Add(call);
            var answer = handler(call);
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
        // Tests may dispose the service early to make it unreachable, so a second call must not
        // throw.
        try { listener.Stop(); listener.Close(); }
        catch (ObjectDisposedException) { }
    }
}
