using ZephParty.Core.Logging;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Textures;

/// <summary>
/// One image download into a texture. Downloads run one at a time in request order: each frame, the first
/// worker of the shared queue that has not started begins its fetch; it leaves the queue when the fetch
/// completes, or when it is destroyed before that, so the queue never stalls behind a dead worker.
/// </summary>
public sealed class DebugImageGet : Component
{
    private static readonly List<DebugImageGet> getters = new();

    public Texture2D? texture;
    public string imageId = "";
    public string url = "";
    public Action<string>? SaveOnFinishDownloadCallback;
    public bool started;

    private Task<byte[]>? fetch;
    private CancellationTokenSource? cancel;

    /// <summary>How images are fetched; tests put a fake in its place so nothing reaches the network.</summary>
    public static IImageFetcher Fetcher { get; set; } = new HttpsImageFetcher();

    public static IReadOnlyList<DebugImageGet> Getters => getters;

    public static bool IsAllowedUrl(string? zUrl) => HttpsImageFetcher.IsHttps(zUrl);

    internal static void ClearQueue() => getters.Clear();

    public static DebugImageGet GetImage(Texture2D? zTexture, string zImageId, string zUrl, Action<string>? zSaveOnFinishDownload)
    {
        var worker = new SceneObject("imageGetWorker_" + zImageId).AddComponent<DebugImageGet>();
        worker.texture = zTexture;
        worker.imageId = zImageId;
        worker.url = zUrl;
        worker.SaveOnFinishDownloadCallback = zSaveOnFinishDownload;
        getters.Add(worker);
        return worker;
    }

    protected override void Update()
    {
        getters.RemoveAll(static zG => zG.IsDestroyed || zG.SceneObject.IsDestroyed);
        if (!started)
        {
            if (getters.Count > 0 && ReferenceEquals(getters[0], this)) Begin();
            return;
        }
        if (fetch == null || !fetch.IsCompleted) return;
        Complete();
    }

    private void Begin()
    {
        started = true;
        if (!IsAllowedUrl(url))
        {
            fetch = Task.FromException<byte[]>(new InvalidOperationException("Only https addresses are fetched"));
            return;
        }
        cancel = new CancellationTokenSource();
        try { fetch = Fetcher.FetchAsync(url, cancel.Token); }
        catch (Exception e) { fetch = Task.FromException<byte[]>(e); }
    }

    private void Complete()
    {
        getters.Remove(this);
        var fetch = this.fetch!;
        this.fetch = null;
        if (fetch.IsCompletedSuccessfully && texture != null && !texture.IsDestroyed)
        {
            if (texture.LoadImage(fetch.Result))
            {
                texture.Apply();
                SaveOnFinishDownloadCallback?.Invoke(imageId);
            }
            else
            {
                Dbg.LogWarning("Downloaded image " + imageId + " could not be decoded");
            }
        }
        else if (!fetch.IsCompletedSuccessfully)
        {
            Dbg.LogWarning("Image download " + imageId + " failed: " + (fetch.Exception?.GetBaseException().Message ?? "cancelled"));
        }
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        getters.Remove(this);
        cancel?.Cancel();
        cancel?.Dispose();
        cancel = null;
    }
}
