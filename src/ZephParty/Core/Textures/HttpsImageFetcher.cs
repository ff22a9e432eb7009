using System.Net.Http.Headers;

namespace ZephParty.Core.Textures;

/// <summary>GET over https only, with a time limit and a cap on the bytes read, so an address from outside can
/// neither reach plain http nor fill memory.</summary>
public sealed class HttpsImageFetcher : IImageFetcher
{
    public const long MAX_DOWNLOAD_BYTES = 8L * 1024 * 1024;
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(30);

    private static readonly Lazy<HttpClient> client = new(() =>
    {
        // Redirects are followed by hand below so each hop is checked for https.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        return new HttpClient(handler) { Timeout = TIMEOUT };
    });

    private const int MAX_REDIRECTS = 5;

    public static bool IsHttps(string? zUrl)
        => Uri.TryCreate(zUrl, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host);

    public async Task<byte[]> FetchAsync(string zUrl, CancellationToken zCancel)
    {
        var address = zUrl;
        for (int hop = 0; hop <= MAX_REDIRECTS; hop++)
        {
            if (!IsHttps(address)) throw new InvalidOperationException("Only https addresses are fetched");
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("image/*"));
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, zCancel).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (status is >= 300 and < 400 && response.Headers.Location != null)
            {
                address = new Uri(new Uri(address), response.Headers.Location).ToString();
                continue;
            }
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > MAX_DOWNLOAD_BYTES)
                throw new InvalidOperationException("Image is larger than " + MAX_DOWNLOAD_BYTES + " bytes");
            await using var stream = await response.Content.ReadAsStreamAsync(zCancel).ConfigureAwait(false);
            return await ReadCapped(stream, zCancel).ConfigureAwait(false);
        }
        throw new InvalidOperationException("Too many redirects");
    }

    internal static async Task<byte[]> ReadCapped(Stream zStream, CancellationToken zCancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        while (true)
        {
            int read = await zStream.ReadAsync(chunk, zCancel).ConfigureAwait(false);
            if (read == 0) return buffer.ToArray();
            if (buffer.Length + read > MAX_DOWNLOAD_BYTES)
                throw new InvalidOperationException("Image is larger than " + MAX_DOWNLOAD_BYTES + " bytes");
            buffer.Write(chunk, 0, read);
        }
    }
}
