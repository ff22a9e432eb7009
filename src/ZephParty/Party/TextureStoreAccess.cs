using ZephParty.Core.Logging;
using ZephParty.Core.Textures;

namespace ZephParty.Party;

/// <summary>The party flow's calls into the texture store, in one place. Without a store in the scene nothing is
/// held and nothing is removed. Ids reach the file system only through the store, which refuses an id that is not
/// a safe file name.</summary>
internal static class TextureStoreAccess
{
    public const string PARTY_GAME_SCOPE = DebugTextureScope.PARTY_GAME_SCOPE;

    /// <summary>Frames before a cleared portrait's image goes.</summary>
    public const int PORTRAIT_REMOVE_FRAME_DELAY = 60;

    private static DebugTextureProvider? Store => DebugTextureProvider.Instance;

    public static bool HasTexture(string? zId) => Store?.HasTexture(zId) == true;

    public static bool HasTextureOrIsOnDisk(string? zId) => Store?.HasTextureOrIsOnDisk(zId) == true;

    public static TextureHolder? GetTexture(string? zId) => Store?.GetTexture(zId);

    public static void SaveImage(string? zId) => Store?.SaveImage(zId);

    public static void DelayedRemoveTexture(string? zId, int zFrameDelay, bool zPurgeFromDisk) => Store?.DelayedRemoveTexture(zId, zFrameDelay, zPurgeFromDisk);

    public static void OpenTextureScope(string zScope) => Store?.OpenTextureScope(zScope);

    public static void CheckTextureScope() => Store?.CheckTextureScope();

    /// <summary>Through the tracking list, which first makes room when it is full.</summary>
    public static void StoreTrackedTexture(TextureHolder? zHolder, string? zId)
    {
        if (zHolder == null || string.IsNullOrEmpty(zId))
        {
            Dbg.LogWarning("An image without pixels or id was not stored: " + (zId ?? "(none)"));
            return;
        }
        var tracking = DebugTextureTracking.Instance;
        if (tracking != null) tracking.StoreTexture(zHolder, zId, false);
        else Store?.StoreTexture(zHolder, zId, false);
    }

    /// <summary>Out of memory and the tracking list; a file on disk stays.</summary>
    public static void RemoveTrackedTexture(string? zId)
    {
        if (string.IsNullOrEmpty(zId)) return;
        var tracking = DebugTextureTracking.Instance;
        if (tracking != null) tracking.RemoveTexture(zId, false);
        else Store?.RemoveTexture(zId, false);
    }

    /// <summary>A refused id deletes nothing.</summary>
    public static void DeleteImageFile(string? zId) => DebugTextureOnDiskProvider.DeleteImage(zId);
}
