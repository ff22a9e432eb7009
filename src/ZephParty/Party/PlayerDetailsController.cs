using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party;

/// <summary>Writes the local player's record, looked up with the assertion, and keeps the rejoin data up to date.</summary>
public class PlayerDetailsController
{
    public PartySessionState? SessionState => PartyStateObtainer.ObtainSessionState(true);

    public IWritablePartySessionState? WritableSessionState => PartyStateObtainer.ObtainWritableSessionState(true);

    public PartyGameState? GameState => PartyStateObtainer.ObtainGameState(true);

    public IWritablePartyGameState? WritableGameState => PartyStateObtainer.ObtainWritableGameState(true);

    public PlayerDetailState? LocalPlayerState => PartyStateObtainer.GetLocalPlayerState(true);

    public IWritablePlayerDetailState? WritableLocalPlayerState => PartyStateObtainer.GetLocalPlayerState(true);

    public int LocalPlayerId => LocalPlayerState!.PlayerId;

    private static DebugGameDataSaveAndLoad? RejoinData => DebugGameDataSaveAndLoad.Instance;

    /// <summary>Creates the local player when the session has none (an existing one keeps its uuid); the avatar and
    /// portrait id come from the rejoin data. Nothing is saved.</summary>
    public void SetLocalPlayerDetails(int zPlayerId, int zSlotId, string zPlayerUUID, string zPlayerPLEXAID)
    {
        var session = WritableSessionState!;
        session.LocalPlayerState ??= new PlayerDetailState(zPlayerUUID ?? "");
        IWritablePlayerDetailState player = session.LocalPlayerState;
        player.PlayerId = zPlayerId;
        player.SlotId = zSlotId;
        player.PlexaName = zPlayerPLEXAID;
        var saved = RejoinData;
        player.Avatar = saved?.GetOldAvatar() ?? "";
        ((IWritableImageState)player.PlayerPortrait).TextureId = saved?.GetOldPortraitId() ?? "";
    }

    public void SetLocalPlayerName(string? zName)
    {
        WritableLocalPlayerState!.Name = zName;
        RejoinData?.SaveLocalPlayerName();
    }

    public void SetLocalPlayerAvatar(string? zAvatar)
    {
        WritableLocalPlayerState!.Avatar = zAvatar;
        RejoinData?.SaveAvatar();
    }

    public void SetLocalPlayerId(int zNewPlayerId)
    {
        WritableLocalPlayerState!.PlayerId = zNewPlayerId;
        RejoinData?.SaveLocalPlayerID();
    }

    public void SetLocalPlayerPlexaName(string? zPlexaName) => WritableLocalPlayerState!.PlexaName = zPlexaName;

    public void SetLocalPlayerSlotId(int zSlotId) => WritableLocalPlayerState!.SlotId = zSlotId;

    public void SetLocalPlayerPortraitId(string? zImageId)
    {
        ((IWritableImageState)WritableLocalPlayerState!.PlayerPortrait).TextureId = zImageId;
        RejoinData?.SavePortraitID(zImageId);
    }

    /// <summary>Keeps an image the store already holds; otherwise stores the given one. Either way it is written to
    /// its file, so a restart finds it.</summary>
    public void SetLocalPlayerPortrait(string? zImageId, TextureHolder? zPlayerPortrait)
    {
        // The lookup asserts first, so nothing is stored for a session without its player.
        _ = WritableLocalPlayerState!;
        if (!string.IsNullOrEmpty(zImageId))
        {
            if (!TextureStoreAccess.HasTextureOrIsOnDisk(zImageId)) TextureStoreAccess.StoreTrackedTexture(zPlayerPortrait, zImageId);
            TextureStoreAccess.SaveImage(zImageId);
        }
        SetLocalPlayerPortraitId(zImageId);
    }

    /// <summary>The image and its file go after <see cref="TextureStoreAccess.PORTRAIT_REMOVE_FRAME_DELAY"/> frames,
    /// so a view still showing it this frame is not left without it.</summary>
    public void ClearLocalPlayerPortrait()
    {
        var portrait = (IWritableImageState)WritableLocalPlayerState!.PlayerPortrait;
        string? was = portrait.TextureId;
        portrait.TextureId = "";
        TextureStoreAccess.DelayedRemoveTexture(was, TextureStoreAccess.PORTRAIT_REMOVE_FRAME_DELAY, true);
        RejoinData?.SavePortraitID("");
    }

    /// <summary>Saved as the rejoin colour.</summary>
    public void SetLocalPlayerColor(Color zColor)
    {
        WritableLocalPlayerState!.PlayerColor = zColor;
        RejoinData?.SaveColour(zColor);
    }

    /// <summary>The saved colour stays for a rejoin.</summary>
    public void ClearLocalPlayerColor() => WritableLocalPlayerState!.PlayerColor = null;

    /// <summary>The saved avatar stays for a rejoin.</summary>
    public void ClearLocalPlayerAvatar() => WritableLocalPlayerState!.Avatar = null;

    public void SetLocalPlayerPortraitDownloaded()
    {
        var player = WritableLocalPlayerState!;
        player.PortraitDownloadedTime = TimeSinceSceneLoaded();
    }

    // The engine keeps no per-scene load time; the master scene loads once at start, so the game time stands in.
    private static float TimeSinceSceneLoaded() => EngineWorld.Current?.Time.Time ?? 0f;
}
