using System.Net;

namespace ZephParty.Engine.Platform;

/// <summary>
/// One asynchronous HTTP request, started once and polled from the frame loop. Redirects are never followed: a 3xx
/// answer is reported as it came, with its Location, so a caller decides where its data may go. Certificates are
/// checked by the platform as usual. An answer's body is read up to <see cref="MAX_RESPONSE_BYTES"/>: a longer one is
/// cut off, logged once and counts as the request's failure, so a service that never stops sending costs no memory.
/// </summary>
public sealed class WebRequest
{
    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(30);

    /// <summary>The services' real answers are a few kilobytes.</summary>
    public const int MAX_RESPONSE_BYTES = 1024 * 1024;

    private static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        });

    private readonly HttpMethod method;
    private readonly List<KeyValuePair<string, string>> headers = new();
    private Task? task;
    private volatile bool done;

    public WebRequest(string zMethod, string zUrl)
    {
        method = new HttpMethod(zMethod);
        Url = zUrl;
    }

    public string Url { get; }
    public string Method => method.Method;
    public byte[]? Body { get; set; }
    public TimeSpan Timeout { get; set; } = DEFAULT_TIMEOUT;

    /// <summary>Headers in the order they are sent.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers => headers;

    public bool IsStarted => task != null;
    public bool IsDone => done;

    /// <summary>The answer's status code, or 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The answer's status line ("HTTP/1.1 503 Service Unavailable"), or none when no answer came.</summary>
    public string? StatusLine { get; private set; }

    /// <summary>None on success; the reason when the request failed (no answer, or a status of 400 or more).</summary>
    public string? Error { get; private set; }

    public string ResponseText { get; private set; } = "";
    public string? Location { get; private set; }

    /// <summary>The answer's headers by name (several values of one name joined by ", ").</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();

    /// <summary>No answer came: the host could not be reached or the connection broke.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>No answer came within <see cref="Timeout"/>.</summary>
    public bool IsTimedOut { get; private set; }

    /// <summary>The longest answer body read; tests make it smaller.</summary>
    public int MaxResponseBytes { get; set; } = MAX_RESPONSE_BYTES;

    public void SetRequestHeader(string zName, string zValue) => headers.Add(new(zName, zValue));

    public void Send()
    {
        if (task != null) throw new InvalidOperationException("A web request is sent only once");
        // A name under .invalid never resolves, so an unconfigured service address costs no lookup at all.
        if (Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.Host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase))
        {
            IsNetworkError = true;
            Error = "Cannot resolve destination host";
            task = Task.CompletedTask;
            done = true;
            return;
        }
        task = Task.Run(RunAsync);
    }

    private async Task RunAsync()
    {
        try
        {
            using var cancel = new CancellationTokenSource(Timeout);
            using var request = new HttpRequestMessage(method, Url);
            string? contentType = null;
            foreach (var (name, value) in this.headers)
            {
                if (string.Equals(name, "Content-Type", StringComparison.OrdinalIgnoreCase)) { contentType = value; continue; }
                if (string.Equals(name, "Content-Encoding", StringComparison.OrdinalIgnoreCase)) continue;
                request.Headers.TryAddWithoutValidation(name, value);
            }
            if (Body != null)
            {
                request.Content = new ByteArrayContent(Body);
                if (contentType != null) request.Content.Headers.TryAddWithoutValidation("Content-Type", contentType);
                foreach (var (name, value) in this.headers)
                    if (string.Equals(name, "Content-Encoding", StringComparison.OrdinalIgnoreCase))
                        request.Content.Headers.TryAddWithoutValidation(name, value);
            }
            // Headers first, so the body can be read with a limit instead of being buffered whole.
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            StatusLine = "HTTP/" + response.Version.ToString(2) + " " + StatusCode
                         + (string.IsNullOrEmpty(response.ReasonPhrase) ? "" : " " + response.ReasonPhrase);
            Location = response.Headers.Location?.ToString();
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers) headers[name] = string.Join(", ", values);
            foreach (var (name, values) in response.Content.Headers) headers[name] = string.Join(", ", values);
            ResponseHeaders = headers;
            var body = await ReadBodyAsync(response.Content, MaxResponseBytes, cancel.Token).ConfigureAwait(false);
            if (body == null)
            {
                // The connection is dropped with the rest of the answer unread: no usable answer came.
                IsNetworkError = true;
                Error = "Answer refused: longer than " + MaxResponseBytes + " bytes";
                EngineLog.LogWarning($"Web request {Method} {DescribeUrl(Url)}: the answer is longer than {MaxResponseBytes} bytes; refused and counted as failed");
                return;
            }
            ResponseText = DecodeBody(body, response.Content.Headers.ContentType?.CharSet);
            if (StatusCode >= 400) Error = "HTTP/" + response.Version.ToString(2) + " " + StatusCode + " " + (response.ReasonPhrase ?? "");
        }
        catch (OperationCanceledException)
        {
            IsTimedOut = true;
            Error = "Request timeout";
        }
        catch (Exception e) when (e is HttpRequestException or IOException or WebException or InvalidOperationException
                                      or UriFormatException or NotSupportedException)
        {
            IsNetworkError = StatusLine == null;
            Error = e.Message.Length == 0 ? "Cannot connect to destination host" : e.Message;
        }
        finally
        {
            done = true;
        }
    }

    /// <summary>The body's bytes, or none when it is longer than the limit (reading stops there).</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpContent zContent, int zLimit, CancellationToken zCancel)
    {
        if (zContent.Headers.ContentLength is long declared && declared > zLimit) return null;
        await using var stream = await zContent.ReadAsStreamAsync(zCancel).ConfigureAwait(false);
        using var collected = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (true)
        {
            int read = await stream.ReadAsync(buffer, zCancel).ConfigureAwait(false);
            if (read == 0) return collected.ToArray();
            if (collected.Length + read > zLimit) return null;
            collected.Write(buffer, 0, read);
        }
    }

    private static string DecodeBody(byte[] zBody, string? zCharSet)
    {
        var encoding = System.Text.Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(zCharSet))
        {
            try { encoding = System.Text.Encoding.GetEncoding(zCharSet.Trim('"', ' ')); }
            catch (ArgumentException) { }
        }
        // A byte order mark decides, as the platform's own text read does.
        var bom = System.Text.Encoding.UTF8.Preamble;
        if (zBody.AsSpan().StartsWith(bom)) return System.Text.Encoding.UTF8.GetString(zBody, bom.Length, zBody.Length - bom.Length);
        return encoding.GetString(zBody);
    }

    /// <summary>The address without its query, which may carry a token.</summary>
    private static string DescribeUrl(string zUrl)
    {
        int query = zUrl.IndexOfAny(new[] { '?', '#' });
        return query < 0 ? zUrl : zUrl[..query];
    }

    /// <summary>Waits for the answer off the frame loop; for tools and tests, never for the app's frame.</summary>
    public bool WaitForCompletion(TimeSpan zLimit) => task != null && task.Wait(zLimit) && done;
}
