using ZephParty.Core.Textures;

namespace ZephParty.Party;

/// <summary>The party flow's calls into the texture store, in one place. Seam: the texture store fills them.</summary>
internal static class TextureStoreAccess
{
    public const string PARTY_GAME_SCOPE = "PARTY_GAME_SCOPE";

    /// <summary>Frames before a cleared portrait's image goes.</summary>
    public const int PORTRAIT_REMOVE_FRAME_DELAY = 60;

    public static bool HasTexture(string? zId) => false;

    public static bool HasTextureOrIsOnDisk(string? zId) => false;

    public static TextureHolder? GetTexture(string? zId) => null;

    public static void SaveImage(string zId) { }

    public static void DelayedRemoveTexture(string? zId, int zFrameDelay, bool zPurgeFromDisk) { }

    public static void OpenTextureScope(string zScope) { }

    public static void CheckTextureScope() { }

    public static void StoreTrackedTexture(TextureHolder? zHolder, string zId) { }

    public static void RemoveTrackedTexture(string? zId) { }

    public static void DeleteImageFile(string? zId) { }
}
