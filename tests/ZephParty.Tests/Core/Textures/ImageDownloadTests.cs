/*
 * Tests the image download queue with a fake fetcher whose answers the test supplies by hand. The
 * fetcher is static state on DebugImageGet, so the constructor installs the fake and Dispose puts
 * the earlier one back. A test requests images, steps the host so that queued workers start or
 * finish, and completes the recorded calls in between. The last test turns to the real HTTPS
 * fetcher and checks its size cap and its refusal of plain http.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Tests.Core.Textures;

public sealed class ImageDownloadTests : IDisposable
{
    private const string URL = "https://images.example/portrait.png";

    /// <summary>Answers each fetch when the test says so; nothing reaches the network.</summary>
    private sealed class FakeFetcher : IImageFetcher
    {
        /// <summary>
        /// Entries stand in the order the fetches began, so an index picks the request to answer
        /// and the count tells how many have started.
        /// </summary>
        public readonly List<(string url, TaskCompletionSource<byte[]> answer, CancellationToken cancel)> Calls = new();

        public Task<byte[]> FetchAsync(string zUrl, CancellationToken zCancel)
        {
            // Code awaiting the task does not run inside SetResult or SetException, so the result
            // is picked up by the steps that follow rather than in the middle of the test's own
            // call.
            var answer = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            Calls.Add((zUrl, answer, zCancel));
            return answer.Task;
        }
    }

    private readonly FakeFetcher fetcher = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the fetcher in place
    /// before the fake replaces it.
    /// </summary>
    private readonly IImageFetcher previous = DebugImageGet.Fetcher;

    public ImageDownloadTests() => DebugImageGet.Fetcher = fetcher;

    public void Dispose() => DebugImageGet.Fetcher = previous;

    private static byte[] Png(Color zColor, int zSize = 3) => TextureStoreFixture.Solid(zSize, zSize, zColor).EncodeToPNG();

    [Fact]
    public void DownloadsRunOneAfterAnotherInRequestOrder()
    {
        using var f = new TextureStoreFixture();
        f.Store.DownloadImage("first", URL + "?1", false, false);
        f.Store.DownloadImage("second", URL + "?2", false, false);
        // An entry exists before any bytes arrive, so callers can use the id at once.
        Assert.True(f.Store.HasTexture("first"));
        Assert.Equal(2, DebugImageGet.Getters.Count);

        f.Host.Step(3);
        // Three frames pass, but the second request waits because the first is still unanswered.
        Assert.Equal(new[] { URL + "?1" }, fetcher.Calls.Select(zC => zC.url));

        // A failed fetch must free the queue as a finished one does, or the second request would
        // never start.
        fetcher.Calls[0].answer.SetException(new HttpRequestException("offline"));
        f.Host.Step();
        f.Host.Step();
        Assert.Equal(new[] { URL + "?1", URL + "?2" }, fetcher.Calls.Select(zC => zC.url));

        fetcher.Calls[1].answer.SetResult(Png(Color.Green, 5));
        f.Host.Step(2);
        Assert.Empty(DebugImageGet.Getters);
        Assert.Null(f.World.FindObject("imageGetWorker_second"));
        // The width of 5 comes from the answered PNG, which shows that the entry's picture was
        // replaced.
        Assert.Equal(5, f.Store.GetTexture("second")!.Texture2D!.Width);
        // The failed one still shows the placeholder copy.
        Assert.Equal(f.Store.PlaceholderImage!.Width, f.Store.GetTexture("first")!.Texture2D!.Width);
    }

    [Fact]
    public void ACompletedDownloadWithSavingWritesTheImageAndKeepsItThroughASweep()
    {
        using var f = new TextureStoreFixture();
        const string id = "c0ffee00-0000-4000-8000-000000000001";
        f.Store.DownloadImage(id, URL, true, false);
        f.Host.Step();
        fetcher.Calls[0].answer.SetResult(Png(Color.Red, 6));
        f.Host.Step(2);

        Assert.True(File.Exists(f.PathOf(id + ".jpg")));
        var holder = f.Store.GetTexture(id)!;
        // Decoding the holder's own JPEG bytes shows that they too hold the 6-pixel download, not
        // just the file on disk.
        var decoded = ImageEncodingUtil.DecodeTextureFromJpeg(holder.JPEGData, 4, 4, false);
        Assert.Equal(6, decoded.Width);
        // Asked again while it is on disk: nothing new starts.
        f.Store.RemoveTexture(id, false);
        f.Store.DownloadImage(id, URL, true, false);
        Assert.Single(fetcher.Calls);
    }

    /// <summary>
    /// Covers three URL schemes other than https, an id with path segments when saving would turn
    /// it into a file name, and the reserved invalid id and URL. None may leave a queue entry or a
    /// stored texture behind.
    /// </summary>
    [Theory]
    [InlineData("img", "http://images.example/p.png", false)]
    [InlineData("img", "file:///etc/passwd", false)]
    [InlineData("img", "ftp://images.example/p.png", false)]
    [InlineData("../../escape", URL, true)]
    [InlineData(DebugTextureProvider.INVALID_IMAGE_ID, URL, false)]
    [InlineData("img", DebugTextureProvider.INVALID_IMAGE_URL, false)]
    public void RefusedDownloadsStartNothing(string zId, string zUrl, bool zSave)
    {
        using var f = new TextureStoreFixture();

        f.Store.DownloadImage(zId, zUrl, zSave, false);
        f.Host.Step(2);

        Assert.Empty(fetcher.Calls);
        Assert.Empty(DebugImageGet.Getters);
        Assert.False(f.Store.HasTexture(zId));
    }

    [Fact]
    public void AWorkerDestroyedBeforeItCompletesLeavesTheQueue()
    {
        using var f = new TextureStoreFixture();
        var first = DebugImageGet.GetImage(new Texture2D(2, 2), "a", URL, null);
        DebugImageGet.GetImage(new Texture2D(2, 2), "b", URL + "?b", null);
        f.Host.Step();
        Assert.Single(fetcher.Calls);

        // The first fetch is left unanswered, so only the destruction of its worker can cancel the
        // token and let "b" start.
        first.SceneObject.Destroy();
        f.Host.Step(2);

        Assert.True(fetcher.Calls[0].cancel.IsCancellationRequested);
        Assert.Equal(2, fetcher.Calls.Count);
        Assert.Equal(URL + "?b", fetcher.Calls[1].url);
    }

    [Fact]
    public void BytesThatAreNotAnImageLeaveTheTextureAndSkipTheCallback()
    {
        using var f = new TextureStoreFixture();
        var target = TextureStoreFixture.Solid(2, 2, Color.Blue);
        int saved = 0;
        DebugImageGet.GetImage(target, "x", URL, _ => saved++);
        f.Host.Step();
        fetcher.Calls[0].answer.SetResult(new byte[] { 1, 2, 3 });
        f.Host.Step(2);

        // The callback is skipped and the target keeps its blue pixels, yet the worker still
        // leaves the queue.
        Assert.Equal(0, saved);
        Assert.Equal(Color.Blue, target.GetPixel(0, 0));
        Assert.Empty(DebugImageGet.Getters);
    }

    [Fact]
    public async Task TheHttpsFetcherStopsReadingPastItsCap()
    {
        using var small = new MemoryStream(new byte[1000]);
        Assert.Equal(1000, (await HttpsImageFetcher.ReadCapped(small, CancellationToken.None)).Length);
        // One byte past the cap is enough to throw, while the 1000-byte stream above comes back
        // whole.
        using var big = new MemoryStream(new byte[HttpsImageFetcher.MAX_DOWNLOAD_BYTES + 1]);
        await Assert.ThrowsAsync<InvalidOperationException>(() => HttpsImageFetcher.ReadCapped(big, CancellationToken.None));
        await Assert.ThrowsAsync<InvalidOperationException>(() => new HttpsImageFetcher().FetchAsync("http://images.example/x.png", CancellationToken.None));
    }
}
