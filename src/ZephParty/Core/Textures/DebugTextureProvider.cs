using ZephParty.Core.App;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Textures;

/// <summary>
/// The texture store: every run-time image by string id, in memory as a <see cref="TextureHolder"/> and as files in
/// the persistent data folder, with session scopes and delayed removals. An id found nowhere is answered with a
/// stored copy of the question-mark placeholder, so a view always has something to show; that stand-in never counts
/// as holding the image, and the image stored later under the id is drawn into it, so a view already showing the
/// stand-in shows the real picture.
/// </summary>
public sealed class DebugTextureProvider : SingletonBehaviour<DebugTextureProvider>
{
    public const int TWO_SECS_AT_60_FPS = 120;
    public const string THUMBNAIL = "_THUMBNAIL";
    public const int THUMBNAIL_JPEG_QUALITY = 90;
    public const float THUMBNAIL_IMAGE_SIZE_RATIO = 4.0f;
    public const string PLACEHOLDER_RESOURCE = "DebugImages/QuestionMarkImage";
    public const string INVALID_IMAGE_ID = "INVALID_IMAGE_ID";
    public const string INVALID_IMAGE_URL = "INVALID_IMAGE_URL";
    private const int SWEEP_EVERY = 7;
    // Stands in when the packaged placeholder is missing, so reads still answer with an image.
    private const int FALLBACK_PLACEHOLDER_SIZE = 8;

    private static int imageCounter;

    private readonly Dictionary<string, TextureHolder> dictionary = new();
    // Ids whose entry is the stand-in a read made, not an image anyone stored.
    private readonly HashSet<string> placeholderIds = new();
    private readonly WrappedEvent<string> onTextureRemoved = new();
    private Texture2D? placeholderImage;
    private DebugTextureScope textureScope = null!;
    private List<TextureRemoveAction?> delayedTextureRemovalList = null!;
    private EngineWorld? endOfFrameWorld;

    /// <summary>What the sweep does: a full collection, so weakly held decoded textures can go. Tests observe it.</summary>
    internal static Action Sweep { get; set; } = DefaultSweep;

    internal static void ResetSweep() => Sweep = DefaultSweep;

    // A full collection in the background: decoded textures held only weakly go when it ends. A blocking one, and
    // the wait for finalisers after it, held the frame that stored an arriving portrait for up to a tenth of a second.
    private static void DefaultSweep() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    internal static int ImageCounter => imageCounter;

    public Dictionary<string, TextureHolder> Dictionary => dictionary;

    public IListenableEvent<string> OnTextureRemoved => onTextureRemoved;

    public DebugTextureScope TextureScope => textureScope;

    internal Texture2D? PlaceholderImage => placeholderImage;

    private Texture2D Placeholder => placeholderImage ??= LoadPlaceholder();

    internal IReadOnlyList<TextureRemoveAction?> DelayedRemovals => delayedTextureRemovalList;

    protected override void Awake()
    {
        textureScope = new DebugTextureScope();
        placeholderImage = LoadPlaceholder();
        delayedTextureRemovalList = new List<TextureRemoveAction?>();
        endOfFrameWorld = SceneObject.World;
        if (endOfFrameWorld != null) endOfFrameWorld.EndOfFrameStep += RunDelayedRemovals;
    }

    protected override void OnDestroy()
    {
        if (endOfFrameWorld != null) endOfFrameWorld.EndOfFrameStep -= RunDelayedRemovals;
        endOfFrameWorld = null;
    }

    private static Texture2D LoadPlaceholder()
    {
        var texture = PackagedTextures.Load(PLACEHOLDER_RESOURCE);
        if (texture != null) return texture;
        Dbg.LogWarning("Placeholder image " + PLACEHOLDER_RESOURCE + " is missing; a plain magenta square stands in");
        var fallback = TextureHelper.CreateTexture2DWithDefaultSettings(FALLBACK_PLACEHOLDER_SIZE, FALLBACK_PLACEHOLDER_SIZE, TextureFormat.RGBA32, false, false);
        fallback.Name = "QuestionMarkImage";
        fallback.FillWithColor(Color.Magenta);
        return fallback;
    }

    // ---- reads --------------------------------------------------------------------------------------------

    public TextureHolder? GetTexture(string? zId)
    {
        if (zId == null) return null;
        if (dictionary.TryGetValue(zId, out var holder)) return holder;
        holder = LoadFromDisk(zId);
        if (holder == null)
        {
            holder = MakePlaceholderCopy(zId);
            placeholderIds.Add(zId);
        }
        dictionary[zId] = holder;
        return holder;
    }

    private static TextureHolder? LoadFromDisk(string zId)
    {
        if (!ImageFileId.IsSafe(zId)) return null;
        if (DebugTextureOnDiskProvider.ImageExists(zId))
        {
            var jpeg = DebugTextureOnDiskProvider.LoadImage(zId);
            if (jpeg != null) return new JPEGTextureHolder(jpeg, zId);
        }
        if (DebugTextureOnDiskProvider.PNGExists(zId))
        {
            var png = DebugTextureOnDiskProvider.LoadPNG(zId);
            if (png != null) return new PNGTextureHolder(png, zId);
        }
        if (DebugTextureOnDiskProvider.RawExists(zId))
        {
            var raw = DebugTextureOnDiskProvider.LoadRaw(zId);
            if (raw != null) return new PNGTextureHolder(raw, zId);
        }
        return null;
    }

    private TextureHolder MakePlaceholderCopy(string zId)
    {
        var source = Placeholder;
        var copy = TextureHelper.CreateTexture2DWithDefaultSettings(source.Width, source.Height, TextureFormat.ARGB32, false, false);
        copy.Name = zId;
        copy.SetPixels(source.GetPixels());
        copy.Apply();
        return new BitmapTextureHolder(copy, zId);
    }

    /// <summary>Whether the id's image is in memory; the stand-in a read left under an unknown id does not count.</summary>
    public bool HasTexture(string? zId) => !string.IsNullOrEmpty(zId) && dictionary.ContainsKey(zId) && !placeholderIds.Contains(zId);

    /// <summary>Whether the entry under the id is the stand-in a read made for an image not held.</summary>
    public bool IsPlaceholder(string? zId) => !string.IsNullOrEmpty(zId) && placeholderIds.Contains(zId);

    // The image now stored under an id whose entry was a stand-in: views hold the stand-in's texture, so the image's
    // pixels are drawn into it (it is no longer the store's, and is not destroyed).
    private Texture2D? TakeOverPlaceholder(string zId, TextureHolder? zOld)
    {
        if (!placeholderIds.Remove(zId)) return null;
        var shown = zOld?.WeakTexture;
        return shown == null || shown.IsDestroyed ? null : shown;
    }

    private static void ShowInPlaceholder(Texture2D? zShown, TextureHolder zImage)
    {
        if (zShown == null) return;
        var image = zImage.Texture2D;
        if (image == null || image.IsDestroyed || ReferenceEquals(image, zShown)) return;
        zShown.Reinitialize(image.Width, image.Height, image.Format, false);
        zShown.LoadRawTextureData(image.GetRawTextureData());
        zShown.Apply();
    }

    public bool HasTextureOrIsOnDisk(string? zId)
        => HasTexture(zId)
           || (ImageFileId.IsSafe(zId)
               && (DebugTextureOnDiskProvider.ImageExists(zId) || DebugTextureOnDiskProvider.PNGExists(zId) || DebugTextureOnDiskProvider.RawExists(zId)));

    public TextureHolder? GetThumbnailTexture(string? zId)
    {
        if (zId == null) return null;
        var thumbnailId = zId + THUMBNAIL;
        if (dictionary.TryGetValue(thumbnailId, out var holder)) return holder;
        if (DebugTextureOnDiskProvider.ThumbnailExists(zId))
        {
            var loaded = DebugTextureOnDiskProvider.LoadImage(thumbnailId);
            if (loaded != null)
            {
                holder = new JPEGTextureHolder(loaded, thumbnailId);
                dictionary[thumbnailId] = holder;
                return holder;
            }
        }
        SaveImageThumbnail(zId);
        return dictionary.GetValueOrDefault(thumbnailId);
    }

    // ---- stores -------------------------------------------------------------------------------------------

    public void StoreTexture(TextureHolder zTextureHolder, string zId, bool zDuplicate)
    {
        ArgumentNullException.ThrowIfNull(zTextureHolder);
        ArgumentNullException.ThrowIfNull(zId);
        var kept = zDuplicate ? Duplicate(zTextureHolder, zId) : zTextureHolder;
        var old = Put(zId, kept, out bool tookOver);
        var oldTexture = old?.WeakTexture;
        bool destroy = !tookOver && zTextureHolder is BitmapTextureHolder && !zDuplicate && !ReferenceEquals(zTextureHolder.WeakTexture, oldTexture);
        if (destroy) oldTexture?.Destroy();
        textureScope.TextureSaved(zId);
        CountTowardSweep();
    }

    // The holder goes under the id in place of the entry there, which is returned; where that entry was a stand-in,
    // the image is drawn into the stand-in's texture that views hold.
    private TextureHolder? Put(string zId, TextureHolder zHolder, out bool zTookOverPlaceholder)
    {
        dictionary.Remove(zId, out var old);
        var shown = TakeOverPlaceholder(zId, old);
        dictionary[zId] = zHolder;
        ShowInPlaceholder(shown, zHolder);
        zTookOverPlaceholder = shown != null;
        return old;
    }

    private static TextureHolder Duplicate(TextureHolder zHolder, string zId)
    {
        if (zHolder is JPEGTextureHolder) return new JPEGTextureHolder((byte[]?)zHolder.JPEGData?.Clone(), zId);
        if (zHolder is PNGTextureHolder) return new PNGTextureHolder((byte[]?)zHolder.PNGData?.Clone(), zId);
        return new BitmapTextureHolder(CopyAs32Bit(zHolder.Texture2D), zId);
    }

    /// <summary>A new 32-bit RGBA texture (no mipmaps, clamped) with the source's 8-bit colours, applied; an empty
    /// one without a source.</summary>
    private static Texture2D CopyAs32Bit(Texture2D? zSource)
    {
        int w = zSource?.Width ?? 0, h = zSource?.Height ?? 0;
        var copy = TextureHelper.CreateTexture2DWithDefaultSettings(w, h, TextureFormat.RGBA32, false, false);
        if (zSource != null) copy.SetPixels32(zSource.GetPixels32());
        copy.Apply();
        return copy;
    }

    public string StoreBitmapTexture(Texture2D zTexture, bool zDuplicate)
    {
        var id = NewImageId();
        StoreBitmapTexture(zTexture, id, zDuplicate);
        return id;
    }

    public static string NewImageId() => UniqueId.Generate();

    public void StoreBitmapTexture(Texture2D zTexture, string zId, bool zDuplicate)
    {
        ArgumentNullException.ThrowIfNull(zId);
        Put(zId, new JPEGTextureHolder(zDuplicate ? zTexture.Clone() : zTexture, zId), out _);
        CountTowardSweep();
    }

    public void StoreBitmapTextureAsPng(Texture2D zTexture, string zId, bool zDuplicate)
    {
        ArgumentNullException.ThrowIfNull(zId);
        Put(zId, new PNGTextureHolder(zDuplicate ? zTexture.Clone() : zTexture, zId), out _);
        CountTowardSweep();
    }

    public void ReplaceTexture(string zImageId, TextureHolder zReplacement)
    {
        if (dictionary.ContainsKey(zImageId)) Put(zImageId, zReplacement, out _);
        else StoreTexture(zReplacement, zImageId, false);
    }

    // ---- removals -----------------------------------------------------------------------------------------

    public void RemoveTexture(string? zImageId, bool zPurgeFromDisk)
    {
        if (string.IsNullOrEmpty(zImageId)) return;
        RemoveEntry(zImageId);
        RemoveEntry(zImageId + THUMBNAIL);
        if (zPurgeFromDisk)
        {
            DebugTextureOnDiskProvider.DeleteImage(zImageId);
            if (DebugTextureOnDiskProvider.ThumbnailExists(zImageId)) DebugTextureOnDiskProvider.DeleteThumbnailImage(zImageId);
        }
        CountTowardSweep();
    }

    // Only a texture the holder has right now is destroyed: decoding one just to destroy it would be waste.
    private void RemoveEntry(string zId)
    {
        placeholderIds.Remove(zId);
        if (!dictionary.Remove(zId, out var holder)) return;
        holder.WeakTexture?.Destroy();
    }

    public void RemoveTexturesBatch(List<string>? zImages)
    {
        if (zImages == null) return;
        foreach (var id in zImages)
        {
            if (id == null) continue;
            RemoveEntry(id);
            RemoveEntry(id + THUMBNAIL);
        }
        CountTowardSweep();
    }

    public void Purge(List<string>? zExclude)
    {
        var ids = dictionary.Keys.Where(zId => zExclude == null || !zExclude.Contains(zId)).ToList();
        foreach (var id in ids) RemoveTexture(id, false);
    }

    public void ClearAssets() => Sweep();

    public void DelayedRemoveTexture(string? zImageId, int zFrameDelay, bool zPurgeFromDisk)
    {
        if (string.IsNullOrEmpty(zImageId)) return;
        var action = new TextureRemoveAction { textureid = zImageId, frameDelay = zFrameDelay, purgeFromDisk = zPurgeFromDisk };
        int empty = delayedTextureRemovalList.IndexOf(null);
        if (empty >= 0) delayedTextureRemovalList[empty] = action;
        else delayedTextureRemovalList.Add(action);
    }

    // After all per-frame updates; a slot filled during the walk is visited when the walk reaches it.
    private void RunDelayedRemovals()
    {
        if (IsDestroyed) return;
        for (int i = 0; i < delayedTextureRemovalList.Count; i++)
        {
            var action = delayedTextureRemovalList[i];
            if (action == null) continue;
            action.frameDelay--;
            if (action.frameDelay > 0) continue;
            try
            {
                RemoveTexture(action.textureid, action.purgeFromDisk);
                onTextureRemoved.Trigger(action.textureid);
            }
            finally
            {
                // Freed even when a listener throws, so the removal never repeats.
                if (ReferenceEquals(delayedTextureRemovalList[i], action)) delayedTextureRemovalList[i] = null;
            }
        }
    }

    private static void CountTowardSweep()
    {
        int count = Interlocked.Increment(ref imageCounter);
        if (count % SWEEP_EVERY == 0) Sweep();
    }

    // ---- saves --------------------------------------------------------------------------------------------

    public void SaveImage(string? zImageId)
    {
        if (string.IsNullOrEmpty(zImageId) || !dictionary.TryGetValue(zImageId, out var holder) || holder == null) return;
        if (holder is PNGTextureHolder) { var png = holder.PNGData; if (png != null) DebugTextureOnDiskProvider.SaveImagePNGDirect(png, zImageId); }
        else if (holder is JPEGTextureHolder) { var jpeg = holder.JPEGData; if (jpeg != null) DebugTextureOnDiskProvider.SaveImageJPEGDirect(jpeg, zImageId); }
        else if (holder is BitmapTextureHolder) { var texture = holder.Texture2D; if (texture != null) DebugTextureOnDiskProvider.SaveImageRaw(texture, zImageId); }
    }

    public void SaveImageToFile(string? zImageName)
    {
        if (string.IsNullOrEmpty(zImageName) || !dictionary.TryGetValue(zImageName, out var holder)) return;
        var texture = holder.Texture2D;
        if (texture != null) DebugTextureOnDiskProvider.SaveImageJPEG(texture, zImageName);
    }

    public void SavePNGImage(string? zImageId, Texture2D? zTexture) => DebugTextureOnDiskProvider.SaveImagePNG(zTexture, zImageId);

    public void SaveRawImage(string? zImageId, Texture2D zTexture)
    {
        if (string.IsNullOrEmpty(zImageId)) return;
        DebugTextureOnDiskProvider.SaveImageRaw(zTexture, zImageId);
    }

    public void SaveImageThumbnail(string? zId)
    {
        if (zId == null) return;
        var thumbnailId = zId + THUMBNAIL;
        Texture2D? thumbnail;
        if (dictionary.TryGetValue(thumbnailId, out var existing))
        {
            thumbnail = existing.Texture2D;
        }
        else
        {
            if (!dictionary.ContainsKey(zId)) GetTexture(zId);
            if (!dictionary.TryGetValue(zId, out var image)) return;
            var source = image.Texture2D;
            if (source == null) return;
            int w = (int)Math.Round(source.Width / THUMBNAIL_IMAGE_SIZE_RATIO, MidpointRounding.ToEven);
            int h = (int)Math.Round(source.Height / THUMBNAIL_IMAGE_SIZE_RATIO, MidpointRounding.ToEven);
            thumbnail = source.CopyAndCropAndScaleToSize(w, h);
            dictionary[thumbnailId] = new JPEGTextureHolder(thumbnail, thumbnailId, THUMBNAIL_JPEG_QUALITY);
        }
        if (thumbnail != null) DebugTextureOnDiskProvider.SaveImageJPEG(thumbnail, thumbnailId);
    }

    // ---- scopes -------------------------------------------------------------------------------------------

    public void OpenTextureScope(string zScope) => textureScope.OpenScope(zScope);

    public void CheckTextureScope()
    {
        foreach (var id in textureScope.CheckScope()) DelayedRemoveTexture(id, TWO_SECS_AT_60_FPS, false);
    }

    // ---- download -----------------------------------------------------------------------------------------

    /// <summary>Shows the placeholder under the id at once and fetches the image by its https address into that
    /// texture. <paramref name="zOverwrite"/> has no effect.</summary>
    public void DownloadImage(string zImageId, string zImageURL, bool zSave, bool zOverwrite)
    {
        if (zImageId == INVALID_IMAGE_ID || zImageURL == INVALID_IMAGE_URL) return;
        if (zSave && DebugTextureOnDiskProvider.ImageExists(zImageId)) return;
        if (HasTexture(zImageId)) return;
        if (zSave && !ImageFileId.IsSafe(zImageId))
        {
            Dbg.LogWarning("Image download refused: its id may not become a file name");
            return;
        }
        if (!DebugImageGet.IsAllowedUrl(zImageURL))
        {
            Dbg.LogWarning("Image download refused: only https addresses are fetched");
            return;
        }
        // A stand-in a read left under the id is views' texture already: the download is drawn into it.
        dictionary.Remove(zImageId, out var old);
        var texture = TakeOverPlaceholder(zImageId, old) ?? CopyAs32Bit(Placeholder);
        var holder = new JPEGTextureHolder(texture, zImageId);
        dictionary[zImageId] = holder;
        DebugImageGet.GetImage(texture, zImageId, zImageURL, zId => FinishDownload(zId, holder, texture, zSave));
    }

    // The holder's bytes are still the placeholder's: encode the downloaded image into them, or a sweep would
    // bring the placeholder back.
    private void FinishDownload(string zImageId, JPEGTextureHolder zHolder, Texture2D zTexture, bool zSave)
    {
        if (!dictionary.TryGetValue(zImageId, out var current) || !ReferenceEquals(current, zHolder)) return;
        zHolder.SetTexture(zTexture);
        if (zSave) DebugTextureOnDiskProvider.SaveImageJPEG(zTexture, zImageId);
    }
}
