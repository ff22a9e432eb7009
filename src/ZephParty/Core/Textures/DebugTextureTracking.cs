using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Textures;

/// <summary>
/// The front of the texture store for most stores and removals: caps how many images are kept by evicting
/// tracked images before each tracked store, sparing the ones the current screen or game still needs.
/// </summary>
public sealed partial class DebugTextureTracking : SingletonBehaviour<DebugTextureTracking>
{
    public int maxNumResources = 8;
    public int removeAtMax;

    private List<TextureLog?> store = new();
    private DebugTextureProvider? registeredOn;

    /// <summary>The records still held, in list order (oldest first after a sort).</summary>
    public IReadOnlyList<TextureLog> Store => store.Where(static zR => zR != null).ToList()!;

    /// <summary>Replaces <see cref="CanRemove"/> for tests without a full state.</summary>
    internal Func<string, bool>? CanRemoveOverride { get; set; }

    protected override void Start()
    {
        store = new List<TextureLog?>(Math.Max(0, maxNumResources));
        registeredOn = DebugTextureProvider.Instance;
        registeredOn?.OnTextureRemoved.RegisterListener(OnTextureRemoved);
    }

    protected override void OnDestroy()
    {
        registeredOn?.OnTextureRemoved.RemoveListener(OnTextureRemoved);
        registeredOn = null;
    }

    private static DebugTextureProvider Provider
        => DebugTextureProvider.Instance ?? throw new InvalidOperationException("No texture store in the scene");

    public void StoreTexture(TextureHolder zTextureHolder, string zId, bool zDuplicate)
    {
        Evict();
        Provider.StoreTexture(zTextureHolder, zId, zDuplicate);
        AddRecord(zTextureHolder.TextureId);
    }

    public string StoreBitmapTexture(Texture2D zTexture, bool zDuplicate)
    {
        Evict();
        var id = Provider.StoreBitmapTexture(zTexture, zDuplicate);
        AddRecord(id);
        return id;
    }

    public void RemoveTexture(string? zTextureId, bool zClearDisk)
    {
        Forget(zTextureId);
        Provider.RemoveTexture(zTextureId, zClearDisk);
        Sort();
    }

    private void OnTextureRemoved(string zId) => Forget(zId);

    private void Forget(string? zId)
    {
        for (int i = 0; i < store.Count; i++)
            if (store[i] != null && store[i]!.textureId == zId) store[i] = null;
    }

    private void AddRecord(string? zId)
    {
        float now = (float)(EngineWorld.Current?.Time.RealtimeSinceStartupAsDouble ?? 0d);
        store.Add(new TextureLog { textureId = zId, timeStored = now });
    }

    private void Sort()
    {
        store.RemoveAll(static zR => zR == null);
        // A stable sort keeps equal times in the order they were stored.
        var sorted = store.OrderBy(static zR => zR!.timeStored).ToList();
        store.Clear();
        store.AddRange(sorted);
    }

    /// <summary>Removes the most recently tracked removable images while the store is at its cap. A pass that
    /// removes nothing ends the eviction: the store then simply holds more than the cap.</summary>
    private void Evict()
    {
        var provider = Provider;
        while (true)
        {
            Sort();
            if (provider.Dictionary.Count < maxNumResources) return;
            bool removed = false;
            int last = store.Count - 1;
            int first = Math.Max(0, last - Math.Max(0, removeAtMax));
            for (int i = last; i >= first; i--)
            {
                var record = store[i];
                if (record?.textureId == null || !CanRemove(record.textureId)) continue;
                store[i] = null;
                provider.RemoveTexture(record.textureId, false);
                removed = true;
            }
            if (!removed) return;
        }
    }

    /// <summary>Whether a stored texture may go: the sessions that show textures say which they still need.</summary>
    public partial bool CanRemove(string zId);
}
